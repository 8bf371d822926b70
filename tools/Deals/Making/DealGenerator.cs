namespace Solitaire.Deals;

/// <summary>Makes the deal files of one draw mode. The same seed gives the same files, on any number of threads.</summary>
public sealed class DealGenerator(GameMode gameMode, int seed, Workers workers)
{
    private const int kGradedDeals = 500;
    private const int kClassicDeals = 1000;
    private const int kNewPlayerDeals = 20;

    /// <summary>More than the highest month × day, so that the calendar never wraps round.</summary>
    private const int kChallengeDeals = 373;

    /// <summary>A deal is graded by how many of this many games the plain player wins.</summary>
    private const int kTrialGames = 20;
    private const int kBatchSize = 256;

    /// <summary>Deals that take a longer search are passed over; there are plenty of others.</summary>
    private const int kPositionLimit = 50_000;

    /// <summary>The fewest trial wins of each graded file, easiest first.</summary>
    private static readonly int[] s_gradeFloors = [kTrialGames, 16, 14, 12, 10, 8, 6, 4, 2, 1, 0];

    /// <summary>A daily challenge should take some thought, and still be within everyone's reach.</summary>
    private static readonly (int least, int most) s_challengeWins = (5, 15);

    private readonly Random m_random = new(seed + (int)gameMode);

    public IEnumerable<(DealFile file, List<SolvedDeal> deals)> Generate()
    {
        foreach (var file in new[] { DealFile.NewPlayer(gameMode), DealFile.NewPlayerV2(gameMode) })
        {
            var first = Collect(1, candidate => PlainPlayer.IsGoodFirstDeal(candidate.Cards, gameMode) && IsEasiest(candidate));
            yield return (file, [.. first, .. Collect(kNewPlayerDeals - 1, IsEasiest)]);
        }
        if (gameMode == DealFile.Challenge.gameMode)
            yield return (DealFile.Challenge, Collect(kChallengeDeals, IsChallenge));
        yield return (DealFile.ClassicWin(gameMode), [.. Collect(kClassicDeals, _ => true).OrderBy(deal => deal.Steps)]);

        var grades = Sort(s_gradeFloors.Length, kGradedDeals, GradeOf);
        foreach (var graded in DealFile.AllGraded(gameMode).Zip(grades))
            yield return graded;
    }

    private bool IsEasiest(Candidate candidate) => Trials(candidate).All(won => won);

    private bool IsChallenge(Candidate candidate)
    {
        int wins = Trials(candidate).Count(won => won);
        return wins >= s_challengeWins.least && wins <= s_challengeWins.most;
    }

    private int? GradeOf(Candidate candidate)
    {
        int wins = Trials(candidate).Count(won => won);
        return Array.FindIndex(s_gradeFloors, floor => wins >= floor);
    }

    private IEnumerable<bool> Trials(Candidate candidate) =>
        PlainPlayer.Games(candidate.Cards, gameMode, candidate.Seed).Take(kTrialGames);

    private List<SolvedDeal> Collect(int count, Func<Candidate, bool> suits) =>
        Sort(binCount: 1, count, candidate => suits(candidate) ? 0 : null)[0];

    /// <summary>Deals at random, and solves the deals that fall into a bin with room left, until all bins are full.</summary>
    private List<SolvedDeal>[] Sort(int binCount, int binSize, Func<Candidate, int?> binOf)
    {
        List<SolvedDeal>[] bins = [.. Enumerable.Range(0, binCount).Select(_ => new List<SolvedDeal>())];
        while (bins.Any(bin => bin.Count < binSize))
        {
            var candidates = Enumerable.Range(0, kBatchSize).Select(_ => Candidate.Next(m_random)).ToList();
            foreach (var group in workers.Map(candidates, binOf).Zip(candidates).GroupBy(pair => pair.First, pair => pair.Second))
            {
                if (group.Key is { } bin)
                    bins[bin].AddRange(workers.Map(group.Take(binSize - bins[bin].Count), Solve).OfType<SolvedDeal>());
            }
        }
        return bins;
    }

    private SolvedDeal? Solve(Candidate candidate)
    {
        var solver = new Solver(candidate.Cards, gameMode);
        if (solver.Decide(kPositionLimit) != Verdict.Won)
            return null;
        // A solution may need a move that no hint shows. Such a deal is left out, as the game could call it dead on the way.
        var solution = solver.ShortSolution();
        return solution.WinsInBothVariants(candidate.Cards, gameMode)
            ? new SolvedDeal(candidate.Cards, solution, solution.Moves.Count)
            : null;
    }
}
