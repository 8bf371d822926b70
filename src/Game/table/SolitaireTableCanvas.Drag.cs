namespace Solitaire;

public sealed partial class SolitaireTableCanvas
{
    private const float kLiftScale = 1.16f;
    private const float kLiftSeconds = 0.15f;

    private List<CardUI> m_draggedRun = [];

    /// <summary>Set by the tutorial while it wants failed drops, and how each move was made, reported to it.</summary>
    public bool isError { get; set; }

    private bool isDragging => m_draggedRun.Count > 0;

    // The run is chained, each card the child of the one below it, so that it follows the grabbed card.
    private void OnCardWillDraged(CardUI card)
    {
        if (m_gameRound == null)
            return;
        Settle();
        m_draggedRun = GetRun(card);
        var parent = m_transContainer;
        foreach (var view in m_draggedRun)
        {
            view.SetShadow(false);
            view.SetToParent(parent);
            parent = view.GameObject;
        }
        var resting = card.GetCurrentUIStatus();
        card.SetToScale(new(kLiftScale));
        card.SaveCurrentUIStatus();
        card.DoChangeUIStatusAnimation(resting, m_transContainer, kLiftSeconds, null);
        card.SetShadow(true, RunHeightAbove(card.card.pile, m_draggedRun.Count));
        invalidOperationCallback?.Invoke();
    }

    private void OnCardDidDraged(CardUI card)
    {
        m_draggedRun.ForEach(view => view.SetToParent(m_transContainer));
        m_draggedRun = [];
        if (m_gameRound is not { } round)
            return;
        CancelCurrentAnimation(true);
        var targets = (round.GetCardManualSolutions(card.card) ?? [])
            .SelectMany(step => step.pileMoves.SelectMany(move => DropAreas(move.to)).Select(area => (area, step)));
        if (Nearest(card, targets) is { } chosen)
            DoDragEndAnimation(round, chosen);
        else
            RevertCardToOriginalPile(round, card);
    }

    private IEnumerable<GameObject> DropAreas(Pile target) => ViewOf(target) switch
    {
        SolitaireFoundationPile foundation => [foundation.pileBaseUI],
        SolitaireTableauPile column => [column.pileBaseUI, .. column.cardUIs.Select(view => view.GameObject)],
        _ => [],
    };

    /// <summary>Of the targets whose area the card overlaps, the one with the nearest centre; the first among equals.</summary>
    private static T? Nearest<T>(CardUI card, IEnumerable<(GameObject Area, T Target)> candidates) where T : class
    {
        var held = card.GameObject.ScreenBounds;
        return candidates
            .Where(candidate => candidate.Area.ScreenBounds.Overlaps(held))
            .OrderBy(candidate => Vector2.Distance(candidate.Area.ScreenBounds.Center, held.Center))
            .Select(candidate => candidate.Target)
            .FirstOrDefault();
    }

    private void DoDragEndAnimation(Round round, UserStep step)
    {
        round.ApplyStep(step);
        ShowUserStep(step, GuideCode.kMovedByDrag);
        ReportMove();
    }

    private void RevertCardToOriginalPile(Round round, CardUI card)
    {
        round.error_moves++;
        if (isError)
            DragError(card);
        DoRealCardUIStatusChangedAnimation(kMoveSeconds, TableTag.kError);
    }

    private void DragError(CardUI card)
    {
        PileUI[] piles = [.. m_goFoundationPiles, .. m_goTableauPiles];
        ReportGuide(Nearest(card, piles.Select(pile => (pile.GameObject, pile))) switch
        {
            SolitaireTableauPile { cardUIs.Count: 0 } when card.card.value != Card.Value.VK => GuideCode.kDroppedOnEmptyColumn,
            SolitaireTableauPile => GuideCode.kDroppedOnWrongCard,
            _ => GuideCode.kDroppedOffColumns,
        });
    }

    /// <summary>How much taller than one card a run of a pile's top cards is.</summary>
    private float RunHeightAbove(Pile? pile, int length) =>
        ViewOf(pile) is SolitaireTableauPile column ? column.faceInterval * (length - 1) : 0;
}
