namespace Solitaire.CardGame;

partial class Card
{
    public static int CompareToLargeToSmall(Card a, Card b) =>
        (b.value, a.pile.index, a.suit).CompareTo((a.value, b.pile.index, b.suit));

    public static int CompareToSmallToLarge(Card a, Card b) =>
        (a.value, a.pile.index, a.suit).CompareTo((b.value, b.pile.index, b.suit));

    /// <summary>The card with the shorter run from it to the top of its pile comes first.</summary>
    public static int CompareToLeastCards(Card a, Card b)
    {
        int byRunLength = a.pile.GetNextCardNumber(a).CompareTo(b.pile.GetNextCardNumber(b));
        return byRunLength != 0 ? byRunLength : CompareToSmallToLarge(a, b);
    }

    /// <summary>The order in which a pass turns the cards: the waste upwards, then the stock downwards.</summary>
    public static int CompareToFirstFlip(Card a, Card b)
    {
        bool inWaste = a.IsIn(SolitaireRegion.Type.Waste);
        if (a.pile.regionType != b.pile.regionType)
            return inWaste ? -1 : 1;
        return inWaste ? a.position.CompareTo(b.position) : b.position.CompareTo(a.position);
    }
}
