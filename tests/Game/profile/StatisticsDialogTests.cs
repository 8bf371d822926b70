/*
 * Drives the statistics dialog as a player would and compares the text of its visible table cells
 * with the stored records. Each test prepares DataMgr before StatisticsDialog.Show and then runs
 * time so that the dialog and its animations can move on.
 */
namespace Solitaire.Tests;

public sealed class StatisticsDialogTests : ScreenTest
{
    private static UITableView Table => Find("Table").Require<UITableView>();

    [Fact]
    public void The_pages_show_the_records_until_a_reset_is_confirmed()
    {
        var record = DataMgr.S.record;
        record.AddNewRecord(true, false, 1260, 98, 3725);
        record.AddNewRecord(true, false, 900, 120, 425);
        record.AddNewRecord(false, false, 0, Record.kNoValue, Record.kNoValue);
        StatisticsDialog.Show();
        RunSeconds(0.5f);
        // The bests come from different games: 1260 and 98 from the first, 425 seconds (07:05)
        // from the second. Total time is 3725 + 425 = 4150 seconds, or 69:10, so the kNoValue of
        // the lost game adds nothing. Two wins in three show as 66%, cut rather than rounded.
        Assert.StartsWith(
            "1 Card|Last Best|Score - 1260|Moves - 98|Time - 07:05|Games Won 2|Games Played 3|Win Rate 66%|Total Time 69:10",
            Rows());

        Click("Overview");
        Click("Reset");
        RunSeconds(0.5f);
        // Reset alone changes no record; the old bests stay until Done is clicked.
        Assert.Contains("Best Score 1260|Fewest Moves 98|Shortest Time 07:05", Rows());

        Click("Done");
        Assert.StartsWith(
            "1 Card|Games Won 0|Games Played 0|Win Rate -|Best Score -|Fewest Moves -|Shortest Time -|Total Time 00:00", Rows());
    }

    [Fact]
    public void The_scroll_hint_plays_once_and_ends_at_the_top()
    {
        DataMgr.S.gameInfo.bStaticsRoll = true;
        StatisticsDialog.Show();
        RunSeconds(0.5f);
        // Half a second in, the hint has scrolled to nine tenths of the way down.
        Assert.Equal(0.9f * Table.MaxOffset().Y, Table.GetOffset().Y, 1f);

        RunSeconds(1);
        Assert.Equal((0, false), (Table.GetOffset().Y, DataMgr.S.gameInfo.bStaticsRoll));
    }

    private static string Rows() => string.Join('|', Table.GetVisibleCells()
        .Select(cell => string.Join(' ', cell.GameObject.GetInChildren<Text>().Select(text => text.Value)))
        .Where(row => row.Length > 0));
}
