namespace Solitaire.CardGame;

// The built-in deals.
public sealed partial class DataMgr
{
    private readonly Dictionary<DealFile, Lazy<List<BuiltinRound>>> m_builtinRounds = [];

    public override void OnSingletonInit() => PreloadDatas();

    /// <summary>Reads every deal file, once; a missing file has no deals.</summary>
    public void PreloadDatas()
    {
        if (m_builtinRounds.Count > 0)
            return;
        foreach (var file in DealFile.All)
        {
            string text = ResMgr.S.LoadAsset<string>(file.bundle, file.name) ?? "";
            // A run of the game uses few of the 14,000 lines, so parsing waits until a file is asked for.
            m_builtinRounds[file] = new Lazy<List<BuiltinRound>>(() => file.Parse(text));
        }
    }

    /// <param name="subLevel">The file of that difficulty, from 0.</param>
    public List<BuiltinRound> GetBuiltinGradedRounds(GameMode gameMode, Difficulty difficulty, int subLevel) =>
        RoundsOf(DealFile.Graded(gameMode, difficulty, subLevel));

    public BuiltinRound GetBuiltinChallengeRound(int month, int day)
    {
        var rounds = RoundsOf(DealFile.Challenge);
        return rounds[month * day % rounds.Count];
    }

    public List<BuiltinRound> GetBuiltinNewPlayerRounds(GameMode gameMode) => RoundsOf(DealFile.NewPlayer(gameMode));

    public List<BuiltinRound> GetBuiltinNewPlayerRoundsTestV2(GameMode gameMode) => RoundsOf(DealFile.NewPlayerV2(gameMode));

    /// <summary>The classic deals, shortest solution first.</summary>
    public List<BuiltinRound> GetBuiltinClassicRounds(GameMode gameMode) => RoundsOf(DealFile.ClassicWin(gameMode));

    /// <summary>Where each of the four step bands ends in the classic list; 0 for one of the first three that is empty.</summary>
    public int[] GetBuiltinClassicRoundStepNums(GameMode gameMode)
    {
        var rounds = GetBuiltinClassicRounds(gameMode);
        var ends = Enumerable.Range(0, DealFile.ClassicStepLimits.Count)
            .Select(band => rounds.FindLastIndex(round => DealFile.ClassicBand(round.steps) == band) + 1);
        return [.. ends, rounds.Count];
    }

    private List<BuiltinRound> RoundsOf(DealFile file) => m_builtinRounds[file].Value;
}
