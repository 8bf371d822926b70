/*
 * Builds the nickname dialog's widgets and hands the input field and the OK button to the dialog's
 * own fields, which OnStart needs filled before it runs.
 */
namespace Solitaire;

partial class ChangeNameDialog
{
    /// <summary>
    /// In display widths, since OnValueChanged passes it on to splitNameByUnicode.
    /// </summary>
    private const int kMaxNameWidth = 20;

    public static GameObject Template() => Kit.Dialog<ChangeNameDialog>(d => Kit.Panel(
        Kit.Title("Nickname"),
        Kit.CloseButton(d.OnClickClose),
        Kit.Scene(260,
            MiniCard.Face("Q", "heart").At(-120, -8).Turned(14),
            MiniCard.Face("K", "spade").At(120, -8).Turned(-14),
            Kit.Disc(Palette.Paper, 176).Bordered(6, Palette.Felt).Holding(Kit.Icon("person-fill", 112, Palette.Felt))),
        d.m_inputFieldName = Kit.Field("Name", "NicknamePrompt").Configure(field => field.MaxLength = kMaxNameWidth),
        d.m_buttonOK = Kit.PrimaryButton("OK", d.OnClickOK)));
}
