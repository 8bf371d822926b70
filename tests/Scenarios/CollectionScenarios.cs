/*
 * Goes through the collection and trophy screens the way a player does, with taps on tabs, items
 * and prices, and compares the screens with the stored preferences. It covers choosing and buying
 * items, lacking the coins for them, and the trophy list with its developer level input.
 */
namespace Solitaire.Tests.Scenarios;

public sealed class CollectionScenarios
{
    private const string kReveal = "CardFaceNewCardCommingDialog";

    [Fact]
    public void WhatIsChosenAndBoughtSurvivesARestart()
    {
        using var game = new GameDriver().WithPref("Player_coins", 600)
            .WithPref("Theme_Background", "0-2;3-3").WithPref("Theme_Effect", "0-2;1-3").WithPref("Theme_CardBack", "0-2;5-1");
        game.TapWhenReady("Theme").Wait(0.5).Tap("Item1").Tap("Item2");
        game.Tap("Tabs/Effect").Tap("Item1").Tap("Tabs/CardBack").Tap("Item1");
        game.Tap("Tabs/Animations").Tap("Item3").Tap("Item2/Buy").Tap("Item0");
        // Back does not close the reveal, which is still on top five seconds later. It goes away
        // by itself, and the next wait catches that.
        game.Tap("Tabs/CardFace").Tap("Face1/Buy").WaitForScreen(kReveal).Back().Wait(5);
        Assert.Equal(kReveal, game.State.TopScreen);
        var state = game.WaitUntil(state => !state.Shows(kReveal));
        // The purchases of an animation and a card face cost 520 of the 600 coins together, and
        // the new face starts with one card of 52.
        Assert.Equal(("1/52", "80"), (state.TextOf("Face1/Count"), state.TextOf("CoinsPanel")));
        Assert.Equal(["FillRCB", "MagicWand", "KnockSeal"], game.Sounds.TakeLast(3));

        game.Restart().TapWhenReady("Menu").Wait(2);
        Assert.Contains("11/30", game.State.TextOf("ButtonCollection"));
        game.Tap("ButtonCollection").Wait(0.5).Tap("Tabs/CardFace").Tap("Face1/Overview").Wait(0.2);
        Assert.Equal("1/52", game.State.TextOf("BagCardFaceDialog/Count"));
        string[] kinds = ["Background", "Effect", "CardBack", "CardFace", "WinAnimation"];
        // In the first three kinds the former choice goes from 0-2 to 0-1, while the item chosen
        // instead now ends in 2.
        Assert.Equal(
            ["0-1;3-2", "0-1;1-2", "0-1;5-2", "0-1;1-2", "0-1;1-2;2-2"], kinds.Select(kind => game.StringPref("Theme_" + kind)));
        Assert.Equal(80, game.IntPref("Player_coins"));
    }

    [Fact]
    public void ShortOfCoinsOnlyAPriceButtonLeadsToTheShop()
    {
        using var game = new GameDriver { Size = "720x1280" }.WithPref("Player_coins", 19);
        // Tapping the lock must leave the player in the collection. The price button of the same
        // item is what opens the coin dialog.
        game.TapWhenReady("Theme").Wait(0.5).Tap("Tabs/Animations").Tap("Item2/Lock");
        Assert.Equal("InGameBagDialog", game.State.TopScreen);
        Assert.Equal("FreeCoinsDialog", game.Tap("Item2/Buy").State.TopScreen);
        Assert.Equal("FreeCoinsDialog", game.Back().Tap("Tabs/CardFace").Tap("Face1/Buy").State.TopScreen);

        game.Back().Back().WaitForTable();
        // Failed purchases must not take any of the 19 coins.
        Assert.Equal(19, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void TheTrophyListOpensAtThePlayersLevelWhichADeveloperCanSet()
    {
        using var game = new GameDriver().WithSwitches("Trophy");
        game.TapWhenReady("Menu").Wait(0.5).Tap("HomeDialog/ButtonTrophy").Wait(0.5);
        Assert.True(game.State.HasText("Level  1"));
        game.Tap("LevelInput").Type("1").Tap("TestLevel").Wait(0.2);
        Assert.True(game.State.HasText("between 1 and 2520."));

        // The 5 is typed after the 1 still in the field, so the level becomes 15.
        game.Back().Tap("LevelInput").Type("5").Tap("TestLevel").Wait(1);
        game.TapWhenReady("Menu").Wait(0.5).Tap("HomeDialog/ButtonTrophy").Wait(0.5);
        // The list runs downward from the highest level, so opening at the player's level puts 15
        // first and 14 next.
        Assert.StartsWith("Level  15\nLevel  14", game.State.TextOf("TrophyDialog/Table"));
    }
}
