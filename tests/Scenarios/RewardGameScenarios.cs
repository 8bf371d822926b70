/*
 * Plays the wheel and card reward games through a real run of the game and compares the coins they
 * show with the coins that reach the preference file. A scenario starts from Regular, adds its
 * stored values or host settings, and only then sends its first command, because that command
 * starts the process and files cannot be written while it runs. Amounts reads prizes from the
 * screen, and Coins reads the stored total afterwards. Videos are either closed early, which must
 * earn nothing extra, or left to run out.
 */
using System.Globalization;

namespace Solitaire.Tests.Scenarios;

public sealed class RewardGameScenarios
{
    private const string kWheel = "LuckySpinDialog";
    private const string kCards = "UIFlipCardDialog";
    private const string kClaimCount = "VideoLuckySpinClaimCount";

    /// <summary>
    /// Both cases first close the video early. With a prize of 200, refusing to watch still pays
    /// 200 and leaves the claim count at 0, while watching pays 400 and makes it 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysFirstSpinIsFreeAndOnlyAWatchedVideoDoublesIt(bool watches)
    {
        using var game = Regular().WithPref("Task_16_LuckySpin", -1);
        game.TapWhenReady("Offers/LuckySpin").WaitUntil(state => state.CanTap($"{kWheel}/NoThanks"));
        int won = Amounts(game, $"{kWheel}/Bonus/Prize").Single();
        Assert.Contains(won, (int[])[200, 175, 150, 125]);

        game.Tap("Double").TapWhenReady("VideoSheet/Close").Wait(2);
        if (watches)
        {
            game.Tap("Double").Wait(7);
            // The doubled prize reads like "200 x2 = 400", which is not made of digits alone, so
            // Amounts would skip it and the whole text is compared instead.
            Assert.Equal($"{won} x2 = {2 * won}", game.State.TextOf("Bonus/Prize"));
            game.Tap($"{kWheel}/Main");
        }
        game.Back().Back().Wait(2);

        Assert.Empty(game.State.Screens);
        Assert.Equal(watches ? 2 * won : won, Coins(game));
        Assert.Equal(watches ? 1 : 0, game.IntPref(kClaimCount) ?? 0);
    }

    [Fact]
    public void LaterSpinsStopOnlyForAWatchedVideoUntilTheNextDay()
    {
        // Starting from 3 lets the end of the test tell apart a count that rose by one, to 4, from
        // one that was reset to 0 the next day.
        using var game = Regular().WithPref(kClaimCount, 3);
        SpinFromTheMenu(game).TapWhenReady($"{kWheel}/NoThanks").Wait(2).Back();
        int first = Coins(game);

        // Closing the video early must not stop the wheel: six seconds later its button still
        // offers to stop it. The next tap on it lets the video run out, and only then does the
        // prize appear.
        SpinFromTheMenu(game).TapWhenReady($"{kWheel}/Main").TapWhenReady("VideoSheet/Close").Wait(6);
        Assert.Equal("Tap to Stop", game.State.TextOf($"{kWheel}/Main"));
        game.Tap($"{kWheel}/Main").WaitUntil(state => state.CanTap("Bonus/Main"));
        int won = Amounts(game, "Bonus/Prize").Single();
        Assert.Contains(won, (int[])[150, 125, 110]);
        // Back must not throw away a prize that is won but not yet collected, so the dialog has to
        // stay on top until its own button is tapped.
        Assert.Equal("InGameSpinDialog", game.Back().Wait(1).State.TopScreen);
        game.Tap("Bonus/Main").Wait(2).Back();
        Assert.Equal(first + won, Coins(game));
        Assert.Equal(4, game.IntPref(kClaimCount));

        // NoThanks can be tapped again a day later, so the free spin has returned. Refusing the
        // double leaves the count at 0, which shows that the new day cleared the 4.
        SpinFromTheMenu(game.Skip(TimeSpan.FromDays(1)).Wait(2)).TapWhenReady($"{kWheel}/NoThanks").Wait(2);
        Assert.Equal(0, game.IntPref(kClaimCount));
    }

    [Fact]
    public void AVideoForCoinsIsPaidThoughTheSpinHasTakenItsButtonsPlace()
    {
        using var game = Regular();
        game.WaitForTable();
        game.Tap("Offers/FreeCoins").Wait(4).Tap("FreeCoinsDialog/WatchVideo").Wait(8);
        Assert.Equal(100, Coins(game));
        Assert.True(game.State.CanTap("Offers/LuckySpin"));
        Assert.False(game.State.CanTap("Offers/FreeCoins"));
    }

