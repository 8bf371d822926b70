/*
 * Moves an element's scale back and forth between its starting value and a target, on one axis or
 * both. SetScaleInfo fixes the start scale and speed, which each update passes to the inherited
 * Swing while the loop runs. Afterwards the start scale is put back if restore is set.
 */
namespace Solitaire;

/// <summary>Pulses an element between its own scale and <see cref="scaleTo"/>.</summary>
public sealed class ScaleAction : LoopAction
{
    private float m_initScale;
    private float m_scaleSpeed;

    /// <summary>Seconds for one way.</summary>
    public float scaleTime { get; set; } = 1;

    public float scaleTo { get; set; } = 1.5f;

    public bool restore { get; set; } = true;

    public bool isScaleX { get; set; } = true;

    public bool isScaleY { get; set; } = true;

    private float PresentScale => isScaleX ? GameObject.Scale.X : GameObject.Scale.Y;

    public void SetScaleInfo(float scaleTime, float scaleTo, int times, bool restore, bool isScaleX, bool isScaleY)
    {
        (this.scaleTime, this.scaleTo, this.times) = (scaleTime, scaleTo, times);
        (this.restore, this.isScaleX, this.isScaleY) = (restore, isScaleX, isScaleY);
        m_initScale = PresentScale;
        // Signed, in scale units per second: from 1 to 1.5 in 1 s gives 0.5, and a smaller target
        // gives a negative speed.
        m_scaleSpeed = (scaleTo - m_initScale) / scaleTime;
    }

    /// <summary>
    /// Measures the start scale afresh, replacing what an earlier SetScaleInfo call read.
    /// </summary>
    protected override void OnStart() => SetScaleInfo(scaleTime, scaleTo, times, restore, isScaleX, isScaleY);

    protected override void OnUpdate()
    {
        if (IsLooping)
        {
            // The target may lie below the start, so the bounds are sorted.
            float scale = Swing(PresentScale, ref m_scaleSpeed, MathF.Min(m_initScale, scaleTo), MathF.Max(m_initScale, scaleTo));
            GameObject.Scale = new(isScaleX ? scale : GameObject.Scale.X, isScaleY ? scale : GameObject.Scale.Y);
        }
        else if (restore && !Utils.Approximately(PresentScale, m_initScale))
        {
            GameObject.Scale = new(m_initScale);
        }
    }
}
