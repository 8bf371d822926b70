/*
 * Shows a pointing finger with a ripple and plays one of two clips on them: an endless tap, or a
 * clip of 2.2 s in which the finger fades in and out again. Template builds the picture and sets
 * m_player, so both play methods need an object made by it. While it lives, it keeps copying its
 * sorting from the canvas above it.
 */
namespace Solitaire;

/// <summary>A finger that taps the point where it stands.</summary>
public sealed class GuideEffect : Component
{
    private const float kTapSeconds = 1.1f;
    private const float kFadeSeconds = 0.25f;

    private static readonly Vector2 s_tip = new(58 / 160f, 1 - 8 / 160f);
    private static readonly Vector2 s_raised = new(26, -34);
    private static readonly Clip s_tapping = Tap(new Clip("finger_an", kTapSeconds, loops: true));
    private static readonly Clip s_tapAndLeave = Tap(new Clip("finger_out", 2 * kTapSeconds))
        .Fade("Finger", (0, 0f), (kFadeSeconds, 1f), (2 * kTapSeconds - kFadeSeconds, 1f), (2 * kTapSeconds, 0f));

    private readonly Canvas m_canvas = new();
    private ClipPlayer m_player = null!;

    public static GameObject Template() => Kit.Part<GuideEffect>(effect => Kit.Group("Effect",
            Kit.Group("Hand",
                    Kit.Ring(Color.White, 110, 7).Named("Ripple"),
                    Kit.Picture("finger", 140).Named("Finger").PivotedAt(s_tip).Turned(18))
                .With(effect.m_player = new ClipPlayer { UsesRealTime = true }))
        .At(0, 0).With(effect.m_canvas));

    public void KeepTapping() => m_player.Play(s_tapping);

    public void TapAndLeave() => m_player.Play(s_tapAndLeave);

    protected override void OnStart() => OnLateUpdate();

    // Sorted like the screen it is on, the finger lies over the button's neighbours but under any newer dialog.
    protected override void OnLateUpdate()
    {
        // The search starts at the parent, so it cannot end at m_canvas, which sits on this object
        // itself.
        if (GameObject.Parent?.GetInParents<Canvas>() is { } screen)
            (m_canvas.Layer, m_canvas.Order) = (screen.Layer, screen.Order);
    }

    /// <summary>
    /// The finger is down from 0.35 s to 0.6 s, and the ripple spreads from 0.35 s on. The clip
    /// finds its targets by the names given in Template.
    /// </summary>
    private static Clip Tap(Clip clip) => clip
        .Move("Finger", (0, s_raised), (0.35f, Vector2.Zero), (0.6f, Vector2.Zero), (kTapSeconds, s_raised))
        .Scale("Finger", (0, 1f), (0.35f, 0.88f), (0.6f, 0.88f), (kTapSeconds, 1f))
        .Scale("Ripple", (0.35f, 0.2f), (1, 1.3f, Ease.OutQuad))
        .Fade("Ripple", (0.3f, 0f), (0.4f, 0.9f), (1, 0f));
}
