/*
 * Draws a three-quarter ring that fades in and keeps turning; Template returns it hidden, and the
 * owning cell switches it on and off.
 */
namespace Solitaire;

/// <summary>The spinner of a cell whose pictures are on their way.</summary>
public sealed class BagItemLoding : Component
{
    private const float kFadeSeconds = 0.1f;
    private const float kTurnSeconds = 1.5f;

    public static GameObject Template() =>
        Kit.Part<BagItemLoding>(_ => Kit.Ring(Color.White, 96, 10).Configure(ring => ring.Sector = 0.75f)).GameObject.Hidden();

    protected override void OnStart()
    {
        GameObject.Alpha = 0;
        GameObject.TweenAlpha(1, kFadeSeconds).RealTime();
        // At linear speed the jump from -360 back to 0 cannot be seen.
        GameObject.TweenValue(0, -360, kTurnSeconds, degrees => GameObject.Rotation = degrees)
            .Ease(Ease.Linear).Loops(Tween.kEndless).RealTime();
    }
}
