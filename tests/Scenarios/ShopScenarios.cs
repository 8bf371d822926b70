/*
 * Follows coins and purchases from the button that offers them to the value stored on disk.
 * AfterWins prepares the player, and host settings decide whether ads and purchases exist, which
 * also decides which dialog the coin counter opens. Payment is checked against closing a video
 * early, cancelling in the store, killing the process and restarting it. Settings and replaced
 * files must be written while no game runs.
 */
namespace Solitaire.Tests.Scenarios;

public sealed class ShopScenarios
{
    private const string kCoins = "Player_coins";
    private const int kVideoCoins = 100;
    private const int kSmallPackCoins = 1000;

    [Fact]
    public void TheTablesVideoPaysOnceAndReturnsAfterItsCoolDown()
    {
        using var game = AfterWins(1);
        game.WaitForTable();
        // Waiting eight seconds after the sheet appears, without touching Close, is what makes
        // this a watched video.
        game.Wait(1).Tap("Offers/FreeCoins").TapWhenReady("FreeCoinsDialog/WatchVideo").WaitForScreen("VideoSheet").Wait(8);
        Assert.Equal(kVideoCoins, game.IntPref(kCoins));
        // The cool-down starts at five minutes, so within ten seconds of the payment the button
        // reads 04:50 to 04:59. Tapping it during that time must open nothing.
        Assert.StartsWith("04:5", game.State.TextOf("Offers/FreeCoins"));
        Assert.Empty(game.Tap("Offers/FreeCoins").Wait(1).State.Screens);

        game.Skip(TimeSpan.FromMinutes(5)).Wait(2);
        Assert.Equal("+100", game.State.TextOf("Offers/FreeCoins"));
        // The offer is back, but this video is closed early, so the total stays at 100 instead of
        // rising to 200.
        game.Tap("Offers/FreeCoins").TapWhenReady("WatchVideo").TapWhenReady("VideoSheet/Close").Wait(8);
        Assert.Equal(kVideoCoins, game.Quit().IntPref(kCoins));
    }

    [Theory]
    [InlineData(false, "FreeCoinsDialog")]
    [InlineData(true, "CoinShopDialog")]
    public void TheCoinCounterLeadsToAVideoThatPaysOnlyWhenWatched(bool purchases, string dialog)
    {
        using var game = AfterWins(0).WithHost(new { purchases });
        OpenCoinCounter(game).TapWhenReady($"{dialog}/WatchVideo").TapWhenReady("VideoSheet/Close").Wait(2);
        // Nothing may have been stored yet, so a missing key counts as zero.
        Assert.Equal(0, game.IntPref(kCoins) ?? 0);

        game.Tap($"{dialog}/WatchVideo").Wait(8);
        // Paying also closes the dialog that offered the video, which leaves only the menu with
        // its new total.
        Assert.Equal(["HomeDialog"], game.State.Screens);
        Assert.Equal("100", game.State.TextOf("HomeDialog/CoinBar"));
        Assert.Equal(kVideoCoins, game.Quit().IntPref(kCoins));
    }

    [Fact]
    public void APurchaseIsGrantedOnceThoughTheGameIsKilledAfterThePayment()
    {
        using var game = AfterWins(0).WithHost(new { purchases = true });
        // The first attempt is cancelled and the second is paid, so the store has two attempts on
        // record when the game dies.
        OpenCoinCounter(game).TapWhenReady("CoinPack0/Buy").TapWhenReady("StoreSheet/Cancel");
        game.TapWhenReady("CoinPack0/Buy").TapWhenReady("StoreSheet/Buy").Kill();
        Assert.Equal(0, game.IntPref(kCoins) ?? 0);
        // Copied between the kill and the next start, while the payment is recorded but its coins
        // are not granted. Any later command would start the game and let it deliver.
        string paidButUndelivered = File.ReadAllText(game.PathOf("host-state.json"));

        // This starts the game again, which must deliver the purchase by itself. The kill right
        // after the thanks shows that the coins were on disk by then.
        game.WaitUntil(state => state.HasText("Thanks for your purchase"));
        Assert.Equal(kSmallPackCoins, game.Kill().IntPref(kCoins));

        // As if the crash had come before the store noted its delivery: the cancelled attempt is still pending.
        game.WithFile("host-state.json", paidButUndelivered).WaitForTable();
        // The old store record offers the same payment again. A second grant would make this 2000.
        Assert.Equal(kSmallPackCoins, game.Wait(2).Quit().IntPref(kCoins));
    }

