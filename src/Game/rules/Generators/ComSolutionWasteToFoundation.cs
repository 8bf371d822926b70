/*
 * Offers the top card of the waste to the foundation that accepts it.
 */
namespace Solitaire.CardGame;

/// <summary>The top card of the waste goes to its foundation.</summary>
public sealed class ComSolutionWasteToFoundation(bool isQuickPlay) : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        if (table.waste.pile.top is not { } card
            || Acceptance.GetFoundationNextCardsConditions(table)[card.index] is not { } target)
        {
            return null;
        }
        // Null above means that no move exists; the empty list means that a foundation takes the
        // card but the quick-play check turned it down.
        if (isQuickPlay && !CheckQuickPlayCard(table, card))
            return [];
        return [new ComStep(ComSolutionType.WasteToFoundation).ThenMove(card, target)];
    }
}
