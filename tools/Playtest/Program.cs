/*
 * Parses the options and then either writes a contact sheet or plays one game, reading commands
 * from standard input until the input ends or the game stops. Both ways start from Rewind, which
 * sets the static clock, chance and reachability that the game uses. The subcommands bring actions
 * of their own.
 */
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
var sheet = new Option<string>("--contact-sheet")
{
    Description = "Reads no commands, but writes pictures of every screen, starting from a copy of the data folder",
    HelpName = "DIR",
};
var only = new Option<string[]>("--only")
{
    Description = "Limits the contact sheet to the screens with one of these words in their name",
    HelpName = "WORD",
    AllowMultipleArgumentsPerToken = true,
};

const string kAbout = "Plays the game without a window: one command a line on standard input, one line of JSON for each.";
var command = new RootCommand(kAbout)
{
    dataFolder, size, seed, now, sheet, only, StressCommands.Play(), StressCommands.Spoil(), Proofreader.Command(),
};
return CommandLine.Run(command, args, options =>
{
    // Without a byte order mark, which would otherwise stand before the first line of JSON.
    var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    using var input = new StreamReader(Console.OpenStandardInput(), utf8);
    using var output = new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true, NewLine = "\n" };
    // The answers keep their own stream to standard output, so anything else written through
    // Console.Out goes to standard error and cannot break up the JSON.
    Console.SetOut(Console.Error);

    if (options.GetValue(sheet) is { } folder)
    {
        // Rewind is handed over as a function because each picture needs a new clock and a Random
        // back at the start of the same seed.
        new ContactSheet(options.GetRequiredValue(dataFolder), folder, options.GetValue(size), Rewind)
            .Write(options.GetValue(only) ?? [], output);
        return;
    }

    var clock = Rewind();
    using var game = new GameProcess(options.GetRequiredValue(dataFolder)) { IsRepeatable = true };
    // Created before the game starts, to catch what is logged during the start, and disposed
    // before the game, since using declarations end in reverse order.
    using var commands = new Commands(game, clock);
    game.Start(options.GetValue(size));
    while (App.IsRunning && input.ReadLine() is { } line)
        output.WriteLine(commands.Answer(line));

    ManualClock Rewind()
    {
        var start = new ManualClock(options.GetValue(now), TimeZoneInfo.Local);
        Clock.Provider = start;
        Rng.Source = new Random(options.GetValue(seed));
        Device.Reachability = Reachability.LocalNetwork;
        return start;
    }
});
