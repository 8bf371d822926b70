namespace Solitaire;

partial class LanguagesDialog
{
    public static GameObject Template() => Kit.Dialog<LanguagesDialog>(d => Kit.Panel(
        Kit.Title("Language"),
        Kit.CloseButton(d.OnClickClose),
        d.m_tableView = Kit.Scroll(Kit.Group("Rows")).High(1230, 660).GameObject.Add<UITableView>(),
        Kit.PrimaryButton("OK", d.OnClickOK)));
}
