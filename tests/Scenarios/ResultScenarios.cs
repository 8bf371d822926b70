/*
 * Checks what a win pays and what follows it: the multiple, the reward box, the interstitial and
 * the next deal. Player sets the number of earlier wins and 100 coins, and WinAtOnce ends the
 * round. The sums are taken from the coin counter on screen and, after Quit, from the stored
 * coins, since a reward paid twice may show in only one of them.
 */
namespace Solitaire.Tests.Scenarios;

public class ResultScenarios
{
    private const int kCoins = 100;

    /// <summary>
    /// A win is worth 25 coins, so x5 makes 125 and x7 makes 175.
    /// </summary>
    [Theory]
    [InlineData(2, "x5", 125)]
    [InlineData(11, "x7", 175)]
    public void TheVideoMultipleIsPaidOnceHoweverFastThePlayerClicks(int wins, string offer, int reward)
    {
        using var game = Player(wins).WinAtOnce().WaitForScreen("BestScoreDialog");
        game.GoOnToResult();
        var result = game.State;
        Assert.True(result.TextOf("Multiply").Contains(offer), result.TextOf("Multiply"));

        // The position is taken once, so the four clicks hit the same point even after the video
        // has covered the button.
        var button = result.Buttons.Single(button => button.Path.EndsWith("Multiply"));
        for (int click = 0; click < 4; click++)
            game.Tap($"{button.X},{button.Y}");
        game.WaitForScreen("VideoSheet").WaitUntil(state => state.TextOf("ResultDialog/Reward") == $"+{reward}");

        Assert.False(game.State.CanTap("Multiply"));
        // The counter must reach the full sum before the next deal, not only the stored value.
        game.TapWhenReady("NewDeal").WaitUntil(state => state.TextOf("TopBar/CoinBar") == $"{kCoins + reward}");
        Assert.Equal(0, game.GoOnToNextDeal().Moves);
        Assert.Equal(kCoins + reward, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void TheSecondWinsMultipleNeedsNoVideo()
    {
        using var game = Player(wins: 1, new { ads = false }).WinAtOnce().GoOnToResult();

        // Try lets the second tap be refused without failing the scenario; what counts is that the
        // reward stays at 125.
        game.Tap("Multiply").Try("tap Multiply");

        Assert.Equal("+125", game.Wait(1).State.TextOf("ResultDialog/Reward"));
        game.GoOnToNextDeal();
        Assert.Equal(kCoins + 125, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheRewardBoxPaysOnce()
    {
        using var game = Player(wins: 11).WinAtOnce().GoOnToResult();

        // The video is closed early, so the win keeps its plain 25 coins, and the box offers its
        // own 150 after that.
        game.Tap("Multiply").TapWhenReady("VideoSheet/Close").TapWhenReady("NewDeal");
        game.TapWhenReady("ResultRewardDialog/Watch").WaitUntil(state => state.CanTap("ResultRewardDialog/Claim"));
        game.Back().Tap("Claim").Try("tap Claim");
        Assert.Equal($"{kCoins + 25 + 150}", LastCountWhile(game, "ResultRewardDialog"));
        game.GoOnToNextDeal();

        game.WinAtOnce().GoOnToResult().Tap("NewDeal");
        Assert.False(game.Wait(0.5).State.Shows("ResultRewardDialog"));
        game.GoOnToNextDeal();
        const int kVideoGoalCoins = 50;
        // The first win brought 25 and the box 150, which is the 175. The second win adds 25, and
        // the video watched for the box finishes a daily goal worth 50: 350 in all.
        Assert.Equal(kCoins + 175 + 25 + kVideoGoalCoins, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void CoinsLeftBehindThroughHomeDoNotFlyAfterTheNextWin()
    {
        using var game = Player(wins: 11).WinAtOnce().GoOnToResult();
        game.Tap("Home").TapWhenReady("ResultRewardDialog/Close").GoOnToNextDeal();

        game.WinAtOnce().GoOnToResult().Tap("NewDeal");

        // Two plain wins make 150. Coins of the first win still waiting to fly would push the
        // counter off that sum.
        Assert.Equal($"{kCoins + 50}", LastCountWhile(game, "ResultDialog"));
    }

    [Fact]
    public void WithoutAdsAnUnskippedWinStillLeadsToOneResultAndTheNextDeal()
    {
        using var game = Player(wins: 11, new { ads = false }).WinAtOnce();

        game.WaitUntil(state => state.TextOf("BestScoreDialog") == "First win of the day!\n+10");
        // Nothing is skipped here, so the celebration runs its full length, hence the long limit.
        game.WaitUntil(state => !state.Shows("BestScoreDialog") && !state.Busy, limitSeconds: 60);

        Assert.False(game.GoOnToResult().Back().State.CanTap("Multiply"));
        game.GoOnToNextDeal();
        // The sound is played once for a result, so a second result would show up here.
        Assert.Single(game.Sounds, "GameResult");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnInterstitialFollowsTheResultUnlessAVideoWasWatched(bool watches, bool isShown)
    {
        using var game = Player(wins: 11, new { remote = new { is_full_resultDone = true } }).WinAtOnce().GoOnToResult();
        if (watches)
            game.Tap("Multiply").WaitUntil(state => state.TextOf("ResultDialog/Reward") == "+175");
        game.TapWhenReady("NewDeal");
        // Without a video the reward box comes up first and has to be closed before an
        // interstitial can follow.
        if (!watches)
            game.TapWhenReady("ResultRewardDialog/Close");

        Assert.Equal(isShown, game.Wait(6).State.Shows("InterstitialSheet"));
        // With or without the interstitial, the way must lead on to a fresh deal.
        Assert.Equal(0, game.GoOnToNextDeal().Moves);
    }

    /// <summary>What the coin counter last showed while the screen was open.</summary>
    private static string LastCountWhile(GameDriver game, string screen)
    {
        var counted = new List<string>();
        // Looks twenty times a second and drops the state in which the screen has gone. Blank
        // counts are passed over, and Last throws if none was ever shown.
        while (game.Wait(0.05).State is var state && state.Shows(screen))
            counted.Add(state.TextOf("TopBar/CoinBar"));
        return counted.Last(text => text != "");
    }

    /// <summary>The next star chest is nine wins away, so that its coins stay out of the sums.</summary>
    private static GameDriver Player(int wins, object? host = null) =>
        new GameDriver().WithWinButton(host).WithPref("Player_totalWinCount", wins).WithPref("Player_coins", kCoins)
            .WithPref("Task_8_openStarChestCount", 11);
}
