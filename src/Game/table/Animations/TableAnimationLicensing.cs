/*
 * Deals the cards of the piles other than the hand by tweening each view from its snapshot in
 * uiStatusFrom to its saved status. A view that lands goes to Arrive, where a card that is face up
 * in the model gets a second tween, and Settle counts the views down and reports the end after the
 * last.
 */
namespace Solitaire;

/// <summary>The deal: cards fly face down from the stock one after another, and those that lie face up then turn over.</summary>
public sealed class TableAnimationLicensing(string aTag, float animationDuration, IReadOnlyList<CardUI.CardUIStatus> uiStatusFrom)
    : TableAnimation(aTag)
{
    private const float kStaggerSeconds = 0.015f;

    private CardUI[] m_cardUIs = [];

    public override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        m_cardUIs = [.. tableUI.playPiles.Where(pile => pile is not SolitaireHandPile).SelectMany(pile => pile.cardUIs)];
        // Set before the loop, because a view with nothing to change arrives while its tween is
        // still being started.
        int cardsToSettle = m_cardUIs.Length;
        foreach (var (position, view) in m_cardUIs.Index())
        {
            view.DoChangeUIStatusAnimation(
                uiStatusFrom[view.card.index], tableUI.transContainer, animationDuration, Arrive,
                kStaggerSeconds * (position + 1));
        }

        void Arrive(CardUI view)
        {
            if (!view.card.faceUp)
            {
                Settle(view);
                return;
            }
            // Snapshot, turn, save: the two statuses then differ only in faceUp, so the second
            // tween is a bare flip on the spot.
            var faceDown = view.GetCurrentUIStatus();
            view.SetFaceUp(true);
            view.SaveCurrentUIStatus();
            view.DoChangeUIStatusAnimation(faceDown, faceDown.parent, animationDuration, Settle);
        }

        void Settle(CardUI view)
        {
            if (--cardsToSettle == 0)
                finishedAction();
        }
    }

    public override void Cancel(bool keepStatus) => Stop(m_cardUIs);
}
