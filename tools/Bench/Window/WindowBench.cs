/*
 * Measures the game in child processes and prints a summary with targets. Run is the parent's
 * side: it prepares a folder with preferences, starts children through Child and reads their
 * standard output. RunChild is the child's side, and its role decides between a bare window, a
 * start-up and a full play by ScriptedPlayer. The two sides share the launch time, passed in an
 * environment variable, and the order of the printed lines.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Solitaire.Desktop;
using Solitaire.Launch;

namespace Solitaire.Bench;

/// <summary>The game in a real window, drawn on the CPU. Every measurement is a fresh process, as a player's would be.</summary>
internal static class WindowBench
{
    public const string kEmptyWindow = "empty-window";
    public const string kStartUp = "start-up";
    public const string kPlay = "play";

    private const int kStarts = 7;

    private static readonly WindowSize s_size = new(1280, 720);

    /// <summary>
    /// Counts from just before the parent started this process, so loading the runtime is included.
    /// </summary>
    public static double MillisecondsSinceLaunch => Stopwatch.GetElapsedTime(Launched).TotalMilliseconds;

    /// <summary>The parent's reading of the clock that all processes share.</summary>
    private static long Launched =>
        long.Parse(Environment.GetEnvironmentVariable(nameof(Launched)) ?? "0", CultureInfo.InvariantCulture);

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-bench-");
        File.WriteAllText(
            Path.Combine(folder.FullName, "prefs.json"), """{"ints":{"Player_totalWinCount":20,"Setting_quickPlay":0}}""");
        // The output of this first run is dropped, which keeps the extra cost of a cold start out
        // of the medians.
        Child(kStartUp, folder);

        // Each row has four columns: the empty window's one line, then the first frame, the
        // loading screen and the playable table. Taking both kinds in turn lets a change in the
        // machine's load touch both.
        var starts = Enumerable.Range(0, kStarts)
            .Select(_ => Numbers(Child(kEmptyWindow, folder) + Child(kStartUp, folder))).ToList();
        // Of 7 sorted values this takes index 3, the middle one. An even kStarts would give the
        // upper of the two middle values.
        double Median(int column) => starts.Select(row => row[column]).Order().ElementAt(kStarts / 2);
        Console.WriteLine($"first frame      {Median(1):F0} ms, "
            + $"{Median(1) / Median(0):F2} times an empty window's {Median(0):F0} ms   target 2");
        Console.WriteLine($"loading screen   {Median(2):F0} ms");
        Console.WriteLine($"table playable   {Median(3):F0} ms beyond the fixed waits and the deal   target 1000");
        Console.Write(Child(kPlay, folder));
        folder.Delete(recursive: true);
    }

    public static void RunChild(string role, string folder)
    {
        if (role != kEmptyWindow)
        {
            WindowedGame.Run(folder, s_size, RendererChoice.Cpu, loop => new GameObject("Bench") { IsPersistent = true }
                .Add(new ScriptedPlayer(loop, onlyStartsUp: role == kStartUp)));
            return;
        }
        using var video = new Video();
        // Same size and renderer as the game's window, so that the ratio in Run compares like with
        // like.
        using var window = Video.OpenWindow(s_size, RendererChoice.Cpu);
        window.Show();
        window.Present([SKRectI.Create(s_size.Width, s_size.Height)], (canvas, _) => canvas.Clear(SKColors.DarkGreen));
        Console.WriteLine((int)MillisecondsSinceLaunch);
    }

    /// <summary>
    /// Any other line a child prints in these roles would shift the columns or fail to parse.
    /// </summary>
    private static double[] Numbers(string lines) =>
    [
        .. lines.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => double.Parse(line, CultureInfo.InvariantCulture)),
    ];

    private static string Child(string role, DirectoryInfo folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowBench).Assembly.Location, "child", role, folder.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { [nameof(Launched)] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture) },
        };
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The measuring process did not start.");
        // Read to the end before waiting: a child that fills the pipe would block, and neither
        // process would finish.
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? output : throw new InvalidOperationException($"\"{role}\" failed; is there a display?");
    }
}
