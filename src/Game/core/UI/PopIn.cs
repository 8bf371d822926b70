namespace Solitaire;

/// <summary>
/// Fades its object in each time it is shown. The fade begins a frame later, so that the frame that builds a dialog does
/// not also have to draw all of it for the first time.
/// </summary>
public sealed class PopIn : Component
{
    private const float kFadeSeconds = 0.12f;

    protected override void OnEnabled()
    {
        Tweens.Kill(this);
        GameObject.Alpha = 0;
        StartRoutine(FadeIn());
    }

    // On real time, because some dialogs stop the game's.
    private IEnumerable<Wait> FadeIn()
    {
        yield return Wait.NextFrame;
        GameObject.TweenAlpha(1, kFadeSeconds).RealTime().Id(this);
    }
}
