/*
 * Switches a clip player on and off in a cycle in which Execute and StopExe each schedule the
 * other by a delayed call. Enabling the component starts the cycle after the delay, and disabling
 * it cancels the pending call. With the default times, a burst of 0.3 seconds begins every 3.3
 * seconds.
 */
namespace Solitaire;

/// <summary>Lets a clip player run in bursts: <see cref="duration"/> seconds on, <see cref="interval"/> seconds off.</summary>
public sealed class AnimatorCtr : Component
{
    private Vector2 m_localScale;
    private float m_localRotation;

    public float delay { get; set; }

    public float duration { get; set; } = 0.3f;

    public float interval { get; set; } = 3;

    /// <summary>The element's own player when not set.</summary>
    public ClipPlayer animator
    {
        get => field ??= GameObject.Require<ClipPlayer>();
        set;
    }

    /// <summary>
    /// Brings back the scale noted when the burst began, so that a clip cut off midway does not
    /// leave its size for the next burst to start from.
    /// </summary>
    public bool resetScaleWhenStop { get; set; }

    public bool resetRotationWhenStop { get; set; }

    public void Execute()
    {
        // Execute is public, and a cycle must not start on a disabled component, because it is
        // OnDisabled that cancels the pending calls.
        if (!Enabled)
            return;

        (m_localScale, m_localRotation) = (GameObject.Scale, GameObject.Rotation);
        animator.Enabled = true;
        After(duration, StopExe);
    }

    public void StopExe()
    {
        animator.Enabled = false;
        if (resetScaleWhenStop)
            GameObject.Scale = m_localScale;
        if (resetRotationWhenStop)
            GameObject.Rotation = m_localRotation;
        After(interval, Execute);
    }

    protected override void OnEnabled()
    {
        animator.Enabled = false;
        After(delay, Execute);
    }

    protected override void OnDisabled()
    {
        animator.Enabled = false;
        CancelDelayedCalls();
    }
}
