/*
 * Leaves the blinking to the stock pile, which also reports the end, and only times the light to
 * match.
 */
namespace Solitaire;

/// <summary>Hints at a draw or at turning the waste over: the stock blinks.</summary>
public sealed class TableAnimationHintHandPile(
    string aTag, int hintStep, bool tableFadeIn, bool tableFadeOut, float animationDuration)
    : TableAnimationHint(aTag, hintStep, tableFadeIn, tableFadeOut)
{
    private const float kLightLeadSeconds = 0.21f;

    /// <summary>
    /// For a blink of 1 s the light starts at 0.79 s and, taking 0.2 s, is back just before the
    /// blink ends.
    /// </summary>
    protected override float secondsUntilLight => animationDuration - kLightLeadSeconds;

    protected override void Show(SolitaireTableCanvas tableUI, ActionVoid finishedAction) =>
        tableUI.handPile.DoBlinkAnimation(animationDuration, finishedAction);

    protected override void Hide(SolitaireTableCanvas tableUI) => tableUI.handPile.CancelAnimation();
}
