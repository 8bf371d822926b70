/*
 * Counts frames per instance but keeps the results in static fields, which all instances share and
 * which are cleared when the app stops. Each update passes the clock to CountFrame, which closes a
 * window once a second has passed; the label then shows the last rate and the average.
 */
namespace Solitaire;

/// <summary>Measures the frame rate in windows of a second and hands the running average to the common data.</summary>
public sealed class CalculateFPS : Component
{
    private const int kWindowMilliseconds = 1000;
    private const int kMaxFps = 60;
    private const int kWindowsPerReport = 6;
    private const int kFontPixels = 32;

    private static long s_windowCount;
    private static long s_lastFps;
    private static long s_fpsSum;

    private readonly ScreenLabel m_label = new("FpsMeter", Anchor.BottomLeft);
    private bool m_bApplicationPause;
    private long m_frameCount;
    private long? m_windowStart;

    static CalculateFPS() => App.Stopped += () => s_windowCount = s_lastFps = s_fpsSum = 0;

    public bool drawOnGUI { get; set; }

    /// <summary>
    /// Needs at least one closed window, or it divides by zero; both callers see to that.
    /// </summary>
    private static long Average => s_fpsSum / s_windowCount;

    public static long TickToMilliSec(long tick) => tick / TimeSpan.TicksPerMillisecond;

    protected override void OnUpdate()
    {
        if (!m_bApplicationPause)
            CountFrame(TickToMilliSec(Clock.UtcNow.Ticks));

        if (drawOnGUI && !m_bApplicationPause && s_windowCount > 0)
        {
            var color = s_lastFps switch { > 50 => new Color(0, 1, 0), > 40 => new Color(1, 1, 0), _ => new Color(1, 0, 0) };
            m_label.Show($"Fps: {s_lastFps}\nAverage: {Average}", color, kFontPixels, Screen.Height / 4 - kFontPixels);
        }
        else
        {
            m_label.Hide();
        }
    }

    /// <summary>
    /// Pausing and resuming both drop the open window, so time spent paused does not lower the
    /// rate.
    /// </summary>
    protected override void OnPause(bool paused) => (m_bApplicationPause, m_windowStart, m_frameCount) = (paused, null, 0);

    protected override void OnDisabled() => m_label.Hide();

    private void CountFrame(long now)
    {
        m_frameCount++;
        long elapsed = now - (m_windowStart ??= now);
        if (elapsed < kWindowMilliseconds)
            return;

        // Divides by the real length, as a window closes on the first frame past the second: 45
        // frames in 1010 ms give 44.
        s_lastFps = Math.Min(kMaxFps, m_frameCount * kWindowMilliseconds / elapsed);
        s_fpsSum += s_lastFps;
        (m_windowStart, m_frameCount) = (now, 0);
        if (++s_windowCount % kWindowsPerReport == 0)
            CommonDataMgr.S.averageFps = Average;
    }
}
