using System.Reflection;

namespace Solitaire.Playtest;

/// <summary>What a new player's data folder holds: default or full host settings, and an A/B group unless the game draws one.</summary>
internal sealed record Setup(bool IsFull, string? Group)
{
    private const string kGroupKey = "ab_version";

    private static readonly string?[] s_groups =
        [null, "UIABTest1.4.500_A", ABTestMgr.kSecondUiGroup, ABTestMgr.kMagicWandGroup1, ABTestMgr.kMagicWandGroup2];

    public static string Repository { get; } = typeof(Setup).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Repository").Value ?? "";

    /// <summary>Any ten seeds in a row cover every combination.</summary>
    public static Setup ForSeed(int seed) => new(seed % 2 != 0, s_groups[Math.Abs(seed / 2 % s_groups.Length)]);

    public Dictionary<string, byte[]> Files()
    {
        var files = new Dictionary<string, byte[]>();
        if (Group != null)
            files[Preferences.kFileName] = PreferenceJson.Write(new() { [kGroupKey] = Group });
        if (IsFull)
        {
            files["host.json"] = File.ReadAllBytes(Path.Combine(Repository, "samples", "host.full.json"));
            foreach (string icon in Directory.GetFiles(Path.Combine(Repository, "samples", "icons")))
                files[Path.Combine("icons", Path.GetFileName(icon))] = File.ReadAllBytes(icon);
        }
        return files;
    }

    public override string ToString() => $"{(IsFull ? "full" : "default")} settings, group {Group ?? "left to the game"}";
}
