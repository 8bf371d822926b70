namespace Solitaire.Deals;

/// <summary>The deal files on disk: NAME.txt and, line for line, NAME.solutions.txt, in a folder per draw mode.</summary>
public sealed class DealFolder(string path)
{
    /// <exception cref="FormatException">The two files do not match, or a line is malformed.</exception>
    public List<SolvedDeal> Read(DealFile file)
    {
        var deals = file.Parse(File.ReadAllText(DealsPath(file)));
        string[] solutions = File.ReadAllLines(SolutionsPath(file));
        if (solutions.Length != deals.Count)
            throw new FormatException($"{DealsPath(file)} has {deals.Count} deals but {solutions.Length} solutions.");
        return [.. deals.Zip(solutions, (deal, solution) => new SolvedDeal(deal.datas, Solution.Parse(solution), deal.steps))];
    }

    public void Write(DealFile file, IReadOnlyList<SolvedDeal> deals)
    {
        Directory.CreateDirectory(Path.Combine(path, file.folder));
        WriteLines(DealsPath(file), deals.Select(deal => DealFile.FormatLine(deal.Cards, deal.Steps)));
        WriteLines(SolutionsPath(file), deals.Select(deal => deal.Solution.ToString()));
    }

    // Line feeds on every system, because the game splits at them.
    private static void WriteLines(string file, IEnumerable<string> lines) =>
        File.WriteAllText(file, string.Join('\n', lines) + '\n');

    private string DealsPath(DealFile file) => Path.Combine(path, file.folder, $"{file.name}.txt");

    private string SolutionsPath(DealFile file) => Path.Combine(path, file.folder, $"{file.name}.solutions.txt");
}
