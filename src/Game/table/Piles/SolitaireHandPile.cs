/*
 * Fades the stock's light through a list of alphas; starting, finishing and cancelling a blink
 * share one clean-up, so at most one sequence is held.
 */
namespace Solitaire;

/// <summary>The stock, with the light that blinks when the hint is to draw.</summary>
public sealed class SolitaireHandPile(GameObject light) : PileUI
{
    private static readonly float[] s_blinkAlphas = [1, 0.3f, 1, 0.3f, 1, 0];

    private Sequence? m_animationSeq;

    public void DoBlinkAnimation(float duration, ActionVoid finishedCallback)
    {
        CancelAnimation();
        (light.Active, light.Alpha) = (true, 0);
        m_animationSeq = light.Sequence();
        // A duration of 3 gives each of the six fades 0.5 seconds.
        foreach (float alpha in s_blinkAlphas)
            m_animationSeq.Append(light.TweenAlpha(alpha, duration / s_blinkAlphas.Length));
        m_animationSeq.Then(() =>
        {
            // Clears up first, so that a blink started by the callback is not cancelled here.
            CancelAnimation();
            finishedCallback();
        });
    }

    public void CancelAnimation()
    {
        light.Active = false;
        m_animationSeq?.Kill();
        m_animationSeq = null;
    }
}
