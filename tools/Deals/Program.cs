/*
 * Defines the command line of the deal tool: shared options, then five sub-commands that each list
 * the inputs they accept. The parsed values go through Mode and With into Commands, and the number
 * that comes back is the exit code of the process.
 */
using System.CommandLine;
using Solitaire.Deals;

var folder = Option("--folder", "content/deals", "Where the deal files are");
var seed = Option("--seed", 1, "The seed of everything left to chance");
var threads = Option("--threads", Environment.ProcessorCount, "How many threads work at once");
var draw = Option("--draw", 3, "The cards turned at a time").AcceptOnlyFromAmong("1", "3");
var limit = Option("--limit", Solver.kDefaultPositionLimit, "The most positions to look at for one deal");
var count = Option("--count", 1000, "How many deals");
var games = Option("--games", 20, "How many games to play of each deal");
var line = new Argument<string>("deal") { Description = "A line of a deal file" };

return new RootCommand("Solves, generates, grades and verifies the built-in deals.")
{
    Command("solve", "Print a short solution of one deal", [line, draw, limit],
        given => Commands.Solve(given.GetRequiredValue(line), Mode(given), given.GetValue(limit))),
    Command("survey", "Count how many random deals can be won", [count, draw, limit, seed, threads],
        given => With(given).Survey(given.GetValue(count), Mode(given), given.GetValue(limit))),
    Command("generate", "Write every deal file with its solutions", [folder, seed, threads],
        given => With(given).Generate()),
    Command("grade", "Measure how often a player who takes hints at random wins each file", [folder, games, seed, threads],
        given => With(given).Grade(given.GetValue(games))),
    Command("verify", "Replay every solution through the game's rules", [folder, threads],
        given => With(given).Verify()),
}.Parse(args).Invoke();

// The option accepts only 1 and 3, so anything but 1 means three cards.
GameMode Mode(ParseResult given) => given.GetValue(draw) == 1 ? GameMode.Draw1Card : GameMode.Draw3Cards;

// Serves commands that do not list every option read here: survey has no folder and verify no
// seed, and neither uses the missing one. At least one thread is kept, as Parallel rejects a limit
// of 0 and takes -1 as no limit.
Commands With(ParseResult given) =>
    new(new DealFolder(given.GetValue(folder) ?? ""), new Workers(Math.Max(1, given.GetValue(threads))), given.GetValue(seed));

static Option<T> Option<T>(string name, T defaultValue, string description) =>
    new(name) { Description = description, DefaultValueFactory = _ => defaultValue };

// Builds a sub-command whose expected failures become a message and exit code 2, apart from the 0
// and 1 that Commands returns.
static Command Command(string name, string description, Symbol[] inputs, Func<ParseResult, int> run)
{
    var command = new Command(name, description);
    // Arguments and options are added separately because Add has an overload for each and none for
    // their common base. Arguments keep their order, which sets their position on the command
    // line.
    inputs.OfType<Argument>().ToList().ForEach(command.Add);
    inputs.OfType<Option>().ToList().ForEach(command.Add);
    command.SetAction(given =>
    {
        try
        {
            return run(given);
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            // Malformed deals and unreadable files end here with just their message; other
            // exceptions are not caught by this handler.
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    });
    return command;
}
