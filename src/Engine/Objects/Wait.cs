namespace Engine;

/// <summary>What a routine yields to say when it goes on; never sooner than the next frame.</summary>
public readonly struct Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    public static Wait NextFrame => default;

    internal Func<bool>? IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        double due = Time.Elapsed + seconds;
        return new Wait(() => Time.Elapsed >= due);
    }

    public static Wait RealSeconds(float seconds)
    {
        double due = Time.RealElapsed + seconds;
        return new Wait(() => Time.RealElapsed >= due);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait For(Routine routine) => new(() => !routine.IsRunning);
}
