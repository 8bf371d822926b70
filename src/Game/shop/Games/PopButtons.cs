/*
 * Scales a button's object in or out with a tween and lets it take the pointer only after a swell
 * has run to its end. Both directions begin in Seize, so the latest call takes over from one still
 * running.
 */
namespace Solitaire;

/// <summary>Buttons that swell into view and shrink away. One takes clicks only while it stands at its full size.</summary>
public static class PopButtons
{
    private const float kSwellSeconds = 0.5f;
    private const float kShrinkSeconds = 0.25f;

    extension(Button button)
    {
        public bool IsStanding => button.GameObject is { Active: true, TakesPointer: true };

        public Tween Swell(float delaySeconds = 0, float seconds = kSwellSeconds, Ease ease = Ease.OutBack)
        {
            var body = Seize(button);
            (body.Active, body.Scale) = (true, Vector2.Zero);
            return body.TweenScale(1, seconds).Ease(ease).Delay(delaySeconds).Then(() => body.TakesPointer = true);
        }

        public void Shrink(float seconds = kShrinkSeconds)
        {
            var body = Seize(button);
            body.TweenScale(0, seconds).Ease(Ease.InCirc).Then(() => body.Active = false);
        }
    }

    /// <summary>
    /// Taking the pointer away here, before either tween begins, is what makes a moving button deaf
    /// to clicks.
    /// </summary>
    private static GameObject Seize(Button button)
    {
        button.GameObject.KillTweens();
        button.GameObject.TakesPointer = false;
        return button.GameObject;
    }
}
