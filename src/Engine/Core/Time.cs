namespace Engine;

/// <summary>Frame time in seconds: scaled for play, real for whatever must go on while play stands still.</summary>
public static class Time
{
    /// <summary>No frame counts for longer, so that sleep or a minimised window adds no play time.</summary>
    public const float kMaxFrameSeconds = 0.25f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, kMaxFrameSeconds);
        Delta = App.IsPaused ? 0 : RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        FrameCount++;
    }

    internal static void Reset()
    {
        Scale = 1;
        Elapsed = RealElapsed = Delta = RealDelta = FrameCount = 0;
    }
}
