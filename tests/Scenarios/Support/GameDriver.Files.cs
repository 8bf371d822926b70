using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Tests.Scenarios;

// The data folder: what a test puts there before a run, and what it finds there afterwards.
public sealed partial class GameDriver
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("solitaire-scenario-").FullName;

    /// <summary>The preference file as it is on disk now.</summary>
    public JsonObject Prefs => File.Exists(PathOf(Preferences.kFileName))
        ? Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(PathOf(Preferences.kFileName))))
        : [];

    /// <summary>The lines of the event log, oldest first.</summary>
    public JsonObject[] Events => File.Exists(PathOf("events.jsonl"))
        ? [.. File.ReadLines(PathOf("events.jsonl")).Select(line => Assert.IsType<JsonObject>(JsonNode.Parse(line)))]
        : [];

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    public int? IntPref(string key) => (int?)Prefs["ints"]?[key];

    public string? StringPref(string key) => (string?)Prefs["strings"]?[key];

    public GameDriver WithPref(string key, int value) => WithPref("ints", key, value);

    public GameDriver WithPref(string key, float value) => WithPref("floats", key, value);

    public GameDriver WithPref(string key, string value) => WithPref("strings", key, value);

    /// <summary>Writes host.json from an object such as <c>new { ads = false }</c>.</summary>
    public GameDriver WithHost(object settings) => WithFile("host.json", JsonSerializer.Serialize(settings));

    public GameDriver WithFile(string file, string text)
    {
        Assert.False(IsRunning, $"The running game would not see a change to {file}.");
        new FileInfo(PathOf(file)).Directory?.Create();
        File.WriteAllText(PathOf(file), text);
        return this;
    }

    private GameDriver WithPref(string section, string key, JsonNode value)
    {
        var prefs = Prefs;
        (prefs[section] ??= new JsonObject())[key] = value;
        return WithFile(Preferences.kFileName, prefs.ToJsonString());
    }
}
