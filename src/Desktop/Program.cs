/*
 * Declares the command line options and passes their parsed values to WindowedGame.Run.
 */
using System.CommandLine;
using Solitaire.Desktop;

var dataFolder = CommandLine.DataFolderOption();
// DoNotVerify yields the path even when that folder does not exist yet.
dataFolder.DefaultValueFactory = _ => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "solitaire");
var size = CommandLine.SizeOption();
var renderer = new Option<string>("--renderer")
{
    Description = "How to draw: auto uses OpenGL where there is a hardware driver, and the CPU otherwise",
    DefaultValueFactory = _ => "auto",
}.AcceptOnlyFromAmong("auto", "gl", "cpu");

// Only auto, gl and cpu get past the parser, so Enum.Parse finds a member for each once case is
// ignored.
return CommandLine.Run(new RootCommand("Klondike solitaire") { dataFolder, size, renderer }, args, options => WindowedGame.Run(
    options.GetRequiredValue(dataFolder),
    options.GetValue(size),
    Enum.Parse<RendererChoice>(options.GetRequiredValue(renderer), ignoreCase: true)));
