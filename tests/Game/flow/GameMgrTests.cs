/*
 * Tests how GameMgr picks, repeats and replaces deals, and what a round adds to the player's
 * counters. The tests set stored counters or play one card, ask GameMgr.S for the next round, and
 * read its choice back through the round's GetUserExtraInfo keys. Where the country or remote
 * values matter, RestartHost comes first, then StartGame, then the counters. DrawACard makes the
 * move after which a round counts as played.
 */
namespace Solitaire.Tests;

public class GameMgrTests : PlayingTest
{
    /// <summary>
    /// Reason and file are regular expressions, so "Easy[23]|Standard1" accepts a text containing
    /// Easy2, Easy3 or Standard1. One win decides between neighbouring rows: 20 wins in 20 plays
    /// expect "rand: 1", 19 in 20 expect "rand: 0".
    /// </summary>
    [Theory]
    [InlineData("ZZ", 0, 9, true, "^New Player: 0$", "NewPlayer")]
    [InlineData("ZZ", 4, 9, true, "^New Player: 1$", "NewPlayer")]
    [InlineData("ZZ", 14, 14, true, "^rand: 0 ", "Easy[23]|Standard1")]
    [InlineData("ZZ", 20, 20, true, "^rand: 1 ", "Standard|Hard|Expert")]
    [InlineData("ZZ", 19, 20, true, "^rand: 0 ", "Easy[23]|Standard1")]
    [InlineData("ZZ", 39, 40, false, "^rand: 0 ", "Easy[23]|Standard1")]
    [InlineData("US", 1, 1, true, "^New Player: [0-9]+$", "NewPlayerV2")]
    [InlineData("US", 5, 5, true, "^Win: [0-9]+$", "ClassicWin")]
    [InlineData("US", 5, 15, false, "^rand: 1$", "random")]
    [InlineData("US", 37, 40, false, "^rand: 1$", "random")]
    public void TheDealFollowsThePlayersRecord(string country, int wins, int plays, bool wonLast, string reason, string file)
    {
        RestartHost($$"""{"country":"{{country}}"}""");
        StartGame();
        (Player.totalWinCount, Player.totalPlayCount, Player.lastDealIsWin) = (wins, plays, wonLast);

        var round = GameMgr.S.StartGradedGame();

        Assert.Matches(reason, round.GetUserExtraInfo("RoundInfo"));
        Assert.Matches(file, round.GetUserExtraInfo("game_mode"));
    }

    [Fact]
    public void TheCountryVariantFallsBackToAGradedDealWhenItsTableHasNoRow()
    {
        RestartHost("""{"country":"US","remote":{"wrate":"1,2,3"}}""");
        StartGame();
        Player.totalWinCount = Player.totalPlayCount = 6;

        // The blank after the 0 tells the two paths apart: a graded reason goes on after its
        // number, while the "US" rows above expect the text to end there.
        Assert.StartsWith("rand: 0 ", GameMgr.S.StartGradedGame().GetUserExtraInfo("RoundInfo"));
    }

    [Fact]
    public void ARestartRepeatsTheDealAndIsALossOnlyAfterAMove()
    {
        StartGame();
        var first = GameMgr.S.StartRandomGame();

        GameMgr.S.RestartRandomGame();
        Assert.Equal(0, Player.totalPlayCount);

        // The first restart came before any move and left the play count at 0. This move makes the
        // second restart count as a given-up round, which gives the one play and no win checked
        // below.
        DrawACard();
        var third = GameMgr.S.RestartRandomGame();

        Assert.Equal(first.defaultDatas, third?.defaultDatas);
        Assert.Equal(("1", "Restart"), (third?.GetUserExtraInfo("IsRandom"), third?.GetUserExtraInfo("start_type")));
        Assert.Equal((1, 1, 0), (Player.totalPlayCount, Player.totalRandomPlayCount, Player.totalWinCount));
        Assert.False(GameMgr.S.HasSave());
    }

    [Fact]
    public void ARoundStopsItsClockWhenTheNextDealTakesItsPlace()
    {
        StartGame();
        var first = CurrentRound;
        DrawACard();

        GameMgr.S.StartRandomGame();
        RunSeconds(3);

        Assert.Equal(0, first.timePassed);
        Assert.NotSame(first, CurrentRound);
    }

    [Fact]
    public void AWinIsPaidOnceAndIsNeverGivenUpAfterwards()
    {
        StartGame();
        int coins = Player.coins;
        DrawACard();

        GameMgr.S.Win();
        RunFrames();
        // Dealing again would add a second play if the won round still counted as under way; the
        // totals must stay at one win in one play.
        GameMgr.S.StartGradedGame();

        Assert.Equal((1, 1, 10, coins + 25), (Player.totalWinCount, Player.totalPlayCount, Player.totalExp, Player.coins));
        Assert.True(Player.lastDealIsWin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ACoinFlightReportsOnceHoweverManyBarsShowIt(int bars)
    {
        var canvas = UIMgr.S.uiCanvas = Kit.Screen("Canvas", SortingLayer.Default, 0);
        // Bar 0 is created as a plain bar and later ones as dialog bars. With no bar there is
        // nothing to fly to, yet the callback must still come once.
        for (int i = 0; i < bars; i++)
            GameObject.Create(() => TopBar.Template(bDialog: i > 0), canvas);
        int calls = 0;

        UIMgr.S.AddCoins(30, Vector2.One, () => calls++, bAutoHide: true, bShowText: true);
        RunSeconds(5);

        Assert.Equal(1, calls);
    }

    private void DrawACard()
    {
        // The click must return something, so a refused move fails here and not later in a
        // misleading count.
        Assert.NotNull(CurrentRound.CardClicked(Assert.IsType<Card>(CurrentRound.table.hand.pile.top)));
        RunFrames();
    }
}
