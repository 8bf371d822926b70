namespace Solitaire.Launch;

/// <summary>The engine, the host and the game, put together on one data folder.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly DataFolder m_folder;

    /// <summary>Does whatever can stop the start, so that no window opens in vain. Throws <see cref="LaunchException"/>.</summary>
    public GameProcess(string dataFolder)
    {
        m_folder = new DataFolder(dataFolder);
    }

    public void Start(WindowSize size)
    {
        App.Start(m_folder.FullPath, size.Width, size.Height);
        Preferences.Open(m_folder.FullPath);
        EngineLog.Guard(GameApp.Start);
    }

    /// <summary>Runs a frame, unless the game is in the background.</summary>
    public void Step(float seconds)
    {
        if (!App.IsInBackground)
            App.Frame(seconds);
    }

    public void WaitForDisk() => Preferences.WaitForDisk();

    public void Dispose() => m_folder.Dispose();
}
