/*
 * Tests the helping moves that may take a card from inside a pile, against the normal rules.
 * MagicSolution offers a plain search (Find) and a series of numbered strategies (FindNew); two of
 * the helpers, for chains and for draw-three groups, are also called directly. A move such as
 * "T2[0]>T1" names the position of the card within its pile. "*" in a table stands for the cards
 * not named elsewhere.
 */
using static Solitaire.Tests.Notation;

namespace Solitaire.Tests;

public class MagicTests
{
    private const string kAces = "AS AH AC AD";

    [Theory]
    [InlineData("#AS #2D #3D 9S", "", "* AH", false, "T0[0]>F0 ^AS", 64)]
    [InlineData("#9D 2H", "2S AH AC AD", "*", true, "T0[1]>F1 ^9D", 80)]
    [InlineData("3H 2S", kAces, "*", true, "T0[1]>F0", 256)]
    public void ThePlainWandSendsUpTheLowestWantedCard(
        string columns, string foundations, string stock, bool auto, string move, int scoreHints)
    {
        var step = new MagicSolution().Find(TableOf(columns, foundations, stock: stock), auto);

        Assert.Equal(move, step.Describe());
        Assert.Equal(scoreHints, (int?)step?.scoreHints);
    }

    [Theory]
    [InlineData(1, "* KS", "AS AH", "", "9S AC 9C", "H[1]>F2 ^AC")]
    [InlineData(1, "* KS | KC | KH | KD | 5S | 5C | #9D 3H", kAces, "2H 9S", "", "W[0]>F1")]
    [InlineData(2, "* KS | 9H | #8C #2D 6S | KC | KH | KD | JC", kAces, "7D", "", "T2[0]>T1 ^8C")]
    [InlineData(3, "* KS | 4C | 6S | KC | KH | KD | JC", kAces, "", "5D", "H[0]>T2 ^5D")]
    [InlineData(4, "* QD | 4C | 6S | JH | JD | 9C | 9S", kAces, "KS", "5D", "H[0]>T2 ^5D")]
    [InlineData(5, "#KS * QD", kAces, "", "", "T0[0]>T1 ^KS")]
    [InlineData(6, "* QD | 4C | 6S | JH | JD | 9C | 9S", kAces, "KS 9H", "5D", "T0[0]>F0 ^2S")]
    [InlineData(0, "* KS | 2S 9S | 2H 9H | 2C 9C | 2D 9D | KC | KH", kAces, "", "", "none")]
    public void TheFirstStrategyThatHelpsMakesTheMove(
        int strategy, string columns, string foundations, string waste, string stock, string move)
    {
        var table = TableOf(columns, foundations, waste, stock);
        string before = table.Serialize();

        var step = new MagicSolution().FindNew(table, GameMode.Draw3Cards);

        Assert.Equal((strategy, move), (step?.solutionIndex ?? 0, step.Describe()));
        // The search must leave the table as it found it; only Apply carries out the move, after
        // which the table must still be sound.
        Assert.Equal(before, table.Serialize());
        step?.Apply();
        Assert.True(table.IsSound());
    }

    [Theory]
    [InlineData("9H | 8S | 7H | 6S | 5H | 4S", "", "4S", true)]
    [InlineData("9H | 8S | 7H | 6S | 5H | 4D", "", "4D", false)]
    [InlineData("9H | 8S JD | 7H | #8C 2D", "", "7H", false)]
    [InlineData("9H | 8S AD | 7H", "", "7H", true)]
    [InlineData("9H | 8S 7D | 7H | #8C 2D", "", "7H", false)]
    [InlineData("9H | 8S 4D | 7H | 5C", "", "7H", true)]
    [InlineData("9H | 8S 6H 5C 4D | 7H | 6D", "5H", "7H", true)]
    [InlineData("9H | 8S 4D | 7H | 6D", "5S", "7H", true)]
    public void AChainIsBuiltFromCardsThatCanBeFreed(string columns, string foundations, string start, bool possible)
    {
        var table = TableOf($"{columns} | * KS", foundations);

        var strategy = new MagicComSolutionLastStep();
        bool found = strategy.FindSolution(table, table.Named("9H"), table.Named(start), GameMode.Draw1Card);

        Assert.Equal(possible, found);
    }

    [Theory]
    [InlineData("9S 9C 9D JS 2H AH XS XC XD", "", "JS", "W[5]>F0, W[4]>F0")]
    [InlineData("9S 9C 9D JS 2H AH XS XC XD", "", "2H", "W[5]>F0")]
    [InlineData("9S 9C 9D JS 2H AH XS XC XD", "", "AH", "")]
    [InlineData("9S 9C 9D JS 2H AH XS XC XD", "", "9S", "none")]
    [InlineData("", "9S 9C 9D JS 3C 4H XD", "JS", "H[1]>T0, H[1]>T0")]
    [InlineData("", "9S 9C 9D JS 3C 4H XD", "3C", "H[1]>T0")]
    [InlineData("", "9S 9C 9D JS 3C 4H XD", "9D", "")]
    public void InDrawThreeACardIsFreedByPlayingTheRestOfItsGroup(string waste, string stock, string target, string plan)
    {
        var table = TableOf("5S", waste: waste, stock: stock);

        var steps = new ComSolutionWasteToTableau()
            .FindMagicSoultion(table, ComSolution.FindOrder.L2R, table.Named(target), GameMode.Draw3Cards);

        Assert.Equal(plan, steps.Describe());
    }
}
