using System.Collections.Concurrent;

namespace Engine;

/// <summary>The engine's life cycle. A window or a test drives it by calling <see cref="Frame"/>.</summary>
public static class App
{
    private const int kDefaultFrameRate = 60;

    private static readonly ConcurrentQueue<Action> s_posted = new();
    private static int s_interruptions;

    /// <summary>Raised by <see cref="Stop"/>; whatever keeps static state forgets it here.</summary>
    public static event Action? Stopped;

    /// <summary>The folder for everything that is kept between runs.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The read-only folder with the packed content.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static int TargetFrameRate { get; set; } = kDefaultFrameRate;

    public static bool IsRunning { get; private set; }

    /// <summary>Between <see cref="Pause"/> and <see cref="Resume"/>, when the driver runs no frames.</summary>
    public static bool IsInBackground { get; private set; }

    /// <summary>In the background or interrupted by the host. Scaled time stands still.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the driver answers by calling <see cref="Quit"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Start(string dataFolder, int width, int height)
    {
        DataFolder = dataFolder;
        IsRunning = true;
        Screen.Resize(width, height);
    }

    /// <summary>Runs <paramref name="action"/> on the main thread in a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    public static void Frame(float seconds)
    {
        Time.Advance(seconds);
        for (int left = s_posted.Count; left > 0 && s_posted.TryDequeue(out var action); left--)
            EngineLog.Guard(action);
        Scenes.LoadPending();
        World.Settle();
        Input.Dispatch();
        World.Update();
        Routine.StepAll();
        Tweens.Step(Time.Delta, Time.RealDelta);
        World.LateUpdate();
        World.Settle();
        Layout.ArrangeAll();
    }

    public static void Pause() => SetInBackground(true);

    public static void Resume() => SetInBackground(false);

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells every component that the program ends, then destroys all objects.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;
        World.Notify(component => component.OnQuit());
        World.DestroyAll(includePersistent: true);
        IsRunning = false;
        Preferences.Save();
        Preferences.WaitForDisk();
    }

    /// <summary>Returns the engine to its first state without the quit notice, so that it can be started again.</summary>
    public static void Stop()
    {
        World.DestroyAll(includePersistent: true);
        Stopped?.Invoke();
        Preferences.Close();
        s_posted.Clear();
        Routine.StopAll();
        Tweens.Clear();
        Scenes.Reset();
        Time.Reset();
        Camera.Reset();
        (s_interruptions, TargetFrameRate) = (0, kDefaultFrameRate);
        IsRunning = IsInBackground = IsPaused = IsQuitRequested = false;
    }

    internal static void BeginInterruption()
    {
        s_interruptions++;
        RefreshPause();
    }

    internal static void EndInterruption()
    {
        s_interruptions--;
        RefreshPause();
    }

    private static void SetInBackground(bool inBackground)
    {
        IsInBackground = inBackground;
        RefreshPause();
    }

    private static void RefreshPause()
    {
        bool paused = IsInBackground || s_interruptions > 0;
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        World.Notify(component => component.OnPause(paused));
        if (paused)
            Preferences.Save();
    }
}
