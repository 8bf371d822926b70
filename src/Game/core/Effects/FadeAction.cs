/*
 * Swings the opacity of the graphics collected at creation, starting once the delay has passed.
 * Each frame LoopAction.Swing moves the value, turns the speed at a limit and counts that limit.
 * When neither fading nor looping applies, restore holds the graphics at the opacity noted at the
 * start.
 */
namespace Solitaire;

/// <summary>Fades an element's graphics in and out between two opacities.</summary>
public sealed class FadeAction : LoopAction
{
    private Graphic[] m_graphics = [];
    private float m_oldAlpha;
    private float m_fadeSpeed;
    private bool m_isStart;

    /// <summary>While set, fades whatever <see cref="LoopAction.times"/> says.</summary>
    public bool fading { get; set; }

    public bool fadeChild { get; set; } = true;

    /// <summary>Seconds for one way.</summary>
    public float fadeTime { get; set; } = 1;

    public float minOpacity { get; set; }

    public float maxOpacity { get; set; } = 1;

    public bool restore { get; set; } = true;

    public float startDelay { get; set; }

    /// <summary>
    /// The first graphic speaks for the whole set: its opacity is read, and the result is written
    /// to them all, which levels any differences. An empty set reads as 1.
    /// </summary>
    private float Alpha
    {
        get => m_graphics.FirstOrDefault()?.Alpha ?? 1;
        set => Array.ForEach(m_graphics, graphic => graphic.Alpha = value);
    }

    /// <summary>
    /// Opacity per second: from 0 to 1 in 2 seconds gives 0.5. Beyond the call in OnStart, it has
    /// to be called again for changed limits or a changed fadeTime to affect the speed.
    /// </summary>
    public void SetFadeSpeed() => m_fadeSpeed = (maxOpacity - minOpacity) / fadeTime;

    /// <summary>
    /// fadeChild is read only here, so changing it later does not alter the set.
    /// </summary>
    protected override void OnCreated() =>
        m_graphics = [.. fadeChild ? GameObject.GetInChildren<Graphic>() : GameObject.Components.OfType<Graphic>()];

    protected override void OnStart()
    {
        SetFadeSpeed();
        m_oldAlpha = Alpha;
        After(startDelay, () => m_isStart = true);
    }

    protected override void OnUpdate()
    {
        if (!m_isStart)
            return;

        if (fading || IsLooping)
            Alpha = Swing(Alpha, ref m_fadeSpeed, minOpacity, maxOpacity);
        else if (restore)
            Alpha = m_oldAlpha;
    }
}
