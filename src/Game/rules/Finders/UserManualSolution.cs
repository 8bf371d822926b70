namespace Solitaire.CardGame;

/// <summary>Finds whether a card can be dragged, and where it can be dropped.</summary>
public sealed class UserManualSolution
{
    public bool CanBeOperatedManually(Card card) => IsExposed(card);

    /// <summary>One step for each pile that takes the card: foundations from the right, then columns from the left.</summary>
    /// <returns>None when the card cannot be picked up.</returns>
    public List<UserStep>? Find(Card card, Table table)
    {
        if (card.pile.regionType is SolitaireRegion.Type.Shuffle or SolitaireRegion.Type.Animation)
            return [];
        if (!IsExposed(card))
            return null;

        var foundations = MayGoUp(card) ? table.foundation.Scan(ComSolution.FindOrder.R2L) : [];
        var targets = foundations.Concat(table.tableau.piles).Where(pile => pile.Takes(card));
        return [.. targets.Select(pile => UserStep.Moving(card, pile))];
    }

    internal static bool IsExposed(Card card) => card.pile.regionType switch
    {
        SolitaireRegion.Type.Tableau => card.faceUp,
        SolitaireRegion.Type.Foundation or SolitaireRegion.Type.Waste => card.isTop,
        _ => false,
    };

    /// <summary>Only single cards go to a foundation, and never from another one.</summary>
    internal static bool MayGoUp(Card card) => card.isTop && !card.IsIn(SolitaireRegion.Type.Foundation);
}