    [Fact]
    public void ThreeCardsADayEachPayWhatTheyShow()
    {
        using var game = Regular();
        game.WaitForTable();
        Assert.True(game.State.CanTap("Offers/LuckyCards"));
        // Round n picks card n, so the three rounds pay 125, 25 and 25, and the stored total runs
        // 125, 150, 175. Amounts gives the cards in the order of their places, which is why the
        // index of the card also finds its pay.
        int[][] deals = [[125, 25, 75, 50, 100], [75, 25, 50, 25, 50], [75, 25, 25, 25, 50]];
        int paid = 0;
        foreach (var (card, deal) in deals.Index())
        {
            game.TapWhenReady("Menu").TapWhenReady("HomeDialog/LuckyCards").Wait(2.5);
            Assert.Equal(deal, Amounts(game, $"{kCards}/Cards"));
            // The Back after the ad must leave the card dialog open, since the next line still
            // needs its Claim button.
            game.TapWhenReady($"Card{card}").TapWhenReady("InterstitialSheet/OK").Wait(2).Back();
            game.Tap($"{kCards}/Claim").Wait(2).Back().Wait(1);
            Assert.Equal(paid += deal[card], Coins(game));
        }

        // After the third round both ways in are closed, on the table and in the menu. A day later
        // the menu's opens again and the first deal is repeated.
        Assert.False(game.State.CanTap("Offers/LuckyCards"));
        Assert.False(game.Tap("Menu").Wait(2).State.CanTap("HomeDialog/LuckyCards"));
        game.Back().Skip(TimeSpan.FromDays(1)).Wait(2).Tap("Menu").TapWhenReady("HomeDialog/LuckyCards").Wait(2.5);
        Assert.Equal(deals[0], Amounts(game, $"{kCards}/Cards"));
    }

    [Fact]
    public void TurningTheWindowDuringTheDealLeavesFiveWholeCardsFaceDown()
    {
        using var game = Regular();

        // Each pick is near a corner of its place, which a card that is too small or misplaced would miss.
        (double Seconds, string Pick)[] cases = [(0.05, "430,540"), (0.4, "230,385"), (3.1, "630,385"), (4.5, "630,890")];
        // The waits before and after the turn add up to six seconds in each case, so only the
        // moment of the turn differs. Picks are points in the 720x1280 window, so they must come
        // after the second resize.
        foreach (var (seconds, pick) in cases)
        {
            game.Resize("1280x720").Open("FlipCardDialog").Wait(seconds).Resize("720x1280").Wait(6 - seconds);
            // No readable amount means that the cards lie face down. After the pick all five must
            // show one, so a card lost or left blank by the turn would fail the count.
            Assert.Empty(Amounts(game, kCards));
            game.Tap(pick).TapWhenReady("InterstitialSheet/OK").Wait(2);
            Assert.Equal(5, Amounts(game, kCards).Length);
            game.Tap($"{kCards}/Claim");
        }
    }

    [Fact]
    public void WithoutAdsEveryGameCanBeLeft()
    {
        using var game = Regular().WithHost(new { ads = false });

        // The very first spin is offered and doubled without a video.
        game.TapWhenReady("Offers/LuckySpin").WaitUntil(state => state.CanTap("Double"));
        int won = Amounts(game, "Bonus/Prize").Single();
        game.Tap("Double").TapWhenReady($"{kWheel}/Main").Wait(2);
        Assert.Equal(2 * won, Coins(game));
        Assert.False(game.State.CanTap("Offers/LuckyCards"));

        // With no video to offer, the stop button leads to an alert instead. Once that is
        // dismissed the wheel must still let the player close it, and leaving these dialogs must
        // not change the coins.
        game.Open("InGameSpinDialog").TapWhenReady($"{kWheel}/Main").TapWhenReady("CommonAlertDialog/Done");
        game.TapWhenReady($"{kWheel}/Close").Wait(1);
        game.Open("FullScreenLuckySpinDialog").Wait(1).Back();
        game.Open("FlipCardDialog").Wait(1).Back().Wait(1);
        Assert.Empty(game.State.Screens);
        Assert.Equal(2 * won, Coins(game));

        // Here Claim follows the card directly, with no ad sheet to close. The first card again
        // holds 125, which is added to the doubled prize.
        game.Open("FlipCardDialog").TapWhenReady("Card0").TapWhenReady($"{kCards}/Claim").Wait(2);
        Assert.Equal(2 * won + 125, Coins(game));
        // One counted move on the stock shows that the table takes input again after all those
        // dialogs.
        Assert.Equal(1, game.Tap("Stock").WaitForTable().Moves);
    }

    /// <summary>
    /// Five earlier wins. Having won before also makes the driver store the day's sign-in as
    /// claimed, so that neither its dialog nor its coins disturb the sums.
    /// </summary>
    private static GameDriver Regular() => new GameDriver().WithPref("Player_totalWinCount", 5);

    /// <summary>
    /// Reads the file on disk while the game still runs, so it first gives the game time to write.
    /// A missing key counts as zero, as nothing has been paid yet.
    /// </summary>
    private static int Coins(GameDriver game) => game.Wait(1.5).IntPref("Player_coins") ?? 0;

    private static GameDriver SpinFromTheMenu(GameDriver game) => game.TapWhenReady("Menu").TapWhenReady("HomeDialog/LuckySpin");

    /// <summary>The numbers that are shown on and under an object.</summary>
    private static int[] Amounts(GameDriver game, string target) =>
    [
        .. game.State.TextOf(target).Split('\n').Where(text => text != "" && text.All(char.IsAsciiDigit))
            .Select(text => int.Parse(text, CultureInfo.InvariantCulture)),
    ];
}
