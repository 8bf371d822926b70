using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Adaptive difficulty: tracks whose level follows the player's results, each level naming a deal file.</summary>
public sealed partial class Difficulty : DataMgr.GameData
{
    private const string kStorgePrefix = "Difficulty";

    private List<ExplicitDifficulty>? m_explicitDifficulties;
    private List<ImplicitDifficulty>? m_implicitDifficulties;

    /// <summary>The tracks. Saved rounds name one by its index, which must therefore be its position here.</summary>
    public List<ExplicitDifficulty> explicitDifficulties =>
        m_explicitDifficulties ??= [.. ReadTable("ExplicitDifficulty").Select(row => new ExplicitDifficulty(row))];

    /// <summary>The graded files; an id is a position here, from 1.</summary>
    public List<ImplicitDifficulty> implicitDifficulties =>
        m_implicitDifficulties ??= [.. ReadTable("ImplicitDifficulty").Select(row => new ImplicitDifficulty(row))];

    public static string Key(string key) => $"{kStorgePrefix}_{key}";

    /// <summary>The graded file that the track's next deal comes from.</summary>
    public ImplicitDifficulty GetUsedImplicitDifficultyOfExplicitDifficulty(ExplicitDifficulty track)
    {
        var lots = track.randomImplicitDifficultyIds.Zip(track.randomImplicitDifficultyWeights, Enumerable.Repeat);
        int id = track.nextDealUseRandom
            ? Rng.Pick([.. lots.SelectMany(ids => ids)])
            : track.allImplicitDifficultyIds[track.level];
        return implicitDifficulties[id - 1];
    }

    private static JsonArray ReadTable(string name) =>
        JsonHelper.ToObject(ResMgr.S.LoadAsset<string>("datas/game", name)) as JsonArray ?? [];
}
