using System.Text.Json.Nodes;
using Solitaire.Host;

namespace Solitaire.Tests;

/// <summary>Base of the tests that run game code in this process against the real host, with its default settings.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        Device.Locale = "en-US";
        Device.Shell = Shell;
        Native.Host = Host = new DesktopHost(DataFolder, new HostSettings()) { IsRepeatable = true };
        App.Stopped += CloseHost;
        Platform.Init();
    }

    /// <summary>The text of the sample settings that turn everything on.</summary>
    public static string FullSettings => SampleSettings("host.full.json");

    protected DesktopHost Host { get; private set; }

    protected HeadlessShell Shell { get; } = new();

    /// <summary>The lines of the host's event log.</summary>
    protected JsonNode?[] LoggedEvents => File.Exists(PathOf("events.jsonl"))
        ? [.. File.ReadLines(PathOf("events.jsonl")).Select(line => JsonNode.Parse(line))]
        : [];

    protected static string SampleSettings(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file));

    protected string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>Starts the host again on the same data folder, with this text as its host.json.</summary>
    protected void RestartHost(string settings = "{}")
    {
        Host.Dispose();
        File.WriteAllText(PathOf(HostSettings.kFileName), settings);
        Native.Host = Host = new DesktopHost(DataFolder, HostSettings.Load(DataFolder)) { IsRepeatable = true };
    }

    /// <summary>Clicks the middle of the active object of that name through the real hit test, and lets replies arrive.</summary>
    protected void Click(string name)
    {
        RunFrames();
        var target = GameObject.Find(name);
        Assert.NotNull(target);
        var point = Input.ToScreen(target.ScreenBounds.Center);
        Input.PointerDown(point);
        Input.PointerUp(point);
        RunFrames(2);
    }

    protected void PressBack()
    {
        Input.PressKey(Key.Back);
        RunFrames(2);
    }

    private void CloseHost()
    {
        App.Stopped -= CloseHost;
        Host.Dispose();
    }
}
