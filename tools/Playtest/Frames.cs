namespace Solitaire.Playtest;

/// <summary>Stands in for the window's main loop, on a manual clock.</summary>
internal sealed class Frames(GameProcess game, ManualClock clock, int framesPerSecond = 60)
{
    // Frames take no real time here, so a server would otherwise never get to answer.
    private static readonly TimeSpan s_replyPatience = TimeSpan.FromSeconds(2);

    private long m_count;

    public void RunFor(double seconds) => Run((long)Math.Ceiling(seconds * framesPerSecond - 1e-6));

    /// <summary>As under a minimised window, only the wall clock and the host go on while the game is paused.</summary>
    public void Run(long count = 1)
    {
        for (long i = 0; i < count && App.IsRunning; i++)
        {
            // Counted from the start, so that sixty frames are exactly one second.
            clock.Advance(TimeOfFrame(m_count + 1) - TimeOfFrame(m_count));
            m_count++;
            Http.WaitForReplies(s_replyPatience);
            game.Step(1f / framesPerSecond);
            if (App.IsQuitRequested)
                App.Quit();
        }
    }

    public void SkipClock(double seconds)
    {
        var now = clock.GetUtcNow();
        if (seconds <= (DateTimeOffset.MinValue - now).TotalSeconds || seconds >= (DateTimeOffset.MaxValue - now).TotalSeconds)
            throw new CommandException("The clock cannot go that far.");
        clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    private TimeSpan TimeOfFrame(long frame) => TimeSpan.FromTicks(frame * TimeSpan.TicksPerSecond / framesPerSecond);
}
