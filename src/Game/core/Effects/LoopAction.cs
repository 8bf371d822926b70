namespace Solitaire;

/// <summary>Base of the effects that go back and forth, or round, a number of times.</summary>
public abstract class LoopAction : Component
{
    public const int kEndless = -1;

    /// <summary>How many more limits are to be reached: <see cref="kEndless"/>, or 0 when stopped.</summary>
    public int times { get; set; }

    protected bool IsLooping => times is > 0 or kEndless;

    protected void CountLimit()
    {
        if (times > 0)
            times--;
    }

    /// <summary>Moves a value by one frame between two limits, turning the speed round at either.</summary>
    protected float Swing(float value, ref float speed, float min, float max)
    {
        // While time stands still, a value that rests on a limit has not reached it again.
        if (Time.Delta == 0)
            return value;

        value = MathF.Min(MathF.Max(value + Time.Delta * speed, min), max);
        if (value <= min || value >= max)
        {
            speed = -speed;
            CountLimit();
        }

        return value;
    }
}
