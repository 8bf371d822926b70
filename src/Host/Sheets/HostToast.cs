/*
 * Builds a message strip near the bottom of the window and drives its opacity from the time
 * elapsed, until it destroys itself.
 */
namespace Solitaire.Host;

/// <summary>A short message over the window, which fades by itself and lets the pointer through.</summary>
internal sealed class HostToast : Component
{
    private const float kFadeSeconds = 0.2f;
    private const float kHoldSeconds = 2.5f;

    private float m_elapsed;

    public static GameObject Template(string message) => Kit.Part<HostToast>(_ => Kit.Row(0,
            Kit.Label("", color: Color.White, style: FontStyle.Regular)
                .Configure(text => (text.Value, text.ReadsTags, text.MaxWidth) = (message, false, 880)))
        .Padded(new Edges(44, 26)).Backed(Palette.Ink.WithAlpha(0.94f), 44).At(Anchor.Bottom, 0, 400));

    /// <summary>
    /// Starts invisible, so that the first update begins the fade from nothing.
    /// </summary>
    protected override void OnCreated() => GameObject.Alpha = 0;

    protected override void OnUpdate()
    {
        m_elapsed += Time.RealDelta;
        // The whole life is 2.9 seconds. Opacity is 0.5 at 0.1 s, 1 from 0.2 s to 2.7 s, and 0.5
        // again at 2.8 s.
        float left = kHoldSeconds + 2 * kFadeSeconds - m_elapsed;
        GameObject.Alpha = Math.Clamp(Math.Min(m_elapsed, left) / kFadeSeconds, 0, 1);
        if (left <= 0)
            GameObject.Destroy();
    }
}
