/*
 * Offsets the camera's viewport at random while the static isShake flag is set and m_timer lasts.
 * OnUpdate counts the time down and picks a new offset at intervals. At the end it zeroes the
 * offset, clears the flag and rewinds for the next shake.
 */
namespace Solitaire;

/// <summary>Jolts the whole picture for a moment whenever <see cref="isShake"/> is set.</summary>
public sealed class ScreenShake : Component
{
    private const float kJoltSeconds = 1f / 20;
    /// <summary>
    /// With m_frameTime starting at 0.03, the first jolt is due after 0.02 s instead of 0.05.
    /// </summary>
    private const float kHeadStartSeconds = 0.03f;

    private float m_timer;
    private float m_frameTime;

    /// <summary>
    /// The static flag would otherwise stay set when the app stops in mid-shake.
    /// </summary>
    static ScreenShake() => App.Stopped += () => isShake = false;

    public static bool isShake { get; set; }

    public float shakeTime { get; set; } = 0.5f;

    /// <summary>The largest jolt, as a fraction of the screen.</summary>
    public float shakeDelta { get; set; } = 0.01f;

    protected override void OnStart() => Rewind();

    protected override void OnUpdate()
    {
        if (!isShake || m_timer <= 0)
            return;

        m_timer -= Time.Delta;
        m_frameTime += Time.Delta;
        if (m_timer <= 0)
        {
            Camera.ViewportOffset = Vector2.Zero;
            isShake = false;
            Rewind();
        }
        else if (m_frameTime > kJoltSeconds)
        {
            m_frameTime = 0;
            Camera.ViewportOffset = new(Rng.Range(-shakeDelta, shakeDelta), Rng.Range(-shakeDelta, shakeDelta));
        }
    }

    /// <summary>
    /// A changed shakeTime counts only from here, so a shake already wound up keeps the old length.
    /// </summary>
    private void Rewind() => (m_timer, m_frameTime) = (shakeTime, kHeadStartSeconds);
}
