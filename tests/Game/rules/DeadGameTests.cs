/*
 * Checks when a round without useful moves is declared failed, under the two variants of the rule.
 * Variant A is the default and variant B is switched on through the options given to ToRound. Each
 * test builds a stuck table, taps the stock through TapsUntilFailed and compares the number of
 * taps, so the size of the stock and the draw mode explain each number.
 */
using static Solitaire.Tests.Notation;

namespace Solitaire.Tests;

public class DeadGameTests
{
    [Fact]
    public void VariantAFailsOnceTheWholeStockHasGoneByAndAnUndoRevivesTheRound()
    {
        var round = AfterPlayingAnAce(waste: "", stock: "9S 9C 9H");

        // Three taps draw the three cards; failure comes with the tap after them.
        Assert.Equal(4, TapsUntilFailed(round));

        Assert.True(round.Undo());
        Assert.Equal((Round.Status.Playing, true), (round.status, round.isDie));
    }

    [Fact]
    public void VariantADoesNotCountAResumeAsADraw()
    {
        var round = AfterPlayingAnAce(waste: "", stock: "9S 9C 9H");

        // If a resume counted as a draw, five of them would shorten the four taps expected below.
        for (int i = 0; i < 5; i++)
            round = Resume(round.jsonString);

        Assert.Equal(4, TapsUntilFailed(round));
    }

    [Fact]
    public void VariantAStartsCountingAfreshAfterAMoveThatNoHintShows()
    {
        var round = TableOf("* KS | 6H 5S | 6D | KC | KH | KD | 3D", stock: "9S 9C 9H").ToRound();
        round.TapStock();
        round.TapStock();

        // Moving 5S back and forth between the red sixes is legal but never hinted. Two draws came
        // before it, so getting the full four taps again shows that the count was reset.
        for (int i = 0; i < 5; i++)
            Assert.Equal(UserSolutionType.TableauSwap, round.Tap("5S")?.solutionType);

        Assert.Equal(4, TapsUntilFailed(round));
    }

    [Theory]
    [InlineData("XS XC XH QD XD 9H", null)]
    [InlineData("XS XC XH XD QD 9H", 3)]
    public void VariantAWaitsForACardThatTheRegroupedPassBringsUp(string stock, int? taps) =>
        Assert.Equal(taps, TapsUntilFailed(AfterPlayingAnAce("9S 9C", stock, GameMode.Draw3Cards)));

    [Theory]
    [InlineData("9S 9C 9H XS XC XH XD", 3)]
    [InlineData("9S QD 9H XS XC XH XD", 3)]
    [InlineData("9S 9C 9H", 3)]
    public void VariantBFailsAtTheEndOfAFruitlessPassOrOfTwoShortOnes(string stock, int taps) =>
        Assert.Equal(taps, TapsUntilFailed(TableOf(kStuck, stock: stock).ToRound(GameMode.Draw3Cards, new(isVariantB: true))));

    [Fact]
    public void VariantBGivesOneMorePassAfterAnUndo()
    {
        var round = TableOf(kStuck, stock: "9S 9C 9H XS").ToRound(GameMode.Draw3Cards, new(isVariantB: true));
        Assert.Equal(2, TapsUntilFailed(round));
        round.TapStock();

        round.Undo();

        // The three taps are one turnover and two draws, a whole further pass of the four cards.
        Assert.Equal(3, TapsUntilFailed(round));
    }

    private static Round AfterPlayingAnAce(string waste, string stock, GameMode gameMode = GameMode.Draw1Card)
    {
        var round = TableOf(kStuck, waste: $"{waste} AH", stock: stock).ToRound(gameMode);
        round.Tap("AH");
        return round;
    }

    /// <summary>None when the round is still alive after many passes.</summary>
    private static int? TapsUntilFailed(Round round)
    {
        // The status is read before the tap, so 0 would mean that the round had already failed.
        for (int taps = 0; taps < 30; taps++)
        {
            if (round.status == Round.Status.Failed)
                return taps;
            round.TapStock();
        }
        return null;
    }
}
