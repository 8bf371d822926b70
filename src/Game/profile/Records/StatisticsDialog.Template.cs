/*
 * Builds the statistics dialog: a title, reset and close buttons, two tabs and a table that asks
 * the dialog for its rows. While building, Template stores the day label and the table in the
 * dialog's own fields, so that OnStart and Reload can use them afterwards. The order of the tabs
 * counts, since OnPageChosen receives a tab's position.
 */
namespace Solitaire;

partial class StatisticsDialog
{
    /// <summary>
    /// HeightForIndex and CellForIndex both index this directly, so a CellType without an entry
    /// here throws. A GroupTitle followed by three NormalDetail rows takes 76 + 3 * 60 = 256.
    /// </summary>
    private static readonly Dictionary<CellType, (float Height, Func<GameObject> Template)> s_cellKinds = new()
    {
        [CellType.GroupTitle] = (76, StatisticCell.GroupTitle),
        [CellType.GroupInterval] = (28, StatisticCell.GroupInterval),
        [CellType.DivLine] = (18, StatisticCell.DivLine),
        [CellType.CompareTitle] = (60, StatisticCell.CompareTitle),
        [CellType.CompareDetail] = (60, StatisticCell.CompareDetail),
        [CellType.NormalDetail] = (60, StatisticCell.NormalDetail),
    };

    private static readonly Dictionary<string, string> s_icons = new()
    {
        ["Score"] = "star-fill",
        ["Best Score"] = "star-fill",
        ["Moves"] = "arrow-left-right",
        ["Fewest Moves"] = "arrow-left-right",
        ["Time"] = "stopwatch-fill",
        ["Shortest Time"] = "stopwatch-fill",
        ["Games Won"] = "trophy-fill",
        ["Games Played"] = "suit-spade-fill",
        ["Win Rate"] = "percent",
        ["Total Time"] = "hourglass-split",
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
        d.m_tableView = Kit.Table(d).High(1176, 690)));

    private static StackLayout TabFace(string term, Image icon) => Kit.Row(16, icon, Kit.Label(term)).Named(term);
}
