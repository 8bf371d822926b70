/*
 * Provides the proofread command, which plays a new game for each screen and opens the screen
 * there once per language. Watch lets time pass and resizes the window; after each resize, Read
 * walks the object tree from its roots and asks FlawOf about each text. New flaws are printed and
 * kept in m_flaws, whose size decides the exit code. Language, clock and chance are static, so
 * screens have to be read one after another.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Solitaire.Playtest;

/// <summary>Opens every screen in every language and both orientations, and lists the texts that a player could not read.</summary>
internal sealed partial class Proofreader
{
    /// <summary>Nothing is drawn, so a few long frames do.</summary>
    private const int kFramesPerSecond = 4;

    private static readonly DateTime s_start = new(2027, 9, 29, 10, 0, 0);

    /// <summary>The names of the objects that no player sees.</summary>
    private static readonly string[] s_developerParts = ["TestDialog", "TestWin", "Test", "Skip", "Unlock", "CardSize"];

    /// <summary>Some screens are soon gone, and others bring in their texts one after another.</summary>
    private static readonly double[] s_secondsBeforeEachReading = [0.5, 1, 3];

    private static readonly WindowSize[] s_windows = [new(720, 1280), new(1280, 720)];

    /// <summary>In these a Latin word is English that has not gone through a term.</summary>
    private static readonly string[] s_otherScripts = ["ru", "ko", "ja", "zh-Hans", "zh-Hant"];

    /// <summary>
    /// Holds path plus text, without language or screen, so a text found again at the same path is
    /// not printed twice.
    /// </summary>
    private readonly HashSet<string> m_flaws = [];
    /// <summary>
    /// Keeps the smallest Shrink met, at most 1, for each combination of language, last 50
    /// characters of the path, and text.
    /// </summary>
    public static readonly Dictionary<string,float> Seen = [];

    public static Command Command()
    {
        var languages = Words("--languages", "CODE", "Only these languages");
        var only = Words("--only", "WORD", "Only the screens with one of these words in their name");
        var command = new Command("proofread", "Lists the texts that do not fit or are not translated") { languages, only };
        // Sign makes the exit code 0 or 1; a raw count of 256 would come out as 0 on systems that
        // keep only eight bits.
        command.SetAction(given => Math.Sign(new Proofreader().Run(given.GetValue(languages) ?? [], given.GetValue(only) ?? [])));
        return command;
    }

    private static Option<string[]> Words(string name, string helpName, string description) =>
        new(name) { Description = description, HelpName = helpName, AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// The lookbehind skips words inside a tag: in "&lt;color=red&gt;Stop" only "Stop" matches.
    /// Single letters and the whole words OK, ID and fps pass.
    /// </summary>
    [GeneratedRegex(@"(?<!<[^>]*)\b(?!OK\b|ID\b|fps\b)[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    /// <summary>
    /// Answers only the first flaw that applies: an unknown term hides a missing translation, and
    /// that hides a bad fit. A text with a language code of its own is excused from the test for
    /// Latin words.
    /// </summary>
    private static string? FlawOf(Text text)
    {
        bool isInOwnLanguage = text.LanguageCode != null;
        if (text.Term is { Length: > 0 } term && !Terms.Has(term))
            return "is no term";
        if (!isInOwnLanguage && s_otherScripts.Contains(Terms.Language.Code) && LatinWord().IsMatch(text.Value))
            return "is not translated";
        return text.Fits ? null : "does not fit";
    }

    /// <summary>Answers the number of flaws.</summary>
    private int Run(string[] codes, string[] words)
    {
        // An empty list of codes or words means no limit. Words are matched anywhere in a name,
        // with regard to case.
        var languages = Terms.Languages.Where(language => codes.Length == 0 || codes.Contains(language.Code)).ToArray();
        foreach (string screen in ScreenCatalog.Names.Where(name => words.Length == 0 || words.Any(name.Contains)))
            ReadInNewGame(screen, languages);
        File.WriteAllLines("/tmp/lang/seen.txt", Seen.Select(p => $"{p.Value:0.00} {p.Key.Replace("\n", "\\n")}"));
        return m_flaws.Count;
    }

    private void ReadInNewGame(string screen, Language[] languages)
    {
        // A new folder for each screen keeps what one game saves from changing the next.
        var folder = Directory.CreateTempSubdirectory("solitaire-proof-");
        var clock = new ManualClock(s_start, TimeZoneInfo.Utc);
        (Clock.Provider, Rng.Source) = (clock, new Random(1));
        // The block ends the game before its folder is deleted below; WaitForDisk lets pending
        // writes finish first.
        using (var game = new GameProcess(folder.FullName) { IsRepeatable = true })
        {
            var frames = new Frames(game, clock, kFramesPerSecond);
            game.Start(WindowSize.Default);
            ScreenCatalog.Open("Table", frames);
            foreach (var language in languages)
            {
                Terms.Language = language;
                GameApp.LoadVariant(GameApp.kGameScene);
                frames.Run();
                ScreenCatalog.Open(screen, frames);
                Watch(screen, frames);
            }
            game.WaitForDisk();
            App.Stop();
        }
        folder.Delete(recursive: true);
    }

    private void Watch(string screen, Frames frames)
    {
        // The waits add up, and each window costs one more frame of 0.25 seconds, so the readings
        // come 0.75, 1, 2.25, 2.5, 5.75 and 6 seconds after the screen has opened.
        foreach (double seconds in s_secondsBeforeEachReading)
        {
            frames.RunFor(seconds);
            foreach (var window in s_windows)
            {
                Screen.Resize(window.Width, window.Height);
                frames.Run();
                // Walks a copy, so the loop stays valid if showing a part adds or removes objects.
                foreach (var root in GameObject.Roots.ToArray())
                    Read(root, $"{screen} {window}");
            }
        }
    }

    /// <summary>A hidden part is shown for the moment, as other tabs and later states of the screen would show it.</summary>
    private void Read(GameObject node, string place)
    {
        // Leaves out the whole subtree, not just the node. Parts without any text are not shown
        // needlessly.
        if (!node.IsAlive || s_developerParts.Contains(node.Name) || !node.SelfAndDescendants().Any(part => part.Get<Text>() is { Value.Length: > 0 }))
            return;
        bool isHidden = !node.Active;
        if (isHidden)
            SetActive(node, true);
        if (node.Get<Text>() is { Value.Length: > 0 } t) { var k=$"{Terms.Language.Code} {node.Path[Math.Max(0,node.Path.Length-50)..]} |{t.Value}"; Seen[k]=Math.Min(Seen.GetValueOrDefault(k,1),t.Shrink); }
        // Add comes last in the chain, so only a real flaw is recorded, and it answers false for
        // one already listed.
        if (node.Get<Text>() is { Value.Length: > 0 } text && FlawOf(text) is { } flaw && m_flaws.Add(node.Path + text.Value))
            Console.WriteLine($"{Terms.Language.Code} {place}: {node.Path} {flaw}: {text.Value.ReplaceLineEndings(" ")}");
        foreach (var child in node.Children.ToArray())
            Read(child, place);
        // Only after the children are read, because they have to be judged under a visible parent.
        if (isHidden)
            SetActive(node, false);

        static void SetActive(GameObject part, bool isActive)
        {
            part.Active = isActive;
            // No frame runs between showing a part and judging it, so the layout is brought up to
            // date here.
            Layout.Now(part);
        }
    }
}
