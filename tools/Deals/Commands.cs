/*
 * Carries out the sub-commands that Program defines, writing results to standard output and
 * returning the exit code. Solve needs only its arguments; the others share the deal folder, the
 * worker threads and the seed given to the constructor. Random numbers are drawn on the calling
 * thread, so a seed gives the same results on any number of threads.
 */
namespace Solitaire.Deals;

/// <summary>What each sub-command does. Each returns the exit code.</summary>
internal sealed class Commands(DealFolder folder, Workers workers, int seed)
{
    private static readonly GameMode[] s_modes = Enum.GetValues<GameMode>();

    public static int Solve(string line, GameMode gameMode, int positionLimit)
    {
        // Exactly one deal must come out of the line. The exception ends up in Program, which
        // turns it into exit code 2, while 1 means that the deal was not found to be won.
        byte[] cards = new DealFile(gameMode, "").Parse(line) is [var deal] && Table.IsDeal(deal.datas)
            ? deal.datas
            : throw new FormatException("A deal is the numbers 1 to 52 in any order and then a step count, in brackets.");
        var solver = new Solver(cards, gameMode);
        var verdict = solver.Decide(positionLimit);
        Console.WriteLine(verdict == Verdict.Won ? solver.ShortSolution() : verdict);
        return verdict == Verdict.Won ? 0 : 1;
    }

    public int Survey(int count, GameMode gameMode, int positionLimit)
    {
        var random = new Random(seed);
        var candidates = Enumerable.Range(0, count).Select(_ => Candidate.Next(random));
        // Map copies the lazy candidates into an array before any thread starts, so random is
        // never used by two threads.
        var verdicts = workers.Map(candidates, candidate => new Solver(candidate.Cards, gameMode).Decide(positionLimit));
        foreach (var verdict in Enum.GetValues<Verdict>())
            Console.WriteLine($"{verdict,-10} {verdicts.Count(found => found == verdict)}");
        return 0;
    }

    public int Generate()
    {
        // Files are made one at a time and written at once, so those already finished stay on disk
        // if a later one fails.
        foreach (var (file, deals) in s_modes.SelectMany(gameMode => new DealGenerator(gameMode, seed, workers).Generate()))
        {
            folder.Write(file, deals);
            Console.WriteLine($"{file.folder}/{file.name}: {deals.Count} deals");
        }
        return 0;
    }

    public int Grade(int gamesPerDeal)
    {
        var random = new Random(seed);
        Console.WriteLine($"{"file",-18} {"won",7} {"steps",6}");
        foreach (var file in DealFile.All)
        {
            var deals = folder.Read(file);
            var wins = workers.Map(
                deals.Select(deal => new Candidate(deal.Cards, random.Next())),
                deal => PlainPlayer.Games(deal.Cards, file.gameMode, deal.Seed).Take(gamesPerDeal).Count(won => won));
            double steps = deals.Average(deal => deal.Steps);
            Console.WriteLine($"{$"{file.folder}/{file.name}",-18} {wins.Average() / gamesPerDeal,7:P1} {steps,6:F1}");
        }
        return 0;
    }

    public int Verify()
    {
        // The list is complete before anything is printed. Faults go to the error stream, the
        // summary to standard output.
        var faults = s_modes.SelectMany(new DealChecker(folder, workers).Faults).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "Every deal is won by its solution." : $"{faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
