using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Draws the player's A/B group from the shipped tests, and tells features whether it is one of theirs.</summary>
public sealed partial class ABTestMgr : TSingleton<ABTestMgr>
{
    public const string kSecondUiGroup = "UIABTest1.4.500_B";
    public const string kMagicWandGroup1 = "ABTest1.5.60_B1";
    public const string kMagicWandGroup2 = "ABTest1.5.60_B2";

    /// <summary>The tests' windows are written in this offset from UTC.</summary>
    private const int kWindowOffsetHours = -8;

    /// <summary>The tests that applied to this build, country and time at the last load.</summary>
    public List<ABConfig> configs { get; private set; } = [];

    /// <summary>The player has the second look: its scenes, bars and default themes.</summary>
    public bool isSecondUiOn => ABVersionIsOn(kSecondUiGroup);

    /// <summary>The player has the newer magic wand and dead-game detection.</summary>
    public bool isNewMagicWandOn => ABVersionIsOn(kMagicWandGroup1, kMagicWandGroup2);

    public bool ABVersionIsOn(params string[] args) => args.Contains(DataMgr.S.gameInfo.abVersion);

    /// <summary>A newly drawn group; the version name when no test applies.</summary>
    public string GenerateABVersion()
    {
        InitData();
        if (configs.Count == 0)
            return NzJni.GetAppVersion();

        var test = configs[RandomIndex([.. configs.Select(config => config.weight)])];
        return test.NameOf(test.value[RandomIndex([.. test.value.Select(group => group.weight)])]);
    }

    public List<string> GetAllABVersion()
    {
        InitData();
        return ["Random", .. configs.SelectMany(test => test.value.Select(test.NameOf))];
    }

    public void InitData() => InitData(ResMgr.S.LoadAsset<string>("datas/game", "ABTestConfig"));

    /// <summary>An index chosen in proportion to its weight; the first when no weight is positive.</summary>
    public int RandomIndex(int[] weight)
    {
        long left = 1 + Rng.Source.NextInt64(weight.Sum(share => Math.Max(0L, share)));
        for (int i = 0; i < weight.Length; i++)
        {
            left -= Math.Max(0, weight[i]);
            if (left <= 0)
                return i;
        }
        return 0;
    }

    internal void InitData(string? definitions)
    {
        int build = NzJni.GetAppVersionCode();
        string country = KrSta.GetCountryCode().ToUpperInvariant();
        var now = Clock.UtcNow.AddHours(kWindowOffsetHours);
        var tests = JsonHelper.ToObject(definitions) as JsonArray ?? [];
        configs = [.. tests.Select(test => new ABConfig(test)).Where(test => test.AppliesTo(build, country, now))];
    }
}
