namespace Solitaire.CardGame;

/// <summary>What dealing three cards at a time lets the player get at.</summary>
internal static class DrawThree
{
    private const int kGroup = 3;

    /// <summary>Whether the card is the last of its group in the stock or the waste, so that it comes to the top.</summary>
    public static bool IsReachable(Card card) => card.pile.regionType switch
    {
        SolitaireRegion.Type.Waste => card.isTop || (card.position + 1) % kGroup == 0,
        SolitaireRegion.Type.Hand => card.position == 0 || card.pile.GetNextCardNumber(card) % kGroup == 0,
        _ => false,
    };
}
