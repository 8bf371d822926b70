namespace Solitaire.CardGame;

// The built-in deals.
public sealed partial class DataMgr
{
    private Dictionary<DealFile, List<BuiltinRound>>? m_builtinRounds;

    private Dictionary<DealFile, List<BuiltinRound>> builtinRounds => m_builtinRounds ??=
        DealFile.All.ToDictionary(file => file, file => file.Parse(ResMgr.S.LoadAsset<string>(file.bundle, file.name) ?? ""));

    public override void OnSingletonInit() => PreloadDatas();

    /// <summary>Reads every deal file, once; a missing file has no deals.</summary>
    public void PreloadDatas() => _ = builtinRounds;

    /// <param name="subLevel">The file of that difficulty, from 0.</param>
    public List<BuiltinRound> GetBuiltinGradedRounds(GameMode gameMode, Difficulty difficulty, int subLevel) =>
        builtinRounds[DealFile.Graded(gameMode, difficulty, subLevel)];

    public BuiltinRound GetBuiltinChallengeRound(int month, int day)
    {
        var rounds = builtinRounds[DealFile.Challenge];
        return rounds[month * day % rounds.Count];
    }

    public List<BuiltinRound> GetBuiltinNewPlayerRounds(GameMode gameMode) => builtinRounds[DealFile.NewPlayer(gameMode)];

    public List<BuiltinRound> GetBuiltinNewPlayerRoundsTestV2(GameMode gameMode) => builtinRounds[DealFile.NewPlayerV2(gameMode)];

    /// <summary>The classic deals, shortest solution first.</summary>
    public List<BuiltinRound> GetBuiltinClassicRounds(GameMode gameMode) => builtinRounds[DealFile.ClassicWin(gameMode)];

    /// <summary>Where each of the four step bands ends in the classic list; 0 for one of the first three that is empty.</summary>
    public int[] GetBuiltinClassicRoundStepNums(GameMode gameMode)
    {
        var rounds = GetBuiltinClassicRounds(gameMode);
        var ends = Enumerable.Range(0, DealFile.ClassicStepLimits.Count)
            .Select(band => rounds.FindLastIndex(round => DealFile.ClassicBand(round.steps) == band) + 1);
        return [.. ends, rounds.Count];
    }
}
