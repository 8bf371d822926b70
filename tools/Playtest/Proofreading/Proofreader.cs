/*
 * Provides the proofread command: for each chosen screen ReadInNewGame starts a game in an empty
 * folder, and Read opens the screen there in one language after another. TextFlaws does the
 * judging, while this class controls time, window and language and prints each new flaw through
 * Report. Errors that the engine logs meanwhile go the same way and count as flaws.
 */
using System.CommandLine;

namespace Solitaire.Playtest;

/// <summary>Opens every screen in every language and both orientations, and lists the texts that cannot be read.</summary>
internal sealed class Proofreader(Language[] languages)
{
    /// <summary>Nothing is drawn, so a few long frames do.</summary>
    private const int kFramesPerSecond = 4;

    /// <summary>September has the longest name in most languages.</summary>
    private static readonly DateTime s_start = new(2027, 9, 29, 10, 0, 0);

    /// <summary>Some screens are soon gone, and others bring in their texts one after another.</summary>
    private static readonly double[] s_secondsBeforeEachReading = [0.5, 1, 3];

    private static readonly WindowSize[] s_windows = [new(720, 1280), new(1280, 720)];

    /// <summary>
    /// Shared by all screens and languages of one run; its size gives the exit code.
    /// </summary>
    private readonly HashSet<string> m_flaws = [];

    /// <summary>Exits with 1 when it has listed anything.</summary>
    public static Command Command()
    {
        var codes = Words("--languages", "CODE", "Only these languages");
        // A mistyped code is refused while parsing, instead of selecting no language and passing
        // as a run without flaws.
        codes.AcceptOnlyFromAmong([.. Terms.Languages.Select(language => language.Code)]);
        var only = Words("--only", "WORD", "Only the screens with one of these words in their name");
        var command = new Command("proofread", "Lists the texts that do not fit or are not translated") { codes, only };
        command.SetAction(given =>
        {
            var (wanted, words) = (given.GetValue(codes) ?? [], given.GetValue(only) ?? []);
            // No codes at all means all languages, just as no words means all screens.
            var reader = new Proofreader([.. Terms.Languages.Where(language => wanted is [] || wanted.Contains(language.Code))]);
            foreach (string screen in ScreenCatalog.Names.Where(name => words is [] || words.Any(name.Contains)))
                reader.ReadInNewGame(screen);
            return Math.Sign(reader.m_flaws.Count);
        });
        return command;
    }

    private static Option<string[]> Words(string name, string helpName, string description) =>
        new(name) { Description = description, HelpName = helpName, AllowMultipleArgumentsPerToken = true };

    private void ReadInNewGame(string screen)
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-proof-");
        var clock = new ManualClock(s_start, TimeZoneInfo.Utc);
        (Clock.Provider, Rng.Source) = (clock, new Random(1));
        // Attached before the game exists and removed after it is disposed, so errors from
        // starting and stopping are listed too. Without the removal, later errors would also be
        // reported under this screen's name.
        EngineLog.Received += OnLog;
        using (var game = new GameProcess(folder.FullName) { IsRepeatable = true })
        {
            var frames = new Frames(game, clock, kFramesPerSecond);
            game.Start(WindowSize.Default);
            ScreenCatalog.Open("Table", frames);
            foreach (var language in languages)
                Read(screen, language, frames);
            // Pending writes must be finished and the game disposed before its folder can be
            // deleted.
            game.WaitForDisk();
            App.Stop();
        }
        EngineLog.Received -= OnLog;
        folder.Delete(recursive: true);

        void OnLog(LogEntry entry)
        {
            if (entry.Kind >= LogKind.Error)
                Report(screen, entry.Message);
        }
    }

    private void Read(string screen, Language language, Frames frames)
    {
        // The language is set first, then the scene is loaded and given a frame, and only then is
        // the screen opened over it.
        Terms.Language = language;
        GameApp.LoadVariant(GameApp.kGameScene);
        frames.Run();
        ScreenCatalog.Open(screen, frames);
        // One instance serves all readings of this screen and language, because it remembers which
        // parts it has seen visible. A new one for each window would forget that a part hidden in
        // landscape was already read in portrait.
        var texts = new TextFlaws();
        foreach (double seconds in s_secondsBeforeEachReading)
        {
            frames.RunFor(seconds);
            foreach (var window in s_windows)
            {
                Screen.Resize(window.Width, window.Height);
                frames.Run();
                // Hidden parts are shown only in the last round, in both windows. By then the
                // earlier rounds have noted what becomes visible by itself, and that is not forced
                // open.
                foreach (string flaw in texts.Find(showsHidden: seconds == s_secondsBeforeEachReading[^1]))
                    Report($"{screen} {window}", flaw);
            }
        }
    }

    /// <summary>What lies under every screen is listed only once.</summary>
    private void Report(string place, string flaw)
    {
        // The flaw's text is the key, without place or language, so the same error logged under a
        // second screen is not printed again. Line breaks become spaces to keep one flaw to a
        // line.
        if (m_flaws.Add(flaw))
            Console.WriteLine($"{Terms.Language.Code} {place}: {flaw.ReplaceLineEndings(" ")}");
    }
}
