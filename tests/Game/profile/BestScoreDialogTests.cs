/*
 * Tests which banner and bonus BestScoreDialog.ChooseBanner picks for the round recorded last.
 */
namespace Solitaire.Tests;

public class BestScoreDialogTests : ProfileTest
{
    /// <summary>
    /// A record goes before a count of wins: with 5 wins today a score of 900 beats 500 and pays no
    /// bonus, while 400 with slower, longer play falls through to "5 wins today!" and 10.
    /// </summary>
    [Theory]
    [InlineData(1, 900, 50, 50, "First win of the day!", 0)]
    [InlineData(5, 900, 50, 50, "Your best score ever!", 0)]
    [InlineData(2, 400, 50, 50, "Fewest moves today!", 0)]
    [InlineData(2, 400, 150, 50, "Today's fastest win!", 0)]
    [InlineData(5, 400, 150, 150, "5 wins today!", 10)]
    [InlineData(20, 400, 150, 150, "20 wins today!", 10)]
    [InlineData(15, 400, 150, 150, "Well played, you won!", 0)]
    public void TheBannerNamesTheBestThingAboutTheWonRoundWhateverModeIsSet(
        int winsToday, int score, int moves, int time, string banner, int bonus)
    {
        // The setting says draw three but the last round is drawn by one, so the banner must
        // follow the round.
        DataMgr.S.settings.draw3 = true;
        DataMgr.S.record.AddNewRecord(true, is3Cards: true, 500, 100, 100);
        DataMgr.S.record.AddNewRecord(true, is3Cards: false, 500, 100, 100);
        DataMgr.S.record.AddNewRecord(true, is3Cards: false, score, moves, time);
        Player.dailyWinCount = winsToday;

        Assert.Equal((banner, bonus), BestScoreDialog.ChooseBanner());
    }
}
