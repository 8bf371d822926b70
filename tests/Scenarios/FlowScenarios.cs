/*
 * Follows the game across starts, from a round taken up again after a quit or a kill to a damaged
 * save, a refused consent and the events reported on the way. Rounds are kept in the GameMgr_Save
 * preference, which some scenarios fill beforehand to begin from a chosen table. Outcomes are read
 * from the table, from the preferences after Quit, and from the driver's list of events, which
 * goes on across restarts.
 */
namespace Solitaire.Tests.Scenarios;

public class FlowScenarios
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoundResumesWithItsClockAndUndoStack(bool isKilled)
    {
        using var game = new GameDriver();
        string dealt = game.WaitForTable().Table;
        // The long wait puts more than ten seconds on the clock, so that one starting again from
        // zero would miss the range below.
        game.Tap("Stock").Wait(0.5).Tap("Stock").Wait(10.5);
        var before = game.WaitForTable();

        var after = (isKilled ? game.Kill() : game.Quit()).Restart().WaitForTable();

        Assert.Equal((before.Table, before.Moves), (after.Table, after.Moves));
        Assert.InRange(after.Time, before.Time - 1, before.Time + 3);
        // Two undos take back the two draws made before the restart, which works only if the undo
        // stack was kept with the round.
        Assert.Equal(dealt, game.Tap("Undo").Wait(0.5).Tap("Undo").WaitForTable().Table);
    }

    /// <summary>
    /// In the first row only the king of spades is left and is tapped itself. In the second six
    /// cards are left, from jack to king in two suits, and AutoWin sends them up.
    /// </summary>
    [Theory]
    [InlineData(0, "KS", "QS KH KC KD", "C_1_K", 0.05)]
    [InlineData(1, "KS QH JS | KH QS JH", "XS XH KC KD", "AutoWin", 0.45)]
    public void ARoundLeftWithItsLastCardsInFlightIsWonOnceAtTheNextStart(
        int wins, string columns, string foundations, string tapped, double seconds)
    {
        using var round = Notation.TableOf(columns, foundations).ToRound();
        using var game = new GameDriver().WithPref("GameMgr_Save", round.jsonString).WithPref("Player_totalWinCount", wins);
        game.WaitForTable();
        // The game is quit while cards are still moving, so the win must not be counted yet.
        Assert.Equal(wins, game.Tap(tapped).Wait(seconds).Quit().IntPref("Player_totalWinCount"));

        (game.SignsInByHand, game.Now) = (true, game.Now.AddDays(1));
        // A day has passed, so a daily sign-in is due as well. It has to wait until the win has
        // been shown and the next deal asked for.
        Assert.False(game.WaitForScreen("BestScoreDialog").Wait(1).State.Shows("DailySignDialog"));
        game.GoOnToResult().Tap("NewDeal").GoOnTo("DailySignDialog");

        Assert.Equal(wins + 1, game.Quit().IntPref("Player_totalWinCount"));
        // The events of both runs are in the list, so a finish reported before the quit and again
        // after it would fail here.
        Assert.Single(game.Events, line => (string?)line["event"] == "game_finish");
    }

    [Fact]
    public void ADamagedRoundGivesWayToANewDealAndTheProfileStays()
    {
        using var game = new GameDriver().WithPref("GameMgr_Save", """{"m_tableSnapshot":"nonsense","m_isDirty":true}""")
            .WithPref("Player_coins", 500);

        Assert.Equal(0, game.WaitForTable().Moves);
        Assert.Equal(500, game.Quit().IntPref("Player_coins"));
        // The damaged save must have been overwritten, or the next start would meet it again.
        Assert.DoesNotContain("nonsense", game.StringPref("GameMgr_Save"));
    }

    [Fact]
    public void RefusingConsentStillLeadsToTheTable()
    {
        using var game = new GameDriver().WithHost(new { needConsent = true });

        game.TapWhenReady("Decline").WaitForTable();

        Assert.Equal("gameNL", game.State.Scene);
    }

    [Fact]
    public void LaunchesRoundsAndTheMinutesBeforeTheFirstWinAreReported()
    {
        using var game = new GameDriver().WithWinButton();
        game.WaitForTable();
        game.Tap("Stock").Wait(61).Restart().Wait(63);
        // Two absences, one of exactly 120 seconds and one a second longer, lie on either side of
        // the limit for a new launch.
        game.Pause().Skip(TimeSpan.FromSeconds(120)).Resume().Pause().Skip(TimeSpan.FromSeconds(121)).Resume();
        game.Tap("Menu").TapWhenReady("Restart").Wait(0.5).WinAtOnce().GoOnToNextDeal();
        game.Wait(61).Quit();

        // The two starts of the process report true. Only the longer absence adds a launch,
        // reported as false.
        Assert.Equal(["true", "true", "false"], Reported("app_launch", "is_first_launch"));
        // The 61 and 63 seconds add up over the restart; a count that began anew would give 1
        // twice. The 61 seconds after the win report nothing.
        Assert.Equal(["1", "2"], Reported("stage1_heartbeat", "time_passed"));
        Assert.Equal(["NewDeal", "Restart", "NewDeal"], Reported("game_start", "start_type"));
        // Restarting from the menu finishes the first attempt as not cleared, and the win finishes
        // the second.
        Assert.Equal(["false", "true"], Reported("game_finish", "is_clear"));

        // Keeps the order of reporting. JSON values are compared as text, and a missing field
        // gives null instead of dropping out.
        IEnumerable<string?> Reported(string name, string field) =>
            game.Events.Where(line => (string?)line["event"] == name).Select(line => line["properties"]?[field]?.ToString());
    }

    [Fact]
    public void HoldingUndoTakesBackMoveAfterMove()
    {
        using var game = new GameDriver();
        game.WaitForTable();
        string[] tables = [.. Enumerable.Range(0, 5).Select(_ => game.Tap("Stock").WaitForTable().Table)];

        // tables[1] is the table after two draws, so one second of holding takes back three of the
        // five moves.
        Assert.Equal(tables[1], game.Hold("Undo", 1).WaitForTable().Table);
    }
}
