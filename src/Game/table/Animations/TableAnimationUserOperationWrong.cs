/*
 * Hangs each card of the run on the one below it, so that shaking the tapped card carries the
 * others along, then returns them to their piles.
 */
namespace Solitaire;

/// <summary>Shakes a tapped card that has no move, together with the cards lying on it.</summary>
public sealed class TableAnimationUserOperationWrong(string aTag, CardUI card, float animationDuration) : TableAnimation(aTag)
{
    private List<CardUI> m_animatedCards = [];

    public override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        m_animatedCards = tableUI.GetRun(card);
        foreach (var (lower, upper) in m_animatedCards.Zip(m_animatedCards.Skip(1)))
            upper.SetToParent(lower.GameObject);
        card.DoShakeAnimation(animationDuration, () =>
        {
            // Comes before the callback, which then finds the run back under its saved parents.
            Cancel(true);
            finishedAction();
        });
    }

    public override void Cancel(bool keepStatus)
    {
        Stop(m_animatedCards);
        foreach (var view in m_animatedCards.Skip(1))
            view.RevertToRealStatus();
        m_animatedCards = [];
    }
}
