namespace Solitaire;

/// <summary>The order of the card faces and what their cards cost.</summary>
public sealed class ThemeItemCardFaceInfo : ThemeItemInfo
{
    /// <summary>One list for each face from the second on; the last serves all further faces.</summary>
    public required Price[] prices { get; init; }

    public int PriceOfNextCard(int position, int ownedCards)
    {
        int[] list = prices[Math.Min(position - 1, prices.Length - 1)].prices;
        return list[Math.Min(ownedCards, list.Length - 1)];
    }

    /// <summary>The cost of the next card, by the number of cards owned.</summary>
    public sealed record Price(int[] prices);
}
