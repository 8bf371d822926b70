/*
 * Averages frame times rather than rates, and rewrites its label on every update until the object
 * is disabled.
 */
namespace Solitaire;

/// <summary>Shows a smoothed frame rate. Without the developer switch "Fps" it deactivates its object.</summary>
public sealed class FPSDisplay : Component
{
    private const float kSmoothing = 0.1f;

    private readonly ScreenLabel m_label = new("FpsDisplay", Anchor.BottomLeft);
    private float m_deltaTime;

    protected override void OnStart() => GameObject.Active = NzJni.IsTestOn("Fps");

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame: after a steady 20 ms, one frame of 120 ms
        // gives 30 ms, shown as 33 fps.
        m_deltaTime = float.Lerp(m_deltaTime, Time.RealDelta, kSmoothing);
        string text = FormattableString.Invariant($"{1 / m_deltaTime:0.} fps ({m_deltaTime * 1000:0.0} ms)");
        m_label.Show(text, Color.White, 2 * Screen.Height / 50, Screen.Height / 4);
    }

    protected override void OnDisabled() => m_label.Hide();
}
