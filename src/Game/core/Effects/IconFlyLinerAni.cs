/*
 * Animates a short-lived icon in one of two ways, and does nothing while neither is switched on.
 * SetCoinsFly starts a flight, which a delayed call ends; bScale starts the swelling, which goes
 * from Growing through Holding and Shrinking to Done. Both measure time in m_progress, and a
 * flight takes precedence over the swelling. Either way the element destroys itself.
 */
namespace Solitaire;

/// <summary>An icon that flies in a straight line, or swells, holds and shrinks; either way it is destroyed at the end.</summary>
public sealed class IconFlyLinerAni : Component
{
    private const float kPhaseSeconds = 0.5f;
    private const float kStartScale = 0.6f;
    private const float kMaxScale = 1.5f;
    private const float kMinScale = 0.5f;

    private Vector2 m_start;
    private Vector2 m_end;
    private bool m_isFlying;
    private float m_progress;
    private float m_scale = 1;

    /// <summary>
    /// The numbers matter: UpdateScale moves to the next state by subtracting one, so the order and
    /// the steps of one must stay.
    /// </summary>
    public enum ScaleState
    {
        Done = -2,
        Shrinking = -1,
        Holding = 0,
        Growing = 1,
    }

    /// <summary>Switches the swelling on; it goes on from <see cref="scaleState"/>.</summary>
    public bool bScale { get; set; }

    public ScaleState scaleState { get; set; } = ScaleState.Done;

    public static Vector2 CalculateLinerPoint(float t, Vector2 p0, Vector2 p3) => Vector2.Lerp(p0, p3, t);

    public void SetCoinsFly(Vector2 startPos, Vector2 endPos)
    {
        (m_start, m_end, m_isFlying) = (startPos, endPos, true);
        // This call ends the flight, not the progress. Both use kPhaseSeconds, so the icon is
        // destroyed about when it arrives.
        After(kPhaseSeconds, stopFly);
    }

    public void stopFly()
    {
        m_isFlying = false;
        doDistroy();
    }

    public void AlphaChage(float t) => GameObject.Require<Image>().Alpha = t;

    public void doDistroy() => GameObject.Destroy();

    /// <summary>
    /// A flying icon keeps this scale all the way. The swelling does not start from it, but from
    /// m_scale, which begins at 1.
    /// </summary>
    protected override void OnStart() => GameObject.Scale = new Vector2(kStartScale);

    protected override void OnUpdate()
    {
        if (!m_isFlying && !bScale)
            return;

        // Counts in phases, so 1 stands for half a second.
        m_progress += Time.Delta / kPhaseSeconds;
        if (m_isFlying)
            GameObject.Position = CalculateLinerPoint(m_progress, m_start, m_end);
        else
            UpdateScale();
    }

    private void UpdateScale()
    {
        // The progress itself is added each frame, so the change speeds up. At 0.05 seconds a
        // frame the progress goes 0.1, 0.2, 0.3, and a scale of 1 grows to 1.05, 1.15 and 1.3.
        float change = scaleState switch { ScaleState.Growing => m_progress / 2, ScaleState.Shrinking => -m_progress, _ => 0 };
        m_scale = Math.Clamp(m_scale + change, kMinScale, kMaxScale);
        GameObject.Scale = new Vector2(m_scale);
        switch (scaleState)
        {
            // The exact comparison works because Clamp returns the limit itself once the scale has
            // reached or passed it.
            case ScaleState.Growing when m_scale == kMaxScale:
            case ScaleState.Holding when m_progress > 1:
                scaleState--;
                // Each state measures its own time from zero; Holding would otherwise inherit the
                // progress made while growing.
                m_progress = 0;
                break;
            case ScaleState.Shrinking when m_scale == kMinScale:
                (scaleState, bScale) = (ScaleState.Done, false);
                doDistroy();
                break;
        }
    }
}
