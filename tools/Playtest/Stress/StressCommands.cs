/*
 * Declares two console commands and ties their options to the stress runs. Play and Spoil only
 * build a Command; the work starts when its action is invoked with the parsed values. Play hands
 * over to RandomRuns, while Spoil first makes a profile with SpoiledKeys and then restarts the
 * game on spoiled copies of it.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Solitaire.Playtest;

/// <summary>The command lines that try to break the game. Each exits with 1 when it has succeeded in that.</summary>
internal static class StressCommands
{
    public static Command Play()
    {
        var seed = Count("--seed", 1, "The seed of the first run, which also chooses its settings and A/B group");
        // Fifteen seeds in a row go through all 3 × 5 pairs of sample and group in Setup.ForSeed.
        var runs = Count("--runs", 15, "How many runs, each with a new profile and the next seed");
        var actions = Count("--actions", 2000, "How many actions a run has");
        var command = new Command("random-play", "Plays at random and checks what must always hold") { seed, runs, actions };
        // Sign turns the number of faults into 0 or 1. Some systems keep just the low eight bits
        // of an exit code, where 256 faults would look like success.
        command.SetAction(given =>
            Math.Sign(RandomRuns.Run(given.GetValue(seed), given.GetValue(runs), given.GetValue(actions))));
        return command;
    }

    public static Command Spoil()
    {
        var actions = Count("--actions", 4000, "How many random actions make the profile; 0 for a beginner's");
        var only = new Option<string>("--only") { Description = "A regular expression for the keys", HelpName = "PATTERN" };
        var together = new Option<bool>("--together") { Description = "Spoil all keys at once instead of each in turn" };
        // With 0, the random player still inspects the table once after a start, but takes no
        // action.
        var then = Count("--then", 0, "How many random actions follow each start");
        var command = new Command("spoil-keys", "Starts the game on spoiled stored values") { actions, only, together, then };
        command.SetAction(given =>
        {
            try
            {
                // The constructor plays the profile into being and throws if that fails, whereas
                // Run counts the faults of its starts and returns their number.
                return Math.Sign(new SpoiledKeys(given.GetValue(actions))
                    .Run(new Regex(given.GetValue(only) ?? ""), given.GetValue(together), given.GetValue(then)));
            }
            catch (StressFault)
            {
                return 1; // The set-up has described its fault already.
            }
        });
        return command;
    }

    private static Option<int> Count(string name, int fallback, string description) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => fallback };
}
