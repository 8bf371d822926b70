namespace Solitaire;

/// <summary>Flies the remaining cards to the foundations in turn, telling <c>call</c> the position of each that lands.</summary>
public sealed class TableAnimationAutoComplete(
    string aTag, IReadOnlyList<CardUI> cardUIs, IReadOnlyList<CardUI.CardUIStatus> uiStatusFrom,
    float animationDuration, float animationDelay, ActionVoid<int>? call) : TableAnimation(aTag)
{
    private int m_curUpCount;

    public override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        // The rebuilt piles have the views on the foundations already; they wait for their turn where they lay.
        foreach (var (view, from) in cardUIs.Zip(uiStatusFrom).OrderBy(entry => entry.Second.order))
        {
            view.SetToParent(from.parent);
            view.GameObject.SiblingIndex = from.order;
        }
        foreach (var (position, view) in cardUIs.Index())
        {
            view.AutoCompleteAnimation(
                uiStatusFrom[position], tableUI.transContainer, animationDuration, Arrive, animationDelay * (position + 1));
        }
        if (cardUIs.Count == 0)
            finishedAction();

        void Arrive(CardUI view)
        {
            call?.Invoke(m_curUpCount);
            if (++m_curUpCount == cardUIs.Count)
                finishedAction();
        }
    }

    public override void Cancel(bool keepStatus) => Stop(cardUIs);
}
