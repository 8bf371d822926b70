namespace Solitaire.Playtest;

/// <summary>The game has done something that it never should.</summary>
internal sealed class StressFault(string message) : Exception(message)
{
    public static void Unless(bool holds, Func<string> complaint)
    {
        if (!holds)
            throw new StressFault(complaint());
    }
}
