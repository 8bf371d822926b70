using System.CommandLine;
using Solitaire.Desktop;

var dataFolder = CommandLine.DataFolderOption();
dataFolder.DefaultValueFactory = _ => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "solitaire");
var size = CommandLine.SizeOption();
var renderer = new Option<string>("--renderer")
{
    Description = "How to draw: auto uses OpenGL where there is a hardware driver, and the CPU otherwise",
    DefaultValueFactory = _ => "auto",
}.AcceptOnlyFromAmong("auto", "gl", "cpu");

return CommandLine.Run(new RootCommand("Klondike solitaire") { dataFolder, size, renderer }, args, options =>
{
    EngineLog.Received += PrintProblem;
    using var signals = new QuitSignals();
    using var game = new GameProcess(options.GetRequiredValue(dataFolder));
    using var video = new Video();
    using var window = Video.OpenWindow(
        options.GetValue(size), Enum.Parse<RendererChoice>(options.GetRequiredValue(renderer), ignoreCase: true));
    using var audio = AudioDevice.Open();

    Device.Shell = new DesktopShell(window);
    game.Start(window.PixelSize);
    window.Show();
    new MainLoop(game, window, signals).Run();
    App.Quit();
});

static void PrintProblem(LogEntry entry)
{
    if (entry.Kind != LogKind.Info)
        Console.Error.WriteLine(entry.Kind == LogKind.Exception ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message);
}
