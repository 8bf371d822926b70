/*
 * Carries a reward to its place in one sequence of growing, holding, flying and shrinking, then
 * destroys the effect and calls back. Show opens the effect and passes everything on to Fly, which
 * moves the reward under m_trBgk, so that only the holder is animated. If OpenEffect returns null,
 * nothing runs, the callback included.
 */
namespace Solitaire;

/// <summary>Shows off a reward, then flies it along a curve to where it is kept.</summary>
public sealed class NotificationBgEffect : Component
{
    private const int kPathPoints = 10;
    private const float kOffsetY = 120;
    private const float kGrowSeconds = 0.3f;
    private const float kHoldSeconds = 0.3f;
    private const float kFlightSeconds = 0.5f;
    private const float kShrinkDelaySeconds = 0.3f;

    private GameObject m_trBgk = null!;
    private GameObject m_rtBg = null!;

    public static GameObject Template() => Kit.Effect<NotificationBgEffect>(e =>
    [
        e.m_trBgk = Kit.Group("Holder", e.m_rtBg = Kit.Box(Palette.Paper, Kit.kTileRadius).Configure(box => box.Shadow = 10)),
    ]);

    /// <summary>Takes <paramref name="tr"/> over. Positions are in world units; a zero start is near the centre.</summary>
    public static void Show(GameObject tr, bool isShowBg, Vector2 startPos, Vector2 endPos, Action? callBack) =>
        UIMgr.S.OpenEffect(UIEffectName.NotificationBgEffect)?.Require<NotificationBgEffect>()
            .Fly(tr, isShowBg, startPos, endPos, callBack);

    private void Fly(GameObject reward, bool isShowBg, Vector2 startPos, Vector2 endPos, Action? callBack)
    {
        // Read before the reward changes parent, to size the backing and to be set again
        // afterwards.
        var size = reward.Size;
        (m_rtBg.Active, m_rtBg.Size) = (isShowBg, size);
        reward.SetParent(m_trBgk);
        reward.At(0, 0).Scaled(1).Size = size;

        var start = startPos == Vector2.Zero ? new Vector2(0, kOffsetY) : GameObject.WorldToLocal(startPos);
        var end = GameObject.WorldToLocal(endPos);
        float width = Utils.GetCanvasSize().X;
        // The control points bow the path to the left: with a width of 1000 and an end y of 500
        // they are (-100, 150) and (-200, 400).
        Vector2 first = new(-0.1f * width, 0.3f * end.Y), second = new(-0.2f * width, 0.8f * end.Y);
        var path = Utils.BezierPath(kPathPoints, start, first, second, end);

        (m_trBgk.Scale, m_trBgk.LocalPosition) = (Vector2.Zero, start);
        // The flight runs from 0.6 to 1.1 s and the shrink from 0.9 to 1.4 s, so the holder goes
        // on shrinking at its goal before it is destroyed.
        GameObject.Sequence()
            .Append(m_trBgk.TweenScale(1, kGrowSeconds))
            .Wait(kHoldSeconds)
            .Append(m_trBgk.TweenPath(path, kFlightSeconds).Ease(Ease.OutCirc))
            .Insert(kGrowSeconds + kHoldSeconds + kShrinkDelaySeconds, m_trBgk.TweenScale(0, kFlightSeconds))
            .Then(() =>
            {
                GameObject.Destroy();
                callBack?.Invoke();
            });
    }
}
