/*
 * Plays a one-off flight of an icon's copy together with a number, then destroys itself and calls
 * back. Show opens the effect and hands over to ShowInner, which copies the icon, works out the
 * scale and picks FlyFrom or FlyInto. Both return a sequence in which Append starts a new step and
 * Join runs beside the step before it. If the effect can't be opened, nothing is played and the
 * callback isn't called.
 */
namespace Solitaire;

/// <summary>Flies a copy of an icon to or from the middle of the screen, where a number shows beside it.</summary>
public sealed class NotificationEffect : Component
{
    private const float kOffsetY = 120;
    private const float kStepSeconds = 0.3f;
    private const float kFlyInSeconds = 0.4f;
    private const float kFlyOutSeconds = 0.5f;
    private const int kPathPoints = 10;

    private Text m_textNum = null!;
    private Image m_imageTarget = null!;
    private float m_scale;

    private GameObject Copy => m_imageTarget.GameObject;

    private GameObject Number => m_textNum.GameObject;

    public static GameObject Template() => Kit.Effect<NotificationEffect>(effect =>
    [
        effect.m_imageTarget = Kit.Picture(""),
        effect.m_textNum = Kit.Headline("").At(170, 0).Configure(text => text.GameObject.Alpha = 0),
    ]);

    /// <param name="isIn">True to fly from the icon to the middle, false to fly into the icon.</param>
    /// <param name="scaleW">The width that the copy may grow to, by a whole factor.</param>
    public static void Show(bool isIn, string num, Image targetImage, float scaleW, Action? callBack) =>
        UIMgr.S.OpenEffect(UIEffectName.NotificationEffect)?.Require<NotificationEffect>()
            .ShowInner(isIn, num, targetImage, scaleW, callBack);

    private void ShowInner(bool isIn, string num, Image target, float scaleW, Action? callBack)
    {
        (m_imageTarget.Sprite, m_imageTarget.Color) = (target.Sprite, target.Color);
        // Must come before the scale is computed, which reads the copy's width.
        m_imageTarget.UseNaturalSize();
        // With a width of 50 and scaleW 160, 3.2 is floored to 3 and the copy grows to 150. scaleW
        // has to be at least the width, or the factor is 0. The minimum of 1 avoids a division by
        // zero.
        m_scale = MathF.Floor(scaleW / Math.Max(1, Copy.Width));
        m_textNum.Value = num;
        Number.AnchoredPosition += new Vector2(0, kOffsetY);

        // Brought into the effect's own space, in which the path points and LocalPosition are
        // given.
        var icon = GameObject.WorldToLocal(target.GameObject.WorldBounds.Center);
        (isIn ? FlyFrom(icon) : FlyInto(icon)).Then(() =>
        {
            // Destruction is requested first, so the callback must not count on this effect.
            GameObject.Destroy();
            callBack?.Invoke();
        });
    }

    private Sequence FlyFrom(Vector2 icon)
    {
        Copy.LocalPosition = icon;
        // The path bows across to the other side: an icon at (300, 800) gives control points (-30,
        // 800) and (-60, 640), then the end at (0, 120).
        var path = Utils.BezierPath(
            kPathPoints, icon, icon * new Vector2(-0.1f, 1), icon * new Vector2(-0.2f, 0.8f), new Vector2(0, kOffsetY));
        return GameObject.Sequence()
            .Append(Copy.TweenPath(path, kFlyInSeconds).Ease(Ease.Linear))
            .Join(Copy.TweenScale(m_scale, kFlyInSeconds).Ease(Ease.Linear))
            .Wait(kStepSeconds)
            .Append(Number.TweenAlpha(1, kStepSeconds))
            .Append(Copy.TweenAlpha(0, kStepSeconds))
            .Join(Number.TweenAlpha(0, kStepSeconds));
    }

    /// <summary>
    /// The copy is drawn in white here, in place of the target's colour, and fades in from nothing.
    /// </summary>
    private Sequence FlyInto(Vector2 icon)
    {
        (m_imageTarget.Color, Copy.Alpha) = (Color.White, 0);
        // Moved before the path is built, because the path starts at this position.
        Copy.LocalPosition += new Vector2(0, kOffsetY);
        // Uses the canvas width instead of the icon's x, so the bow to the left is equally wide
        // for any icon: a width of 1080 gives -108 and -216.
        var reach = new Vector2(Utils.GetCanvasSize().X, icon.Y);
        var path = Utils.BezierPath(
            kPathPoints, Copy.LocalPosition, reach * new Vector2(-0.1f, 0.3f), reach * new Vector2(-0.2f, 0.8f), icon);
        // The shrinking starts 0.3 seconds after the flight, so the copy is still visible for most
        // of the way and vanishes at the icon.
        return GameObject.Sequence()
            .Append(Copy.TweenScale(m_scale, kStepSeconds))
            .Join(Copy.TweenAlpha(1, kStepSeconds))
            .Wait(kStepSeconds)
            .Append(Number.TweenAlpha(1, kStepSeconds))
            .Append(Number.TweenAlpha(0, kStepSeconds))
            .Append(Copy.TweenPath(path, kFlyOutSeconds).Ease(Ease.OutCirc))
            .Join(Copy.TweenScale(0, kFlyOutSeconds).Delay(kStepSeconds));
    }
}
