/*
 * Puts the player in a round without useful moves and checks the ways out: the magic wand, undo,
 * and the bar that offers a new deal or a replay. Stuck prepares the saved round together with the
 * wand group, coins and free use. DrawUntil then taps the stock until the wanted screen appears
 * and returns the round. Several tests run for both wand groups, because the two announce a dead
 * end by different rules.
 */
namespace Solitaire.Tests.Scenarios;

public class DeadEndScenarios
{
    private const string kOldWand = "1.0.0";
    private const string kNewWand = ABTestMgr.kMagicWandGroup1;
    private const string kWand = "MagicWandDialog";
    private const string kBar = "GameOverNotification";

    /// <summary>
    /// A wand costs 100 coins, so paying takes 150 down to 50, while the free use and the video
    /// leave the coins alone.
    /// </summary>
    [Theory]
    [InlineData(kOldWand, "guide", 150)]
    [InlineData(kOldWand, "video", 150)]
    [InlineData(kOldWand, "coin", 50)]
    [InlineData(kNewWand, "guide", 150)]
    [InlineData(kNewWand, "video", 150)]
    [InlineData(kNewWand, "coin", 50)]
    public void TheWandLeadsOutOfADeadEnd(string group, string payment, int coinsLeft)
    {
        // Ads are off in the coin case, where the wand is paid for with the Buy button.
        using var game = Stuck(group, coins: 150, isFree: payment == "guide").WithHost(new { ads = payment != "coin" });
        string deadTable = DrawUntil(game, kWand).Table;

        if (payment != "guide")
        {
            game.Tap(payment == "video" ? "Video" : "Buy").WaitUntil(state => state.CanTap("Use"));
            // Once the wand is paid for, Back no longer closes the dialog, so the payment cannot
            // be lost by accident.
            Assert.Equal(kWand, game.Back().State.TopScreen);
        }
        var round = game.Tap("Use").Wait(0.1).WaitForTable();

        Assert.Equal("Playing", round.Status);
        Assert.NotEqual(deadTable, round.Table);
        Assert.Equal(group == kNewWand, game.Sounds.Contains("MagicFlip"));
        // The wand is used up after one use, whichever way it was paid for.
        Assert.False(game.Tap("Magic").Wait(0.3).State.CanTap("Use"));
        Assert.Equal((coinsLeft, 1), (game.Quit().IntPref("Player_coins"), game.IntPref("Player_used_magic")));
        var use = game.Events.Single(line => (string?)line["event"] == "magic_change");
        Assert.Equal(payment, (string?)use["properties"]?["used_type"]);
    }

    [Fact]
    public void TooFewCoinsBuyNoWandAndTheBarStillOffersANewDeal()
    {
        // One coin less than the price of 100.
        using var game = Stuck(kOldWand, coins: 99, isFree: false).WithHost(new { ads = false });
        string deadTable = DrawUntil(game, kWand).Table;

        // The first Back closes the coin dialog and the second the wand offer, after which the bar
        // appears.
        game.Tap("Buy").WaitForScreen("FreeCoinsDialog").Back().Back().WaitForScreen(kBar).Wait(0.5);
        game.Tap("Wand").WaitForScreen(kWand).Back().Wait(0.5).Tap("Replay");

        Assert.NotEqual(deadTable, game.GoOnToNextDeal().Table);
        Assert.Equal(99, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void ADeadEndAfterAnUndoIsAnnouncedAgain()
    {
        using var game = Stuck(kOldWand, coins: 0, isFree: true);
        // The wand is offered for the first two dead ends. After the second undo the third one
        // brings just the bar.
        for (int offer = 0; offer < 2; offer++)
        {
            DrawUntil(game, kWand);
            game.Back().WaitForScreen(kBar).TapWhenReady("Undo").WaitUntil(state => !state.Shows(kBar));
        }

        DrawUntil(game, kBar);

        Assert.False(game.State.Shows(kWand));
        Assert.Empty(game.Back().Wait(0.5).State.Screens);
    }

    [Theory]
    [InlineData(kOldWand, kBar)]
    [InlineData(kNewWand, kWand)]
    public void ADeadRoundIsAnnouncedAfterARestartAndHintOffersTheWayOutAgain(string group, string secondOffer)
    {
        using var game = Stuck(group, coins: 0, isFree: true);
        string deadTable = DrawUntil(game, kWand).Table;

        // The new wand's rule counts the passes afresh after a restart, so it needs one more.
        var resumed = group == kOldWand ? game.Restart().WaitForScreen(kWand).State.Round : DrawUntil(game.Restart(), kWand);
        Assert.Equal(deadTable, resumed?.Table);
        game.Back().WaitForScreen(kBar).Back();
        // Once dismissed, the dead end must not announce itself again during 25 idle seconds. Hint
        // is the way back to the offer.
        Assert.Empty(game.Wait(25).State.Screens);

        game.Tap("Hint").WaitForScreen(kWand).Back().WaitForScreen(kBar).Back().Wait(0.5);
        Assert.Equal([secondOffer], game.Tap("Hint").Wait(0.5).State.Screens);
    }

    [Fact]
    public void DuringAChallengeTheBarReplaysTheDealAndTheChallengeGoesOn()
    {
        using var game = Stuck(kOldWand, coins: 0, isFree: true);
        // The stuck save is kept aside because starting the challenge replaces the saved round.
        // Putting it back after Quit gives a dead end while the challenge is on.
        string stuck = game.StringPref("GameMgr_Save") ?? "";
        game.WaitForTable();
        game.Tap("Menu").TapWhenReady("ButtonChallenge").TapWhenReady("Play").Wait(0.5).WaitForTable();
        int[] deal = DrawUntil(game.Quit().WithPref("GameMgr_Save", stuck), kWand).Deal;

        Assert.Equal("Replay", game.Back().Wait(0.5).State.TextOf("Replay"));
        var again = game.Tap("Replay").Wait(0.5).WaitForTable();

        // During a challenge Replay must bring the same deal, while in an ordinary round the bar
        // leads to a different table.
        Assert.Equal(deal, again.Deal);
        Assert.Equal(("Playing", 0), (again.Status, again.Moves));
        game.Tap("ButtonMode").WaitForScreen("DailyChallenge");
    }

    private static GameDriver Stuck(string group, int coins, bool isFree)
    {
        using var round = Notation.TableOf(Notation.kStuck, stock: "9S 9C").ToRound();
        // The first draw is made here, so the saved round already has a move behind it.
        round.PileClicked(round.table.hand.pile);
        return new GameDriver().WithPref("GameMgr_Save", round.jsonString).WithPref("ab_version", group)
            .WithPref("Player_totalWinCount", 1).WithPref("Player_coins", coins)
            .WithPref("AdInfo_firstOfMagicDead", isFree ? 1 : 0);
    }

    private static GameState.RoundInfo DrawUntil(GameDriver game, string screen)
    {
        game.WaitForTable();
        // The screen is checked before each tap, so none is made if it is already up. After 12
        // draws without it the test fails and prints the game's state.
        for (int draws = 0; !game.State.Shows(screen); draws++)
        {
            Assert.True(draws < 12, $"{screen} did not come: {game.State}");
            game.Tap("Stock").Wait(0.6);
        }
        return Assert.IsType<GameState.RoundInfo>(game.State.Round);
    }
}