    [Fact]
    public void TheSaleBundlePaysItsCoinsAndEndsTheOffers()
    {
        using var game = AfterWins(4).WithHost(new { purchases = true });
        game.TapWhenReady("Menu").TapWhenReady("ButtonOnSale").TapWhenReady("IAPBundleDialog/Buy").TapWhenReady("StoreSheet/Buy");
        game.TapWhenReady("CommonAlertDialog/Done").Wait(3);

        var state = game.State;
        Assert.Equal(["HomeDialog"], state.Screens);
        // The bundle also ends the separate offer to remove ads, not just its own sale button.
        Assert.False(state.CanTap("ButtonOnSale") || state.CanTap("ButtonRemoveAds"));
        Assert.Equal(5000, game.IntPref(kCoins));
    }

    [Fact]
    public void TheNoAdsPackRemovesTheAdsOfTheFullSampleSettings()
    {
        using var game = AfterWins(5).WithFile("host.json", GameTest.FullSettings);
        game.TapWhenReady("ConsentSheet/Accept").WaitForTable();
        // Both kinds of ad must be seen before the purchase, or their absence afterwards would
        // prove nothing.
        Assert.True(HasBanner(game));
        Assert.True(GivingUpShowsAnAd(game));

        OpenCoinCounter(game).TapWhenReady("CoinShopDialog/NoAds/Buy").TapWhenReady("StoreSheet/Buy");
        var shop = game.TapWhenReady("CommonAlertDialog/Done").Wait(1).State;
        Assert.True(shop.HasText("Purchased"));
        Assert.False(shop.CanTap("NoAds/Buy") || shop.CanTap("SaleBundle/Buy"));
        Assert.False(HasBanner(game));

        // The restart shows that the purchase is remembered, and not merely applied to the run in
        // which it was made.
        game.Restart().WaitForTable();
        Assert.False(GivingUpShowsAnAd(game));
        Assert.False(HasBanner(game));
        Assert.False(game.State.CanTap("Offers/FreeCoins"));
    }

    [Theory]
    [InlineData(false, "FreeCoinsDialog")]
    [InlineData(true, "CoinShopDialog")]
    public void WithoutAdsEscapeLeadsBackOneScreenAtATime(bool purchases, string dialog)
    {
        using var game = AfterWins(1).WithHost(new { ads = false, purchases });
        game.WaitForTable();
        Assert.False(game.State.CanTap("Offers/FreeCoins"));

        OpenCoinCounter(game).TapWhenReady($"{dialog}/WatchVideo").Wait(1);
        // The dialog answers with a notice instead of a video. The first Back must remove only
        // that, the second the dialog and the third the menu.
        Assert.True(game.State.HasText("No video is available"));
        Assert.Equal(["HomeDialog", dialog], game.Back().State.Screens);
        Assert.Equal(["HomeDialog"], game.Back().State.Screens);
        game.Back().WaitForTable();
    }

    /// <summary>
    /// With at least one win the driver stores the day's sign-in as claimed, so its coins stay out
    /// of the totals.
    /// </summary>
    private static GameDriver AfterWins(int wins) => new GameDriver().WithPref("Player_totalWinCount", wins);

    private static GameDriver OpenCoinCounter(GameDriver game) =>
        game.TapWhenReady("Menu").Wait(1).Tap("HomeDialog/CoinBar").Wait(1);

    /// <summary>
    /// The banner's text is empty when none is shown; the wait gives one time to come or go.
    /// </summary>
    private static bool HasBanner(GameDriver game) => game.Wait(1).State.TextOf("Host/Banner") != "";

    /// <summary>Plays for over a minute, deals again, and closes the ad if one comes.</summary>
    private static bool GivingUpShowsAnAd(GameDriver game)
    {
        // The tap on the stock makes a move first, so that the new game gives up a round that was
        // begun.
        game.Tap("Stock").Wait(65).TapWhenReady("Menu").TapWhenReady("HomeDialog/NewGame").Wait(3);
        bool showsAd = game.State.Shows("InterstitialSheet");
        if (showsAd)
            game.TapWhenReady("InterstitialSheet/OK");
        // Ends on the new deal, so the caller can go on from a table that is ready.
        game.WaitForTable();
        return showsAd;
    }
}
