/*
 * Builds the alert's panel and hands its texts and close button to the fields that SetData fills
 * whenever an alert is shown.
 */
namespace Solitaire;

partial class CommonAlertDialog
{
    public static GameObject Template() => Kit.Dialog<CommonAlertDialog>(d => Kit.Panel(
        d.m_textTitle = Kit.Title(""),
        d.m_buttonClose = Kit.CloseButton(d.OnClickClose),
        Kit.Column(0, d.m_textContent = Kit.Body("")).Padded(new Edges(16, 12, 16, 28)),
        Kit.ColorButton("Done", Palette.Main, d.OnClickDone, d.m_textButtonTitle = Kit.ButtonLabel(kDefaultButtonTerm))));
}
