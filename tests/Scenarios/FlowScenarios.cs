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
        game.Tap("Stock").Wait(0.5).Tap("Stock").Wait(10.5);
        var before = game.WaitForTable();

        var after = (isKilled ? game.Kill() : game.Quit()).Restart().WaitForTable();

        Assert.Equal((before.Table, before.Moves), (after.Table, after.Moves));
        Assert.InRange(after.Time, before.Time - 1, before.Time + 3);
        Assert.Equal(dealt, game.Tap("Undo").Wait(0.5).Tap("Undo").WaitForTable().Table);
    }

    [Theory]
    [InlineData("tap C_1_K", 0.05)]
    [InlineData("tap AutoWin", 0.3)]
    public void ARoundLeftWithItsLastCardsInFlightIsWonOnceAtTheNextStart(string command, double seconds)
    {
        using var round = Notation.TableOf(command == "tap AutoWin" ? "KS QH JS | KH QS JH" : "KS",
            foundations: command == "tap AutoWin" ? "XS XH KC KD" : "QS KH KC KD").ToRound();
        using var game = new GameDriver().WithPref("GameMgr_Save", round.jsonString).WithPref("Player_totalWinCount", 1)
            .WithPref("Player_coins", 0).WithHost(new { ads = false });
        game.WaitForTable();
        game.Send(command);
        Assert.Equal(1, game.Wait(seconds).Quit().IntPref("Player_totalWinCount"));

        game.Now += TimeSpan.FromDays(1);
        Assert.DoesNotContain("DailySignDialog", game.WaitUntil(state => state.Shows("BestScoreDialog")).Screens);
        Assert.Equal(0, game.GoOnToResult().GoOnToNextDeal().Moves);
        Assert.Equal(2, game.Quit().IntPref("Player_totalWinCount"));
        Assert.Single(game.Events, line => (string?)line["event"] == "game_finish");
    }

    [Fact]
    public void ADamagedRoundGivesWayToANewDealAndTheProfileStays()
    {
        using var game = new GameDriver().WithPref("GameMgr_Save", """{"m_tableSnapshot":"nonsense","m_isDirty":true}""")
            .WithPref("Player_coins", 500);

        Assert.Equal(0, game.WaitForTable().Moves);
        Assert.Equal(500, game.Quit().IntPref("Player_coins"));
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
    public void HoldingUndoTakesBackMoveAfterMove()
    {
        using var game = new GameDriver();
        game.WaitForTable();
        string[] tables = [.. Enumerable.Range(0, 5).Select(_ => game.Tap("Stock").WaitForTable().Table)];

        Assert.Equal(tables[1], game.Hold("Undo", 1).WaitForTable().Table);
    }
}
