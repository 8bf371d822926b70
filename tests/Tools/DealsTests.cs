/*
 * Checks the deal tools against the rules of the game: stored solutions must win, spoiled ones
 * must not, and the solver's verdicts must agree with actual play. Wins are proved by replaying
 * them, losses only tested by sample games.
 */
using Solitaire.Deals;

namespace Solitaire.Tests;

public class DealsTests
{
    [Theory]
    [InlineData(GameMode.Draw1Card)]
    [InlineData(GameMode.Draw3Cards)]
    public void EveryShippedDealIsWonByItsStoredSolution(GameMode gameMode) =>
        Assert.Empty(new DealChecker(StoredDeals.Folder, new Workers(threads: 2)).Faults(gameMode));

    [Fact]
    public void ASolutionThatIsCutShortOrPlaysAnIllegalMoveDoesNotWin()
    {
        var deal = StoredDeals.Get(GameMode.Draw3Cards, "NewPlayer", 0);
        var moves = deal.Solution.Moves;

        Assert.False(new Solution([.. moves.SkipLast(1)]).Wins(deal.Cards, GameMode.Draw3Cards, variantB: false));
        // The final move is put first, where the opening position does not allow it.
        Assert.False(new Solution([moves[^1], .. moves]).Wins(deal.Cards, GameMode.Draw3Cards, variantB: false));
    }

    /// <summary>The plain player goes by the game's own rules, so its wins show up a solver that prunes too much.</summary>
    [Theory]
    [InlineData(GameMode.Draw1Card)]
    [InlineData(GameMode.Draw3Cards)]
    public void TheSolversWinsReplayAndItsLossesAreNeverWonByPlaying(GameMode gameMode)
    {
        var random = new Random(1);
        // ToLookup runs the whole chain once, so each solver has decided before ShortSolution is
        // asked of it. Deals left undecided at the position limit are not checked further.
        var results = Enumerable.Range(0, 60)
            .Select(_ => Candidate.Next(random))
            .Select(deal => (deal.Cards, solver: new Solver(deal.Cards, gameMode)))
            .ToLookup(entry => entry.solver.Decide(positionLimit: 5000));

        // Keeps the sample useful: of 60 deals at least 30 are won and at least 2 are not.
        Assert.InRange(results[Verdict.Won].Count(), 30, 58);
        foreach (var won in results[Verdict.Won].Take(3))
            Assert.True(won.solver.ShortSolution().WinsInBothVariants(won.Cards, gameMode));
        // A single win in 20 games would disprove the verdict.
        foreach (var lost in results[Verdict.Lost])
            Assert.DoesNotContain(true, PlainPlayer.Games(lost.Cards, gameMode, 1).Take(20));
    }
}
