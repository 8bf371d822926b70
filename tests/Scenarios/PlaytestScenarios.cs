/*
 * Tests the driver's own view of the game: which targets can be reached, and whether texts count
 * as fitting while they slide. The first scenario tries the same targets with the table free and
 * again under the menu, where they must be refused.
 */
namespace Solitaire.Tests.Scenarios;

public class PlaytestScenarios
{
    [Fact]
    public void EveryFormOfTargetIsReachedUntilItIsCovered()
    {
        using var game = new GameDriver();
        // The quotient is the suit, counted from 0, and the remainder the rank. With thirteen
        // ranks, card 14 gives suit 1 and rank 1, hence "C_2_2".
        var (suit, rank) = Math.DivRem(game.WaitForTable().Deal[0], Card.kValueCount);
        string card = $"C_{suit + 1}_{"A23456789XJQK"[rank]}";
        // The point is kept so that the menu can be opened by coordinates, the one form not in the
        // list.
        var menu = game.Send("aim Menu");
        string[] targets = ["Stock", "Waste", "Foundation3", "Tableau6", card, "Settings", "Theme", "Tools/Menu", "Hint", "Undo"];
        Assert.All(targets, target => Assert.True(game.Try($"aim {target}"), target));

        game.Send($"tap {menu["x"]},{menu["y"]}");
        game.WaitForScreen("HomeDialog").Wait(1);

        Assert.All(targets, target => Assert.False(game.Try($"tap {target}"), target));
        Assert.True(game.Try("tap HomeDialog/NewGame"));
    }

    [Fact]
    public void ATextThatSlidesInOverTheWindowsEdgeStillFits()
    {
        using var game = new GameDriver();
        game.WaitForTable();

        // The bars slide back into the window when the menu closes.
        game.Tap("Menu").Wait(1).Back();

        // The query is lazy: the game advances a hundredth of a second at a time as the check
        // below walks through it, 0.6 seconds in all.
        var texts = Enumerable.Range(0, 60).SelectMany(_ => game.Wait(0.01).State.Texts);
        Assert.All(texts, text => Assert.True(text.Fits, text.Path));
    }
}
