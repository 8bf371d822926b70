/*
 * Plays one random game after another and prints a line for each seed, then the totals and the
 * screens that no run reached. Run gives the same seed to the Setup, the Rig and the RandomPlayer,
 * so the replay command printed for a fault repeats that run alone. A StressFault ends just its
 * own run, while any other exception ends the series. SpoiledKeys also calls Describe, which needs
 * a rig that has not been disposed yet.
 */
using Solitaire.Host;

namespace Solitaire.Playtest;

/// <summary>Lets the random player loose on one new profile after another, and reports what it met.</summary>
internal static class RandomRuns
{
    private const int kCommandsShown = 40;

    /// <summary>
    /// Fixed, so that a seed's run does not depend on the day it is started; SpoiledKeys makes its
    /// profile from this day too.
    /// </summary>
    public static DateTime FirstDay => new(2027, 3, 10, 10, 0, 0);

    private static IEnumerable<string> AllScreens =>
    [
        .. GameDefines.AllUIDialogs.Keys.Select(name => name.ToString()),
        .. GameDefines.AllUINotifications.Keys.Select(name => name.ToString()),
        .. GameDefines.AllUIGlobalControls.Keys.Select(name => name.ToString()),
        .. typeof(Sheet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Sheet))).Select(type => type.Name),
    ];

    /// <summary>Answers the number of runs that ended in a fault.</summary>
    public static int Run(int firstSeed, int runs, int actionsPerRun)
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        int faults = 0, actions = 0, wins = 0;
        for (int seed = firstSeed; seed < firstSeed + runs; seed++)
        {
            var setup = Setup.ForSeed(seed);
            // Disposed at the end of each pass, after the catch block, so Describe still finds the
            // game as the fault left it. The next rig then replaces the shared clock and random
            // source.
            using var rig = new Rig(seed, setup.Locale, setup.Files(), FirstDay);
            var player = new RandomPlayer(rig, seed);
            try
            {
                player.Play(actionsPerRun);
                Console.WriteLine($"seed {seed} ({setup}): ok, {player.Wins} wins");
            }
            catch (StressFault fault)
            {
                faults++;
                // ActionCount rises only after an action and its checks have passed, so a fault in
                // the fifth action prints 4.
                Console.WriteLine($"seed {seed} ({setup}): FAULT at action {player.ActionCount}: {fault.Message}");
                Describe(rig, $"random-play --seed {seed} --runs 1 --actions {actionsPerRun}");
            }
            // Reached after a fault as well, so a broken run still adds its screens, actions and
            // wins to the totals.
            seen.UnionWith(rig.ScreensSeen);
            (actions, wins) = (actions + player.ActionCount, wins + player.Wins);
        }
        Console.WriteLine($"{actions} actions in {runs} runs, {wins} wins by stored solutions, {faults} faults");
        Console.WriteLine($"Reached: {string.Join(' ', seen)}");
        Console.WriteLine($"Never reached: {string.Join(' ', AllScreens.Except(seen).Order(StringComparer.Ordinal))}");
        return faults;
    }

    /// <summary>Shows how the game was left, and the last commands given to it.</summary>
    public static void Describe(Rig rig, string replay)
    {
        string picture = Path.Combine(Path.GetTempPath(), $"solitaire-fault-{rig.Seed}.png");
        Screenshot.Save(picture);
        Console.WriteLine($"  Replay: {replay}");
        Console.WriteLine($"  The screen: {picture}");
        Console.WriteLine("  The last commands:");
        foreach (string command in rig.History.TakeLast(kCommandsShown))
            Console.WriteLine($"    {command}");
    }
}
