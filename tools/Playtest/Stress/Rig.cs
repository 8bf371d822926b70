namespace Solitaire.Playtest;

/// <summary>
/// The game on a scratch data folder, which can be quit or killed and started again within this process.
/// An error that the game reports is a <see cref="StressFault"/>.
/// </summary>
internal sealed class Rig : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("solitaire-stress-").FullName;
    private readonly string m_locale;
    private readonly ManualClock m_clock;
    private (GameProcess Game, Commands Commands) m_running;

    public Rig(int seed, string locale, Dictionary<string, byte[]> files, DateTime now)
    {
        (Seed, m_locale) = (seed, locale);
        Clock.Provider = m_clock = new ManualClock(now, TimeZoneInfo.Utc);
        Rng.Source = new Random(seed);
        m_running = Start(files, WindowSize.Default);
    }

    public int Seed { get; }

    /// <summary>Every command given so far.</summary>
    public List<string> History { get; } = [];

    public HashSet<string> ScreensSeen { get; } = [];

    public IEnumerable<string> Screens =>
        ScreenCatalog.OpenScreens().Select(screen => screen.Name).Concat(m_running.Game.OpenSheets);

    /// <summary>False when the command is refused. A game that has quit starts again.</summary>
    public bool Do(FormattableString command)
    {
        History.Add(FormattableString.Invariant(command));
        var answer = m_running.Commands.Execute(History[^1]);
        if (answer["errors"] is JsonArray { Count: > 0 } errors)
            throw new StressFault($"{errors[0]}");
        if (!App.IsRunning)
            Kill();
        else
            ScreensSeen.UnionWith(Screens);
        return (bool?)answer["ok"] == true;
    }

    public void Wait(double seconds) => Do($"wait {seconds:0.###}");

    public void Tap(Vector2 point) => Do($"tap {point.X},{point.Y}");

    /// <summary>Starts the game again on what is on disk now, whatever it would still write on its way out.</summary>
    /// <param name="losesProfile">The preferences are gone, as after a new installation, and the cloud is not.</param>
    public void Kill(bool losesProfile = false)
    {
        History.Add(losesProfile ? "(the game starts again without its preferences)" : "(the game starts again)");
        var size = new WindowSize(Screen.Width, Screen.Height);
        var files = Files().Where(file => !(losesProfile && file.Key.StartsWith(Preferences.kFileName, StringComparison.Ordinal)))
            .ToDictionary();
        Stop();
        m_running = Start(files, size);
    }

    /// <summary>The data folder's contents, without the lock and the event log.</summary>
    public Dictionary<string, byte[]> Files() => Directory.GetFiles(m_folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(m_folder, path))
        .Where(name => name != "lock" && !name.StartsWith("events", StringComparison.Ordinal))
        .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(m_folder, name)));

    public void Dispose() => Stop();

    private (GameProcess, Commands) Start(Dictionary<string, byte[]> files, WindowSize size)
    {
        foreach (var (name, contents) in files)
        {
            var file = new FileInfo(Path.Combine(m_folder, name));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, contents);
        }
        (Device.Locale, Device.Reachability) = (m_locale, Reachability.LocalNetwork);
        var game = new GameProcess(m_folder) { IsRepeatable = true };
        var commands = new Commands(game, m_clock);
        game.Start(size);
        return (game, commands);
    }

    private void Stop()
    {
        m_running.Commands.Dispose();
        m_running.Game.Dispose();
        App.Stop();
        Directory.Delete(m_folder, recursive: true);
    }
}
