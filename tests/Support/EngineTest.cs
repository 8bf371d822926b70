namespace Solitaire.Tests;

/// <summary>
/// Base of the tests that run the engine in this process: a fresh engine, a manual clock and a scratch data folder.
/// </summary>
[Collection("Engine")]
public abstract class EngineTest : IDisposable
{
    protected const float kFrameSeconds = 1f / 60;

    protected EngineTest()
    {
        DataFolder = Directory.CreateTempSubdirectory("solitaire-test-").FullName;
        Clock.Provider = WallClock;
        Rng.Source = new Random(1);
        EngineLog.Received += OnLog;
        App.Start(DataFolder, 1280, 720);
    }

    protected string DataFolder { get; }

    protected ManualClock WallClock { get; } = new(new DateTime(2027, 3, 10, 10, 0, 0), TimeZoneInfo.Utc);

    /// <summary>Errors and exceptions logged so far. Any that a test leaves here fail it.</summary>
    protected List<LogEntry> Errors { get; } = [];

    public virtual void Dispose()
    {
        App.Stop();
        EngineLog.Received -= OnLog;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Select(error => $"{error.Message}\n{error.StackTrace}")));
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(kFrameSeconds));
            App.Frame(kFrameSeconds);
        }
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / kFrameSeconds));

    /// <summary>The messages of the errors that the test expected, which then no longer fail it.</summary>
    protected string[] TakeErrors()
    {
        string[] messages = [.. Errors.Select(error => error.Message)];
        Errors.Clear();
        return messages;
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
            Errors.Add(entry);
    }
}
