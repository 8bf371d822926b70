/*
 * Follows the star chest from the wins that fill it to the coins and theme items it stores. The
 * stars and the number of opened chests are kept as preferences, so a scenario can play real wins
 * or start with a chest that is already full. Dialogs after a win come in sequence, and the driver
 * dismisses them up to the one under test.
 */
namespace Solitaire.Tests.Scenarios;

public class StarChestScenarios
{
    private const string kStars = "Task_8_RealStars";
    private const string kOpened = "Task_8_openStarChestCount";

    [Fact]
    public void ChestsOpenAtTheSecondFifthAndNinthWinAndTheFirstTwoHoldThemeItems()
    {
        using var game = new GameDriver().WithWinButton();
        Dictionary<int, string> chests = [];
        for (int win = 1; win <= 9; win++)
        {
            game.WinAtOnce().GoOnTo("WinRewardDialog");
            // Stops either when the chest can be claimed or when the reward dialog has gone by
            // itself, which is what happens on a win that fills no chest.
            var state = game.WaitUntil(state => state.CanTap("StarChest/Claim") || !state.Shows("WinRewardDialog"));
            if (state.Shows("StarChest"))
                chests[win] = state.TextOf("StarChest");
            game.GoOnToNextDeal();
        }

        // The chests take 2, 3 and 4 stars, so they open at wins 2, 5 and 9.
        Assert.Equal([2, 5, 9], chests.Keys);
        // The (?s) lets the dots run across line breaks, because the items stand on separate
        // lines. The coins are 10 to 19.
        Assert.Matches(@"(?s)\+1\d\n.*Background.*Effect", chests[2]);
        Assert.Contains("Card Back", chests[5]);
        game.Quit();
        // Opening a chest uses up its stars, so none are left after the third.
        Assert.Equal((0, 3), (game.IntPref(kStars), game.IntPref(kOpened)));
        Assert.Equal(
            ["""["coin","bg","effect"]""", """["coin","coin","cardback"]"""],
            game.Events.Where(line => (string?)line["event"] == "treasure_unlock").Take(2)
                .Select(line => (string?)line["properties"]?["item_list"]));
    }

    [Theory]
    [InlineData("Claim", "1-3")]
    [InlineData("Use", "1-2")]
    public void AChestLeftFullOpensAtTheNextLaunchAndPaysOnce(string button, string storedBackground)
    {
        // Two stars fill the first chest, so it is waiting when the game starts.
        using var game = new GameDriver().WithPref(kStars, 2).WithPref("Player_coins", 100);

        // Back must not dismiss the chest; the button is tapped after it.
        game.WaitForScreen("StarChest").Back().TapWhenReady($"StarChest/{button}").WaitForTable();
        int? coins = game.Quit().IntPref("Player_coins");

        // The 100 stored coins plus a reward of 10 to 19.
        Assert.InRange(coins ?? 0, 110, 119);
        Assert.Contains(storedBackground, game.StringPref("Theme_Background"));
        game.WaitForTable();
        // Another launch must find the chest spent and leave the total alone.
        Assert.Equal(coins, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void TheModeButtonExplainsTheChestAndTheMenuSaysWhatIsMissing()
    {
        // Even after 40 chests the next needs only 9 stars. With 2 collected, the hint must name
        // the missing 7.
        using var game = new GameDriver().WithPref(kOpened, 40).WithPref(kStars, 2);
        string dealt = game.WaitForTable().Table;

        game.Tap("ButtonMode").TapWhenReady("StarChestDirectionDialog/Continue").TapWhenReady("Menu").Wait(2);
        Assert.Contains("2/9", game.State.TextOf("ButtonStarChest"));
        Assert.Contains(">7<", game.Tap("ButtonStarChest").Wait(0.5).State.TextOf("StarChestWarningDialog/Hint"));

        Assert.NotEqual(dealt, game.Tap("StarChestWarningDialog/Play").Wait(1).WaitForTable().Table);
    }

    [Fact]
    public void ALevelUpIsCelebratedBeforeTheStarAndTheResult()
    {
        using var game = new GameDriver().WithWinButton();

        game.WinAtOnce().GoOnTo("LevelUpDialog");

        // The level can still be read after Back, so the dialog does not close until Continue is
        // tapped.
        Assert.Equal("Level 2", game.Wait(1).Back().State.TextOf("LevelUpDialog/Level"));
        Assert.Contains(nameof(EffectSound.LevelUp), game.Sounds);
        game.Tap("LevelUpDialog/Continue").WaitUntil(state => state.TextOf("WinRewardDialog/Count") == "1 / 2");
        game.GoOnToResult();
    }
}
