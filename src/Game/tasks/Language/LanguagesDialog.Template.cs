/*
 * Lays out the language dialog, wires its buttons and sets m_tableView for the row code.
 */
namespace Solitaire;

partial class LanguagesDialog
{
    public static GameObject Template() => Kit.Dialog<LanguagesDialog>(d => Kit.Panel(
        Kit.Title("Language"),
        Kit.CloseButton(d.OnClickClose),
        d.m_tableView = Kit.Table(d).High(1230, 684),
        Kit.PrimaryButton("OK", d.OnClickOK)));
}
