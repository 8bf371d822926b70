using System.Diagnostics.CodeAnalysis;

namespace Solitaire;

// Experience, levels and the trophies that stand for them.
public sealed partial class Player
{
    private const string kTrophyBundle = "leveltrophy";
    private const int kLevelsPerTrophy = 6;
    private const int kTrophyStars = 4;
    private const int kTrophyBases = 36;

    private LevelTable m_expToLevel;

    public int totalExp { get => GetInt("totalExp"); set => SetInt("totalExp", value); }

    public int level => GetLevelOfExp(totalExp);

    [MemberNotNull(nameof(m_expToLevel))]
    public void PreloadDatas() => m_expToLevel ??= LevelTable.Parse(ResMgr.S.LoadAsset<string>("datas/game", "LevelExp"));

    public int GetLevelOfExp(int exp) => m_expToLevel.LevelOf(exp);

    public int GetLevelNeededTotalExp(int level) => int.CreateSaturating(m_expToLevel.TotalFor(level));

    /// <summary>How far a total has come inside its level.</summary>
    public int GetCurrentLevelExp(int totalExp) => totalExp - GetLevelNeededTotalExp(GetLevelOfExp(totalExp));

    /// <summary>The size of the level that a total lies in.</summary>
    public int GetNextLevelNeededExp(int totalExp)
    {
        int current = GetLevelOfExp(totalExp);
        return (int)(m_expToLevel.TotalFor(current + 1) - m_expToLevel.TotalFor(current));
    }

    public void SetTestLevel(int nLevel) => totalExp = GetLevelNeededTotalExp(nLevel);

    public Sprite? GetTrophyIconByLevel(int nLevel) => LoadTrophy($"Trophy_star_{TrophyStar(nLevel)}");

    public Sprite? GetTrophyBaseByLevel(int nLevel) => LoadTrophy($"Trophy_Base_{TrophyBase(nLevel)}");

    public Sprite? GetTrophyTitleByLevel(int nLevel) => LoadTrophy("Trophy_dz_3_3");

    internal static int TrophyStar(int level) => level < 1 ? kTrophyStars : TrophyIndex(level) % kTrophyStars + 1;

    /// <summary>Level 0 stands for a trophy that is still locked, which has the first base.</summary>
    internal static int TrophyBase(int level) => level < 1 ? 1 : TrophyIndex(level) % kTrophyBases + 1;

    private static int TrophyIndex(int level) => (level - 1) / kLevelsPerTrophy;

    private static Sprite? LoadTrophy(string picture) => ResMgr.S.LoadAsset<Sprite>(kTrophyBundle, picture);
}
