/*
 * Looks up the first word of a line in a table of actions, runs the action and answers with one
 * JSON object. Actions that report something write it into that object, while the others only act
 * on the game; a failure travels as an exception, which Execute turns into ok = false. Log entries
 * and sounds arrive through static events at any moment, gather in two lists, and leave with the
 * next answer.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Solitaire.Playtest;

/// <summary>Turns a command line into an action on the game, and its outcome into a line of JSON.</summary>
internal sealed class Commands : IDisposable
{
    private static readonly JsonSerializerOptions s_format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, Action<Arguments, JsonObject>> m_commands;
    private readonly GameProcess m_game;
    private readonly List<string> m_errors = [];
    private readonly List<string> m_sounds = [];

    public Commands(GameProcess game, ManualClock clock)
    {
        m_game = game;
        var frames = new Frames(game, clock);
        var user = new User(frames);
        // C# evaluates call arguments from left to right, so in "drag A B" the first Word is A and
        // the second B. LastWord and Rest use up the whole remainder and can only come last.
        m_commands = new()
        {
            ["wait"] = (args, _) => frames.RunFor(args.Duration()),
            ["skip"] = (args, _) => frames.SkipClock(args.Number()),
            ["tap"] = (args, _) => user.Tap(args.LastWord()),
            ["double-tap"] = (args, _) => user.DoubleTap(args.LastWord()),
            ["hold"] = (args, _) => user.Hold(args.Word(), args.Duration()),
            ["drag"] = (args, _) => user.Drag(args.Word(), args.Word()),
            ["press"] = (args, _) => user.Press(args.LastWord()),
            ["release"] = (args, _) => user.Release(args.LastWord()),
            ["scroll"] = (args, _) => user.Scroll(args.Word(), (float)args.Number()),
            ["hover"] = (args, _) => user.Hover(args.LastWord()),
            ["type"] = (args, _) => user.Type(args.Rest()),
            ["key"] = (args, _) => user.PressKey(args.Word()),
            ["back"] = (_, _) => user.PressBack(),
            ["resize"] = (args, _) => user.Resize(args.Size()),
            ["pause"] = (_, _) => App.Pause(),
            ["resume"] = (_, _) => App.Resume(),
            ["quit"] = (_, _) => App.Quit(),
            ["store"] = (args, _) => Store(args.Word(), args.Rest()),
            ["state"] = (_, answer) => StateReport.AddTo(answer, game),
            ["aim"] = (args, answer) => (answer["x"], answer["y"]) = Pair(Targets.Aim(args.LastWord())),
            ["tree"] = (_, answer) => answer["objects"] = StateReport.Objects(),
            ["shot"] = (args, _) => Screenshot.Save(args.LastWord()),
            ["screens"] = (_, answer) => answer["screens"] = ScreenCatalog.Names.ToJson(),
            ["open"] = (args, _) => ScreenCatalog.Open(args.Word(), frames),
        };

        // Attached in the constructor, so sounds and errors from starting the game appear in the
        // first answer if the game is started afterwards.
        AudioMixer.Played += m_sounds.Add;
        EngineLog.Received += OnLog;
    }

    public string Answer(string line) => Execute(line).ToJsonString(s_format);

    public JsonObject Execute(string line)
    {
        var answer = new JsonObject { ["ok"] = true, ["error"] = null };
        try
        {
            // Cuts at the first space only: "tap New Game" gives "tap" and "New Game". An empty
            // line gives the name "", which is not in the table and is answered with the list of
            // commands.
            string[] parts = line.TrimStart().Split(' ', 2);
            var command = m_commands.GetValueOrDefault(parts[0])
                ?? throw new CommandException($"\"{parts[0]}\" is none of: {string.Join(", ", m_commands.Keys)}.");
            command(new Arguments(parts.ElementAtOrDefault(1) ?? ""), answer);
        }
        catch (Exception exception)
        {
            (answer["ok"], answer["error"]) = (false, exception.Message);
            // A CommandException is an ordinary refusal whose message says enough; anything else
            // is unexpected, so its stack trace is reported too.
            if (exception is not CommandException)
                m_errors.Add(exception.ToString());
        }

        // Whoever reads the answer may look at the files next, and must not race the disk.
        m_game.WaitForDisk();
        (answer["errors"], answer["sounds"]) = (m_errors.ToJson(), m_sounds.ToJson());
        // The answer already holds its own copies, so clearing here only keeps the next answer
        // from repeating them.
        m_errors.Clear();
        m_sounds.Clear();
        if (!App.IsRunning)
            answer["quit"] = true;
        return answer;
    }

    public void Dispose()
    {
        // This is a new delegate, but it equals the one added because target and method are the
        // same, so the removal works.
        AudioMixer.Played -= m_sounds.Add;
        EngineLog.Received -= OnLog;
    }

    private static (float, float) Pair(Vector2 point) => (point.X, point.Y);

    private static void Store(string key, string value)
    {
        // The value decides the type: 5 is stored as an integer, while 5.0 or a number beyond the
        // range of int is stored as a string.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int number))
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, value);
        Preferences.Save();
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
            m_errors.Add($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        else if (entry.Kind == LogKind.Warning)
            Console.Error.WriteLine(entry.Message);
    }
}
