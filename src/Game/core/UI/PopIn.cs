namespace Solitaire;

/// <summary>Fades its object in each time it is shown, while <paramref name="content"/> swells to its size.</summary>
public sealed class PopIn(GameObject content) : Component
{
    private const float kFadeSeconds = 0.12f;
    private const float kSwellSeconds = 0.2f;
    private const float kStartScale = 0.92f;

    // On real time, because some dialogs stop the game's.
    protected override void OnEnabled()
    {
        Tweens.Kill(this);
        GameObject.Alpha = 0;
        GameObject.TweenAlpha(1, kFadeSeconds).RealTime().Id(this);
        content.Scale = new Vector2(kStartScale);
        content.TweenScale(1, kSwellSeconds).Ease(Ease.OutBack).RealTime().Id(this);
    }
}
