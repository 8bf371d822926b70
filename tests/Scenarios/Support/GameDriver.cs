using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Tests.Scenarios;

/// <summary>
/// Plays the whole game in a child process, on a data folder of its own. The first command starts the game, so settings and
/// stored values are given before it. A refused command or an error that the game reports fails the test.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const double kPollSeconds = 0.25;

    private PlaytestProcess? m_process;

    public string Size { get; set; } = "1280x720";

    public int Seed { get; set; } = 1;

    /// <summary>The local time at which the next run starts. A run that is ended here leaves its own time in it.</summary>
    public DateTime Now { get; set; } = new(2027, 3, 10, 10, 0, 0);

    public string TimeZone { get; set; } = "UTC";

    public string Locale { get; set; } = "en_US";

    /// <summary>Errors that contain one of these texts go to <see cref="Errors"/> and do not fail the test.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Every sound played so far.</summary>
    public List<string> Sounds { get; } = [];

    public bool IsRunning => m_process is { HasEnded: false };

    public GameState State => Send("state").Deserialize<GameState>(JsonSerializerOptions.Web) ?? throw new JsonException();

    internal PlaytestProcess Process => m_process ??= StartProcess();

    public GameDriver Wait(double seconds) => Do($"wait {Text(seconds)}");

    public GameDriver Tap(string target) => Do($"tap {target}");

    public GameDriver Hold(string target, double seconds) => Do($"hold \"{target}\" {Text(seconds)}");

    public GameDriver Drag(string from, string to) => Do($"drag \"{from}\" \"{to}\"");

    public GameDriver Scroll(string target, double notches) => Do($"scroll \"{target}\" {Text(notches)}");

    public GameDriver Type(string text) => Do($"type {text}");

    public GameDriver Back() => Do("back");

    public GameDriver Resize(string size) => Do($"resize {size}");

    public GameDriver Pause() => Do("pause");

    public GameDriver Resume() => Do("resume");

    public GameDriver Skip(TimeSpan span) => Do($"skip {Text(span.TotalSeconds)}");

    public GameDriver Open(string screen) => Do($"open {screen}");

    /// <summary>Lets the game run until its state meets a condition, and gives that state.</summary>
    public GameState WaitUntil(
        Func<GameState, bool> condition,
        double limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (double waited = 0; ; waited += kPollSeconds)
        {
            var state = State;
            if (condition(state))
                return state;
            Assert.True(waited < limitSeconds, $"Waited {limitSeconds} s in vain for {description}: {state}");
            Wait(kPollSeconds);
        }
    }

    /// <summary>Waits until the cards lie still and the tool bar can be used.</summary>
    public GameState.RoundInfo WaitForTable() =>
        Assert.IsType<GameState.RoundInfo>(WaitUntil(state => !state.Busy && state.CanTap("Undo")).Round);

    public GameDriver WaitForScreen(string screen)
    {
        WaitUntil(state => state.Shows(screen), description: $"the screen {screen}");
        return this;
    }

    /// <summary>Waits until a click would reach a button, then taps it.</summary>
    public GameDriver TapWhenReady(string button)
    {
        WaitUntil(state => state.CanTap(button), description: $"the button {button}");
        return Tap(button);
    }

    /// <summary>Quits as closing the window does. The next command starts the game again.</summary>
    public GameDriver Quit() => EndRun(() => Send("quit"));

    /// <summary>Ends the process without warning. The next command starts the game again.</summary>
    public GameDriver Kill() => EndRun(() => { });

    /// <summary>Quits, and starts again once <paramref name="later"/> has passed.</summary>
    public GameDriver Restart(TimeSpan later = default)
    {
        Quit();
        Now += later;
        return Wait(0);
    }

    /// <summary>False when the command is refused, as a tap on something covered is.</summary>
    public bool Try(string command) => (bool?)Exchange(command)["ok"] == true;

    public JsonObject Send(string command)
    {
        var answer = Exchange(command);
        Assert.True((bool?)answer["ok"], $"\"{command}\" was refused: {answer["error"]}");
        return answer;
    }

    public void Dispose()
    {
        m_process?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    private PlaytestProcess StartProcess()
    {
        SignInAhead();
        return new PlaytestProcess(
            ["--data-dir", DataFolder, "--size", Size, "--seed", Text(Seed), "--now", Now.ToString("s")], TimeZone, Locale);
    }

    private GameDriver Do(string command)
    {
        Send(command);
        return this;
    }

    private JsonObject Exchange(string command)
    {
        var answer = Process.Send(command);
        Sounds.AddRange(answer["sounds"].Deserialize<string[]>() ?? []);
        foreach (string error in answer["errors"].Deserialize<string[]>() ?? [])
        {
            Assert.True(ExpectedErrors.Any(error.Contains), $"The game reported an error at \"{command}\": {error}");
            Errors.Add(error);
        }
        return answer;
    }

    private GameDriver EndRun(Action lastWords)
    {
        if (IsRunning)
        {
            Now = State.Now;
            lastWords();
        }
        m_process?.Dispose();
        m_process = null;
        return this;
    }
}
