/*
 * Builds the parts of the program in the order they depend on each other, runs the loop until it
 * ends, then calls App.Quit. The using declarations dispose in reverse, so audio goes before the
 * window, the window before the video connection, and the game after all three.
 */
namespace Solitaire.Desktop;

/// <summary>The game in a window, from opening it to the last save.</summary>
internal static class WindowedGame
{
    /// <param name="prepare">Gets the loop before its first frame.</param>
    public static void Run(string dataFolder, WindowSize size, RendererChoice renderer, Action<MainLoop>? prepare = null)
    {
        EngineLog.Received += PrintProblem;
        using var signals = new QuitSignals();
        using var game = new GameProcess(dataFolder);
        using var video = new Video();
        using var window = Video.OpenWindow(size, renderer);
        var loop = new MainLoop(game, window, signals);
        prepare?.Invoke(loop);
        // The window is created hidden; showing it here gives the player something to see while
        // the game starts.
        loop.ShowFirstFrame();

        WarmUp.Begin();
        // Null without an output, which a using declaration accepts.
        using var audio = AudioDevice.Open();
        Device.Shell = new DesktopShell(window);
        game.Start(window.PixelSize);
        window.SetIcon(Sprites.Get("app_icon"));
        loop.Run();
        App.Quit();
    }

    private static void PrintProblem(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Console.Error.WriteLine(entry.Kind == LogKind.Exception ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message);
    }
}
