/*
 * Tests Record, which keeps the last round, the day and the history apart for each draw mode.
 * AddNewRecord updates the three together, and the tests read them back as comma-separated text
 * under Record_ keys or through the getters. The suffix 1 in a key belongs to rounds with is3Cards
 * false.
 */
namespace Solitaire.Tests;

public sealed class RecordTests : ProfileTest
{
    private static Record Record => DataMgr.S.record;

    [Fact]
    public void Wins_set_bests_strictly_and_a_round_given_up_only_counts_as_played()
    {
        Record.AddNewRecord(true, false, 1000, 98, 300);
        Record.AddNewRecord(true, false, 1260, 98, 245);
        // A flag follows each value: score 1260 and time 245 beat the earlier round, while 98
        // moves merely equal it and so get 0.
        Assert.Equal("1260,1,98,0,245,1", Preferences.GetString("Record_round_1"));
        Assert.True(Record.GetTotalRecord(true, false).scoreNew);

        Record.AddNewRecord(false, false, 0, Record.kNoValue, Record.kNoValue);

        Assert.Equal("0,0,2147483647,0,2147483647,0", Preferences.GetString("Record_round_1"));
        // The given-up round raises the plays to 3 and leaves the bests, the 2 wins and the summed
        // time 300 + 245 = 545 untouched.
        Assert.Equal("1260,98,245,2,3,545", Preferences.GetString("Record_daily_1"));
        Assert.Equal("1260,98,245,2,3,545", Preferences.GetString("Record_history_1"));
        Assert.False(Record.GetTotalRecord(true, false).scoreNew);
        Assert.Equal(0, Record.GetTotalRecord(true, true).playCount);
    }

    [Fact]
    public void A_reset_forgets_everything_but_its_own_count()
    {
        Record.AddNewRecord(true, true, 1000, 98, 300);

        Record.Reset();

        Assert.Equal((0, 0), (Record.GetTotalRecord(true, true).winCount, Record.GetRoundRecord(true).score));
        // The reset also takes the record keys out of the backup list, apart from the counter of
        // resets.
        Assert.Equal(["Record_statistics_reset_times"], PlayerPrefsMgr.backupKeyMap.Keys.Where(key => key.StartsWith("Record_")));
        Assert.Equal((1, false), (Record.statistics_reset_times, Record.lastRoundIs3Cards));
    }

    /// <summary>
    /// One field too few, a word in place of a number, and a number beyond the int range: each
    /// makes the whole text void, and the getter answers as for a new record.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,4,5")]
    [InlineData("1,2,3,4,5,six")]
    [InlineData("1,2,3,4,5,99999999999")]
    public void Stored_text_that_does_not_parse_counts_as_absent(string text)
    {
        Preferences.SetString("Record_history_1", text);

        Assert.Equal(new Record.TotalRecord().SaveToStringList(), Record.GetTotalRecord(true, false).SaveToStringList());
    }
}
