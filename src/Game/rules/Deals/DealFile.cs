using System.Globalization;

namespace Solitaire.CardGame;

/// <summary>One file of built-in deals. A line is 52 card numbers from 1 and a step count, as in "[7,52,…,13,98]".</summary>
public sealed record DealFile(GameMode gameMode, string name, Difficulty difficulty = Difficulty.Standard)
{
    /// <summary>The highest step counts of the first three bands of the classic file; the fourth has no limit.</summary>
    public static readonly IReadOnlyList<int> ClassicStepLimits = [105, 115, 125];

    public static readonly DealFile Challenge = new(GameMode.Draw1Card, "Challenge");

    public static IEnumerable<DealFile> All => Enum.GetValues<GameMode>().SelectMany(AllOf);

    public string folder => $"card{gameMode.CardsPerDraw()}";
    public string bundle => $"datas/solitaire/{folder}";

    public static DealFile Graded(GameMode gameMode, Difficulty difficulty, int subLevel) =>
        new(gameMode, $"{difficulty}{subLevel + 1}", difficulty);

    public static DealFile NewPlayer(GameMode gameMode) => new(gameMode, "NewPlayer");

    public static DealFile NewPlayerV2(GameMode gameMode) => new(gameMode, "NewPlayerV2");

    public static DealFile ClassicWin(GameMode gameMode) => new(gameMode, "ClassicWin");

    /// <summary>The eleven graded files, easiest first.</summary>
    public static IEnumerable<DealFile> AllGraded(GameMode gameMode) =>
        from difficulty in Enum.GetValues<Difficulty>()
        from subLevel in Enumerable.Range(0, difficulty == Difficulty.Expert ? 2 : 3)
        select Graded(gameMode, difficulty, subLevel);

    public static IEnumerable<DealFile> AllOf(GameMode gameMode) => AllGraded(gameMode)
        .Concat([Challenge, NewPlayer(gameMode), NewPlayerV2(gameMode), ClassicWin(gameMode)])
        .Where(file => file.gameMode == gameMode);

    /// <summary>Which of the four bands of the classic file a step count falls in.</summary>
    public static int ClassicBand(int steps) => ClassicStepLimits.Count(limit => steps > limit);

    public static string FormatLine(IEnumerable<byte> datas, int steps) =>
        $"[{string.Join(',', datas.Select(card => card + 1))},{steps}]";

    public List<DataMgr.BuiltinRound> Parse(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ParseLine)];

    private DataMgr.BuiltinRound ParseLine(string line, int lineIndex)
    {
        var fields = line.StartsWith('[') && line.IndexOf(']') is > 0 and var end
            ? line.AsSpan(1..end)
            : throw new FormatException($"A deal is written in brackets, unlike \"{line}\".");
        var numbers = new List<int>(Card.kDeckSize + 1);
        foreach (var field in fields.Split(','))
            numbers.Add(int.Parse(fields[field], CultureInfo.InvariantCulture));
        return new DataMgr.BuiltinRound
        {
            datas = [.. numbers.SkipLast(1).Select(number => (byte)(number - 1))],
            difficulty = difficulty,
            steps = numbers[^1],
            gameFile = name,
            gameId = lineIndex,
        };
    }
}
