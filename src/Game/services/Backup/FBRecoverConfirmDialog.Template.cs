/*
 * Builds the source and target cards with an arrow between the two roles. Title, description and
 * card places are provisional, because OnStart sets them once the direction of the transfer is
 * known.
 */
namespace Solitaire;

partial class FBRecoverConfirmDialog
{
    private const float kCardWidth = 376;

    public static GameObject Template() => Kit.Dialog<FBRecoverConfirmDialog>(d => Kit.Panel(
        d.m_textTitle = Kit.Title(""),
        Kit.CloseButton(d.OnClickClose),
        Kit.Row(52,
            d.m_sourceCard = SaveCard.Template(isCloud: false, kCardWidth),
            d.m_targetCard = SaveCard.Template(isCloud: true, kCardWidth),
            Kit.Disc(Palette.Main, 104).Bordered(8, Palette.Paper).Holding(Kit.Icon("arrow-right", 56)).At(0, 40)),
        d.m_textDescription = Kit.Body(""),
        Kit.PrimaryButton("Confirm", d.OnClickConfirm)));
}
