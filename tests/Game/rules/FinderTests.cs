/*
 * Sets up small tables in text notation and compares the moves each finder returns with their
 * written form. Covered are the tap and drag finders, the hints, quick play and the test for a
 * dead position. In the notation "#" marks a card lying face down, "^" one that a move turns up,
 * and "x2" a move of two cards. The order of the moves is part of each expectation.
 */
using static Solitaire.Tests.Notation;

namespace Solitaire.Tests;

public class FinderTests
{
    [Theory]
    [InlineData("AH", "W>F1", "W>F3, W>F2, W>F1, W>T4")]
    [InlineData("5S", "T0>F0 ^9D", "T0>F0 ^9D, T0>T1 ^9D, T0>T2 ^9D")]
    [InlineData("KH", "T3>T5x2", "T3>T5x2, T3>T6x2")]
    [InlineData("4S", "error", "")]
    [InlineData("QS", "error", "")]
    [InlineData("9D", "none", "none")]
    [InlineData("7C", "none", "none")]
    [InlineData("3S", "none", "none")]
    [InlineData("8C", "^8C H>W ^8D H>W", "none")]
    [InlineData("8D", "none", "none")]
    public void ATapFindsOneMoveAndADragEveryTarget(string name, string tap, string drops)
    {
        var table = TableOf("#9D 5S | 6H | 6D | KH QS | 2C", foundations: "4S", waste: "7C AH", stock: "8C 8D");
        var card = table.Named(name);

        Assert.Equal(tap, new UserAutomaticSolution(GameMode.Draw3Cards).Find(card, table).Describe());
        Assert.Equal(drops, new UserManualSolution().Find(card, table).Describe());
        Assert.Equal(drops != "none", new UserManualSolution().CanBeOperatedManually(card));
    }

    [Theory]
    [InlineData("KS | #2D KH | QC | 5S", "", "", "T1>T4 ^2D, T2>T1")]
    [InlineData("#9D AH | 2S | 2C", "", "AD", "T0>F0 ^9D, W>F0, ^AD W>H")]
    [InlineData("9S | 9C", "", "2D 8H", "W>T0, W>T1, ^8H W>H ^2D W>H")]
    [InlineData("#9D 5S 4H 3C | 5C", "4S", "", "T0>T1x2 T0>F0 ^9D")]
    [InlineData("6H | #9D 3C | #9H 3H", "5S", "4D", "F0>T0 W>T0 T1>T0 ^9D, ^4D W>H")]
    [InlineData("6H | #9D 4D | #9H 4H | 6D", "5S", "", "F0>T0 T1>T0 ^9D, F0>T3 T1>T3 ^9D")]
    public void HintsListTheUsefulMovesInOrder(string columns, string foundations, string waste, string hints) =>
        Assert.Equal(hints, new HintSolution().Find(TableOf(columns, foundations, waste), GameMode.Draw1Card).Describe());

    [Theory]
    [InlineData("4H 3S 3C", "5H", true)]
    [InlineData("4H 3S 2C", "5H", false)]
    [InlineData("2H 3S", "3H", false)]
    [InlineData("AC", "2C", true)]
    public void QuickPlayTakesOnlyCardsThatTheTableauCannotNeed(string foundations, string card, bool safe)
    {
        Assert.Equal(safe, new QuickPlaySolution().Find(TableOf(card, foundations)).Count == 1);
        Assert.Equal(safe, new QuickPlaySolution().Find(TableOf("", foundations, waste: card)).Count == 1);
    }

    [Theory]
    [InlineData(GameMode.Draw3Cards, "9S AH 9C 9D", true)]
    [InlineData(GameMode.Draw1Card, "9S AH 9C 9D", false)]
    [InlineData(GameMode.Draw3Cards, "9S 9C 5C 9D", false)]
    [InlineData(GameMode.Draw3Cards, "9S 9C 9D KH", false)]
    [InlineData(GameMode.Draw3Cards, "9S 9C 4D 9D", false)]
    public void APositionIsDeadWhenNoReachableWasteCardPlaysOrBridges(GameMode gameMode, string waste, bool dead) =>
        Assert.Equal(dead, new HintSolution().Failed(TableOf("6H | #JD 3C", "5S", waste), gameMode));
}
