using System.Reflection;

namespace Solitaire.Playtest;

/// <summary>What a new player starts with.</summary>
/// <param name="Sample">Names a settings file of the samples; null for the default settings.</param>
/// <param name="Group">The A/B group; null leaves it to the game.</param>
/// <param name="IsAmerican">The system's region is the one whose players get their own choice of deals.</param>
internal sealed record Setup(string? Sample, string? Group, bool IsAmerican = false)
{
    private const string kGroupKey = "ab_version";

    private static readonly string?[] s_samples = [null, "full", "developer"];

    private static readonly string?[] s_groups =
        [null, "UIABTest1.4.500_A", ABTestMgr.kSecondUiGroup, ABTestMgr.kMagicWandGroup1, ABTestMgr.kMagicWandGroup2];

    public static string Repository { get; } = typeof(Setup).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Repository").Value ?? "";

    /// <summary>Any fifteen seeds in a row cover every combination of settings and group.</summary>
    public static Setup ForSeed(int seed) =>
        new(s_samples[Math.Abs(seed % s_samples.Length)], s_groups[Math.Abs(seed % s_groups.Length)], seed % 2 == 0);

    public string Locale => IsAmerican ? "en-US" : "en";

    public Dictionary<string, byte[]> Files()
    {
        var files = new Dictionary<string, byte[]>();
        if (Group != null)
            files[Preferences.kFileName] = PreferenceJson.Write(new() { [kGroupKey] = Group });
        if (Sample != null)
        {
            files["host.json"] = File.ReadAllBytes(Path.Combine(Repository, "samples", $"host.{Sample}.json"));
            foreach (string icon in Directory.GetFiles(Path.Combine(Repository, "samples", "icons")))
                files[Path.Combine("icons", Path.GetFileName(icon))] = File.ReadAllBytes(icon);
        }
        return files;
    }

    public override string ToString() => $"{Sample ?? "default"} settings, {Locale}, group {Group ?? "left to the game"}";
}
