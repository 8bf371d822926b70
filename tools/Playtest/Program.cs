using System.CommandLine;
using System.Globalization;
using System.Text;
using Solitaire.Playtest;

var dataFolder = CommandLine.DataFolderOption();
dataFolder.Required = true;
var size = CommandLine.SizeOption();
var seed = new Option<int>("--seed") { Description = "The seed of all chance", HelpName = "N", DefaultValueFactory = _ => 1 };
var now = CommandLine.ValueOption(
    "--now", "TIME", "The local time at the start, in the zone of TZ", new DateTime(2027, 3, 10, 10, 0, 0),
    text => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null,
    text => $"\"{text}\" is not a time such as 2027-03-10T10:00:00.");

const string kAbout = "Plays the game without a window: one command a line on standard input, one line of JSON for each.";
return CommandLine.Run(new RootCommand(kAbout) { dataFolder, size, seed, now }, args, options =>
{
    var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    using var input = new StreamReader(Console.OpenStandardInput(), utf8);
    using var output = new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true, NewLine = "\n" };
    Console.SetOut(Console.Error);

    var clock = new ManualClock(options.GetValue(now), TimeZoneInfo.Local);
    Clock.Provider = clock;
    Rng.Source = new Random(options.GetValue(seed));
    Device.Reachability = Reachability.LocalNetwork;

    using var game = new GameProcess(options.GetRequiredValue(dataFolder)) { IsRepeatable = true };
    var commands = new Commands(game, clock);
    game.Start(options.GetValue(size));
    while (App.IsRunning && input.ReadLine() is { } line)
        output.WriteLine(commands.Answer(line));
});
