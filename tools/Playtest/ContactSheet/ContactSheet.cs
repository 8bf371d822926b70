using Engine.Rendering;
using SkiaSharp;

namespace Solitaire.Playtest;

/// <summary>
/// Pictures every screen in both orientations, each in a game of its own that starts from a copy of one profile.
/// </summary>
/// <param name="profile">A data folder, which is only read.</param>
/// <param name="rewind">Sets the clock and chance to where every game starts, and answers the clock.</param>
internal sealed class ContactSheet(string profile, string folder, WindowSize size, Func<ManualClock> rewind)
{
    private const double kSettleSeconds = 2.4;
    private const int kLeastWins = 12;

    /// <summary>Screens that are gone, or still on their way, by the time that the others have settled.</summary>
    private static readonly Dictionary<string, double> s_bestSeconds = new()
    {
        ["ADBreak"] = 0.6,
        ["BestScoreDialog"] = 1,
        ["CardFaceNewCardCommingDialog"] = 4.5,
        ["FlipCardDialog"] = 6,
        ["InGameSpinDialog"] = 4,
        ["NotificationEffect"] = 0.4,
        ["ResultDialog"] = 4.5,
        ["ResultRewardDialog"] = 4,
        ["RetainChestDialog"] = 3,
        ["TextDialog"] = 5,
        ["TokensFlyEffect"] = 0.6,
        ["WinRewardDialog"] = 2,
    };

    /// <summary>Writes the pictures and pages of the screens whose names contain one of the words, or of all.</summary>
    public void Write(string[] words, TextWriter report)
    {
        var (shortSide, longSide) = (Math.Min(size.Width, size.Height), Math.Max(size.Width, size.Height));
        var names = ScreenCatalog.Names.Where(name => words.Length == 0 || words.Any(name.Contains));
        foreach (var (index, screens) in names.Chunk(ContactPage.kScreens).Index())
        {
            using var page = new ContactPage(aspect: (float)longSide / shortSide);
            foreach (var (slot, name) in screens.Index())
            {
                using var landscape = Picture(name, new WindowSize(longSide, shortSide), report);
                using var portrait = Picture(name, new WindowSize(shortSide, longSide), report);
                page.Add(slot, name, landscape, portrait);
            }
            Screenshot.Save(page.Bitmap, Path.Combine(folder, $"page-{index + 1:00}.png"));
        }
    }

    /// <summary>What is wrong with the present frame, as far as it can be measured.</summary>
    private static IEnumerable<string> Flaws()
    {
        foreach (var node in new Stage().Places.Select(place => place.Node))
        {
            if (node.Get<Text>() is { IsActive: true, Value.Length: > 0, Fits: false })
                yield return $"{node.Path} does not fit";
            if (node.Get<ShrinkToFit>() is { Scale: < 1 and var scale })
                yield return $"{node.Path} is shrunk to {scale:P0}";
        }
    }

    /// <summary>Makes the player one to whom every feature is open, and over whose table nothing opens by itself.</summary>
    private static void Season()
    {
        DataMgr.S.player.totalWinCount = Math.Max(DataMgr.S.player.totalWinCount, kLeastWins);
        TaskDailySign.S.SetTodayIsSigned(1);
    }

    private SKBitmap Picture(string name, WindowSize window, TextWriter report)
    {
        var copy = CopyProfile();
        void Report(string line) => report.WriteLine($"{name} {window}: {line}");
        void OnLog(LogEntry entry)
        {
            if (entry.Kind >= LogKind.Error)
                Report(entry.Message);
        }

        EngineLog.Received += OnLog;
        try
        {
            var clock = rewind();
            using var game = new GameProcess(copy.FullName) { IsRepeatable = true };
            var frames = new Frames(game, clock);
            game.Start(window);
            Season();
            ScreenCatalog.Open(name, frames);
            frames.RunFor(s_bestSeconds.GetValueOrDefault(name, kSettleSeconds));

            var bitmap = Renderer.Capture();
            Screenshot.Save(bitmap, Path.Combine(folder, "screens", $"{name}-{window}.png"));
            foreach (string flaw in Flaws())
                Report(flaw);
            game.WaitForDisk();
            App.Stop();
            return bitmap;
        }
        finally
        {
            EngineLog.Received -= OnLog;
            copy.Delete(recursive: true);
        }
    }

    private DirectoryInfo CopyProfile()
    {
        var copy = Directory.CreateTempSubdirectory("solitaire-sheet-");
        foreach (string file in Directory.Exists(profile) ? Directory.GetFiles(profile, "*", SearchOption.AllDirectories) : [])
        {
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(profile, file)));
            target.Directory?.Create();
            File.Copy(file, target.FullName);
        }
        return copy;
    }
}
