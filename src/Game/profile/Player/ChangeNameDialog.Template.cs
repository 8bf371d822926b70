namespace Solitaire;

partial class ChangeNameDialog
{
    private const int kMaxNameWidth = 20;

    public static GameObject Template() => Kit.Dialog<ChangeNameDialog>(d => Kit.Panel(
        Kit.Title("Nickname"),
        Kit.CloseButton(d.OnClickClose),
        Kit.Disc(Palette.Felt, 168).Holding(Kit.Icon("person-fill", 108)),
        d.m_inputFieldName = Kit.Field("Name", "NicknamePrompt").Configure(field => field.MaxLength = kMaxNameWidth),
        d.m_buttonOK = Kit.PrimaryButton("OK", d.OnClickOK)));
}
