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
        Assert.Equal(ads, game.State.Texts.Any(text => text.Path.Contains("Banner/", StringComparison.Ordinal)));

        game.Tap("Stock").Wait(61).Tap("Menu").TapWhenReady("HomeDialog/NewGame");
        if (ads)
            game.WaitForScreen("InterstitialSheet").Wait(5).TapWhenReady("InterstitialSheet/OK");

        Assert.NotEqual(dealt, game.WaitForTable().Table);
        Assert.Equal(1, game.Tap("Stock").WaitForTable().Moves);
        Assert.False(game.State.Shows("PausePanel"));
    }
}
