namespace Solitaire;

partial class StatisticsDialog
{
    private static readonly Dictionary<CellType, (float Height, Func<GameObject> Template)> s_cellKinds = new()
    {
        [CellType.GroupTitle] = (68, StatisticCell.GroupTitle),
        [CellType.GroupInterval] = (36, StatisticCell.GroupInterval),
        [CellType.DivLine] = (18, StatisticCell.DivLine),
        [CellType.CompareTitle] = (52, StatisticCell.CompareTitle),
        [CellType.CompareDetail] = (60, StatisticCell.CompareDetail),
        [CellType.NormalDetail] = (60, StatisticCell.NormalDetail),
    };

    // In portrait both modes fit. In landscape the heading of the second shows, as the cue to scroll.
    public static GameObject Template() => Kit.Dialog<StatisticsDialog>(d => Kit.Panel(
        Kit.Title("Statistics"),
        Kit.IconButton("Reset", "trash3-fill", d.OnClickReset).At(Anchor.TopLeft, 28, -34),
        Kit.CloseButton(d.OnClickClose),
        Kit.Tabs(
        [
            TabFace("Today", Kit.Icon("calendar", 52).Holding(d.m_textDay = Kit.Label("", 26).At(0, -6))),
            TabFace("Overview", Kit.Icon("bar-chart-fill", 44)),
        ], d.OnPageChosen),
        d.m_tableView = Kit.Table(d).High(1192, 690)));

    private static StackLayout TabFace(string term, Image icon) => Kit.Row(16, icon, Kit.Label(term)).Named(term);
}
