/*
 * Checks what sharing, rating and watching a video leave behind outside the table: clipboard text,
 * opened addresses, logged events and stored counters. Scenarios reach a dialog through the menu,
 * through a win or by opening it directly. Stored values are mostly read after Quit, and the next
 * command then starts a new run on the same data folder.
 */
namespace Solitaire.Tests.Scenarios;

public class ShareAndRateScenarios
{
    [Fact]
    public void AShareFromTheMenuPaysOnceADayFromTheSecondDayOn()
    {
        // The coins are stored as 0 so that the first check finds a real value; a missing key
        // would give null and fail.
        using var game = new GameDriver().WithPref("Player_totalWinCount", 10).WithPref("Player_coins", 0)
            .WithHost(new { shareUrl = "https://example.org/game" });
        OpenMenu(game).Tap("HomeDialog/Share").Wait(0.5);
        Assert.EndsWith("Give it a try! https://example.org/game", game.State.Clipboard);
        Assert.False(game.State.CanTap("Share"));
        Assert.Equal(0, game.Quit().IntPref("Player_coins"));

        for (int day = 1; day <= 2; day++)
        {
            // The clock can be moved here because the game has quit; Now only takes effect when
            // the next run starts.
            game.Now += TimeSpan.FromDays(1);
            OpenMenu(game).Tap("HomeDialog/Share").TapWhenReady("UIFBMessengerInviteDialog/Share").Wait(2);
            Assert.False(game.State.CanTap("Share"));
            // A restart on the same day must not bring the button back. The total is therefore 50
            // after the first pass and 100 after the second.
            Assert.False(OpenMenu(game.Quit()).State.CanTap("Share"));
            Assert.Equal(50 * day, game.Quit().IntPref("Player_coins"));
        }
    }

    [Fact]
    public void AShareFromTheResultLeavesTheDaysShareUnused()
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 12);

        game.Open("ResultDialog").Wait(3).Tap("ResultDialog/Share").Wait(0.5);

        Assert.NotEmpty(game.State.Clipboard);
        Assert.NotEqual(1, game.Quit().IntPref("GameInfo_isSharedToday"));
    }

    [Fact]
    public void TheSixthWinAsksForARatingOnceAndOnlyTheFirstStarTapCounts()
    {
        var remote = new Dictionary<string, int> { ["69_RateInStoreProb"] = 0 };
        using var game = new GameDriver().WithPref("Player_totalWinCount", 5)
            .WithWinButton(new { organic = false, storeUrl = "https://example.org/rate", remote });

        // Five stored wins and this one make six. The three stars count and the five tapped after
        // them do not, which is why no store page may open.
        game.WinAtOnce().GoOnTo("RateDialog").Wait(0.5).Tap("Star3").Tap("Star5");
        Assert.True(game.State.HasText("Thank you for your rating!"));
        game.Tap("Done").GoOnToNextDeal();
        Assert.Empty(game.State.OpenedUrls);
        game.WinAtOnce().GoOnToNextDeal();

        game.Open("RateDialog").Wait(0.5).Tap("Star5").Tap("Done");
        Assert.Equal(["https://example.org/rate"], game.State.OpenedUrls);
        // One showing came from the sixth win and one from opening the dialog by hand. Had the
        // seventh win asked again, the count would be 3.
        Assert.Equal(2, game.Quit().IntPref("GameInfo_showRatePanelCount"));
    }

    [Fact]
    public void AVideoIsAttributedUnderTheRemoteTokens()
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 4)
            .WithHost(new { remote = new { adjust_video_present = "shown1", adjust_video_reward = "paid22" } });

        game.Open("FreeCoinsDialog").Wait(0.5).Tap("FreeCoinsDialog/WatchVideo").Wait(6).Quit();

        // Exactly one logged line must contain each token, so a missing report and a repeated one
        // both fail.
        Assert.All(["shown1", "paid22"], token => Assert.Single(game.Events, line => line.ToJsonString().Contains(token)));
    }

    /// <summary>
    /// Dismisses whatever greets the player after a start or lies open, since the menu button can
    /// only be tapped once the table is free.
    /// </summary>
    private static GameDriver OpenMenu(GameDriver game)
    {
        game.Wait(4).GoOnToNextDeal();
        return game.Tap("Menu").Wait(1);
    }
}
