/*
 * Turns the records into the list of rows for the today page and the overview page. Page calls a
 * row builder once per draw mode and puts a title before each group. The builders fetch results
 * from Record and turn them into finished text, with a dash where there is no value yet. Each
 * CellInfo names its kind of row and carries the texts and icon for it.
 */
using System.Globalization;

namespace Solitaire;

// What the two pages say.
partial class StatisticsDialog
{
    private const string kNoValueText = "-";

    private enum CellType
    {
        GroupTitle,
        GroupInterval,
        DivLine,
        CompareTitle,
        CompareDetail,
        NormalDetail,
    }

    /// <summary>Minutes and seconds; the minutes go on counting past an hour.</summary>
    public static string FormatTime(int t) => FormattableString.Invariant($"{t / 60:00}:{t % 60:00}");

    private static List<CellInfo> Page(Func<bool, CellInfo[]> rowsOfMode) =>
    [
        new(CellType.GroupTitle, Loc.Get("1 Card")), .. rowsOfMode(false),
        new(CellType.GroupInterval),
        new(CellType.GroupTitle, Loc.Get("3 Cards")), .. rowsOfMode(true),
    ];

    private static CellInfo[] TodayRows(bool is3Cards)
    {
        // The last finished round, which may be from an earlier day, since a new day clears the
        // daily totals alone.
        var last = DataMgr.S.record.GetRoundRecord(is3Cards);
        var today = DataMgr.S.record.GetTotalRecord(false, is3Cards);
        return
        [
            new(CellType.CompareTitle, Loc.Get("Last"), Loc.Get("Best")),
            Compare("Score", ScoreText),
            Compare("Moves", MovesText),
            Compare("Time", TimeText),
            new(CellType.DivLine),
            .. CountRows(today),
            Detail("Total Time", FormatTime(today.totalTime)),
        ];

        // Last goes into the second text and best into the third, under the headings of
        // CompareTitle. Icons are looked up by the untranslated term, so a new term needs its
        // entry in s_icons.
        CellInfo Compare(string term, Func<Record.Result, string> text) =>
            new(CellType.CompareDetail, Loc.Get(term), text(last), text(today), s_icons[term]);
    }

    private static CellInfo[] OverviewRows(bool is3Cards)
    {
        var history = DataMgr.S.record.GetTotalRecord(true, is3Cards);
        return
        [
            .. CountRows(history),
            Detail("Best Score", ScoreText(history)),
            Detail("Fewest Moves", MovesText(history)),
            Detail("Shortest Time", TimeText(history)),
            Detail("Total Time", FormatTime(history.totalTime)),
        ];
    }

    /// <summary>
    /// Shared by both pages. The rate is cut, not rounded: 2 wins in 3 plays give 66%. Without
    /// plays it is a dash, which also avoids dividing by zero.
    /// </summary>
    private static CellInfo[] CountRows(Record.TotalRecord totals) =>
    [
        Detail("Games Won", Number(totals.winCount)),
        Detail("Games Played", Number(totals.playCount)),
        Detail("Win Rate", totals.playCount == 0 ? kNoValueText : Number((int)(totals.winCount * 100f / totals.playCount)) + "%"),
    ];

    private static CellInfo Detail(string term, string value) =>
        new(CellType.NormalDetail, Loc.Get(term), value, icon: s_icons[term]);

    /// <summary>
    /// Score has no kNoValue; 0 stands for none, as after a round given up.
    /// </summary>
    private static string ScoreText(Record.Result result) => result.score == 0 ? kNoValueText : Number(result.score);

    private static string MovesText(Record.Result result) =>
        result.moves == Record.kNoValue ? kNoValueText : Number(result.moves);

    /// <summary>
    /// The check must come first, or kNoValue would be printed as a huge number of minutes.
    /// </summary>
    private static string TimeText(Record.Result result) =>
        result.time == Record.kNoValue ? kNoValueText : FormatTime(result.time);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// What a text means depends on the kind: info1 is the caption in detail rows but the first
    /// column heading in CompareTitle. Texts left out are empty.
    /// </summary>
    private sealed record CellInfo(
        CellType cellType, string info1 = "", string info2 = "", string info3 = "", string? icon = null);
}
