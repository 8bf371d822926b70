using System.Text.Json;

namespace Solitaire.Host;

/// <summary>The optional settings in the data folder's host.json; see docs/host.md.</summary>
public sealed record HostSettings
{
    public const string kFileName = "host.json";

    /// <summary>A two-letter code; empty stands for the system's region.</summary>
    public string Country { get; init; } = "";

    public bool Organic { get; init; } = true;

    public bool NeedConsent { get; init; }

    public IReadOnlyList<string> Switches { get; init; } = [];

    /// <summary>Each value is a flag, a number or a text.</summary>
    public IReadOnlyDictionary<string, JsonElement> Remote { get; init; } = new Dictionary<string, JsonElement>();

    public bool Ads { get; init; } = true;

    public bool Purchases { get; init; }

    public string Account { get; init; } = "local";

    /// <summary>Absolute, or relative to the data folder; empty stands for its "cloud" folder.</summary>
    public string CloudFolder { get; init; } = "";

    public IReadOnlyList<MoreGame> MoreGames { get; init; } = [];

    public string ServerUrl { get; init; } = "";

    public IReadOnlyList<string> BundleRoots { get; init; } = [];

    public string StoreUrl { get; init; } = "";

    public string ShareUrl { get; init; } = "";

    public string SupportAddress { get; init; } = "";

    /// <summary>The folder's settings, or the defaults when it has none.</summary>
    /// <exception cref="HostSettingsException">The file is unreadable or malformed.</exception>
    public static HostSettings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, kFileName);
        if (!Path.Exists(path))
            return new HostSettings();

        try
        {
            return HostSettingsReader.Read(File.ReadAllText(path));
        }
        catch (Exception e) when (e is FormatException || AtomicFile.IsFileError(e))
        {
            throw new HostSettingsException($"{path}: {e.Message}".ReplaceLineEndings(" "), e);
        }
    }
}
