using Solitaire.Host;

namespace Solitaire.Launch;

/// <summary>The engine, the host and the game, put together on one data folder.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly DataFolder m_folder;
    private readonly HostSettings m_settings;
    private DesktopHost? m_host;

    /// <summary>
    /// Does whatever can stop the start, so that no window opens in vain. Throws <see cref="LaunchException"/>.
    /// </summary>
    public GameProcess(string dataFolder)
    {
        m_folder = new DataFolder(dataFolder);
        try
        {
            m_settings = HostSettings.Load(m_folder.FullPath);
        }
        catch (HostSettingsException e)
        {
            m_folder.Dispose();
            throw new LaunchException(e.Message);
        }
    }

    /// <inheritdoc cref="DesktopHost.IsRepeatable"/>
    public bool IsRepeatable { get; init; }

    /// <summary>The host's sheets, which lie above all of the game's screens.</summary>
    public IEnumerable<string> OpenSheets => m_host?.OpenSheets ?? [];

    public void Start(WindowSize size)
    {
        App.Start(m_folder.FullPath, size.Width, size.Height);
        Preferences.Open(m_folder.FullPath);
        Native.Host = m_host = new DesktopHost(m_folder.FullPath, m_settings) { IsRepeatable = IsRepeatable };
        EngineLog.Guard(GameApp.Start);
    }

    /// <summary>Runs a frame; in the background only the host goes on.</summary>
    public void Step(float seconds)
    {
        m_host?.Tick();
        if (!App.IsInBackground)
            App.Frame(seconds);
    }

    public void WaitForDisk()
    {
        Preferences.WaitForDisk();
        m_host?.WaitForDisk();
    }

    public void Dispose()
    {
        m_host?.Dispose();
        m_folder.Dispose();
    }
}
