/*
 * Holds one snapshot of the running game, which the scenario tests query instead of searching the
 * arrays themselves. Buttons and texts are found by object path: CanTap and TextOf both go through
 * Matches, so a test may name just the telling parts of a path. The queries read this one
 * snapshot, so a later state of the game needs a new record.
 */
namespace Solitaire.Tests.Scenarios;

/// <summary>The answer to the playtest command <c>state</c>.</summary>
public sealed record GameState(
    string Scene,
    DateTime Now,
    string[] Screens,
    GameState.ButtonInfo[] Buttons,
    GameState.TextInfo[] Texts,
    GameState.RoundInfo? Round,
    bool Busy,
    string Clipboard,
    string[] OpenedUrls,
    GameState.NotificationInfo[] Notifications)
{
    /// <summary>
    /// The last entry counts as the top; null when no screen is listed.
    /// </summary>
    public string? TopScreen => Screens.LastOrDefault();

    public bool Shows(string screen) => Screens.Contains(screen);

    public bool CanTap(string target) => Buttons.Any(button => Matches(button.Path, target));

    public bool HasText(string part) => Texts.Any(text => text.Text.Contains(part, StringComparison.Ordinal));

    /// <summary>The texts on and under an object, joined by line breaks.</summary>
    public string TextOf(string target) =>
        string.Join('\n', Texts.Where(text => Matches(text.Path, target, orUnder: true)).Select(text => text.Text));

    public override string ToString() =>
        $"scene {Scene}; screens [{string.Join(", ", Screens)}]; buttons [{string.Join(", ", Buttons.Select(b => b.Path))}]";

    /// <summary>As the playtest tool matches: the names come in order, and the last ends the path.</summary>
    private static bool Matches(string path, string target, bool orUnder = false)
    {
        string[] names = target.Split('/');
        string[] steps = path.Split('/');
        // Walks down the path and counts target names met in order, skipping steps between them.
        // "Shop/Buy" fits "Canvas/Shop/Panel/Buy" (count 2 of 2, same end), but
        // "Canvas/Shop/Buy/Icon" only with orUnder.
        int found = steps.Aggregate(0, (count, step) => count < names.Length && step == names[count] ? count + 1 : count);
        return found == names.Length && (orUnder || steps[^1] == names[^1]);
    }

    public sealed record ButtonInfo(string Path, int X, int Y);

    public sealed record TextInfo(string Path, string Text, bool Fits);

    public sealed record NotificationInfo(string Title, string Body);

    public sealed record RoundInfo(
        string Table, int[] Deal, int Mode, string Status, int Score, int Moves, int Time, string? File, int Id);
}
