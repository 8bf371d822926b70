/*
 * Plays rounds with ads on and off and checks the banner, the full-screen ad after giving up a
 * long round, and the purchase that removes ads. Both tests preset three wins and switch the
 * banner on through remote settings, and ShowsBanner tells from the screen's texts whether it is
 * up.
 */
namespace Solitaire.Tests.Scenarios;

public class AdScenarios
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GivingUpALongRoundLeadsToANewDealWithOrWithoutAds(bool ads)
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 3)
            .WithHost(new { ads, remote = new { is_banner_game = true, is_full_giveUp = true } });
        string dealt = game.WaitForTable().Table;
        Assert.Equal(ads, ShowsBanner(game));

        game.Tap("Stock").Wait(61).Tap("Menu").TapWhenReady("HomeDialog/NewGame");
        // Without ads no sheet may stand in the way, so the wait for the table below must succeed
        // directly.
        if (ads)
            game.WaitForScreen("InterstitialSheet").Wait(5).TapWhenReady("InterstitialSheet/OK");

        Assert.NotEqual(dealt, game.WaitForTable().Table);
        // One draw counting as move 1 shows that the new round takes input and began at zero.
        Assert.Equal(1, game.Tap("Stock").WaitForTable().Moves);
        Assert.False(game.State.Shows("PausePanel"));
    }

    [Fact]
    public void TheNoAdsPackTakesTheBannerAwayAtOnceAndTheTableGetsItsRoomBack()
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 3)
            .WithHost(new { purchases = true, remote = new { is_banner_game = true } });
        game.WaitForTable();
        int raised = UndoY();

        game.Open("CoinShopDialog").TapWhenReady("NoAds/Buy").TapWhenReady("StoreSheet/Buy").TapWhenReady("Done").Wait(1);
        Assert.False(ShowsBanner(game));
        game.Back().TapWhenReady("FreeCoinsDialog/Close");
        // Undo's Y is smaller while the banner is up and must grow once it is gone, before any
        // restart.
        Assert.True(UndoY() > raised);

        game.Quit().Restart().WaitForTable();
        Assert.False(ShowsBanner(game));

        int UndoY() => game.Wait(1).State.Buttons.Single(button => button.Path.EndsWith("/Undo", StringComparison.Ordinal)).Y;
    }

    private static bool ShowsBanner(GameDriver game) =>
        game.State.Texts.Any(text => text.Path.Contains("/Banner/", StringComparison.Ordinal));
}
