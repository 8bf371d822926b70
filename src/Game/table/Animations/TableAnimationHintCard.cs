/*
 * Moves the card copies that must already lie in the table's hint pile, then fades them and clears
 * them away. A timer separates the two phases, so Hide has to stop it as well as remove the
 * copies.
 */
namespace Solitaire;

/// <summary>Hints at a move: copies of the cards glide to the target and fade out.</summary>
public sealed class TableAnimationHintCard(
    string aTag, int hintStep, IReadOnlyList<CardUI.CardUIStatus> from,
    bool tableFadeIn, bool tableFadeOut, float animationDuration)
    : TableAnimationHint(aTag, hintStep, tableFadeIn, tableFadeOut)
{
    private const float kFadeSeconds = 0.2f;

    private Routine? m_fadeTimer;

    /// <summary>
    /// The light returns as the copies fade: with a glide of 0.5 s both start at 0.5 s and take 0.2
    /// s.
    /// </summary>
    protected override float secondsUntilLight => animationDuration;

    protected override void Show(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        var copies = tableUI.hintPile.cardUIs;
        // Copies and statuses are paired by position, so from needs an entry for each copy.
        foreach (var (position, copy) in copies.Index())
            copy.DoChangeUIStatusAnimation(from[position], tableUI.transContainer, animationDuration, null);
        m_fadeTimer = tableUI.After(animationDuration, () =>
        {
            foreach (var copy in copies)
                copy.DoFadeAnimation(false, kFadeSeconds, copy == copies[0] ? Finish : null);
        });

        void Finish()
        {
            tableUI.ClearFakeCards();
            finishedAction();
        }
    }

    protected override void Hide(SolitaireTableCanvas tableUI)
    {
        m_fadeTimer?.Stop();
        tableUI.ClearFakeCards();
    }
}
