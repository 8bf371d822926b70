namespace Solitaire.CardGame;

/// <summary>Which pile takes which card right now. Every answer is indexed by card index.</summary>
internal static class Acceptance
{
    private static readonly int[] s_aces = IndexesOf(Card.Value.VA);
    private static readonly int[] s_kings = IndexesOf(Card.Value.VK);

    /// <summary>The foundation that takes each card; for an Ace, the leftmost empty one.</summary>
    public static Pile?[] GetFoundationNextCardsConditions(Table table)
    {
        var targets = new Pile?[Card.kDeckSize];
        foreach (var pile in table.foundation.piles)
        {
            if (pile.top is not { } top)
            {
                foreach (int ace in s_aces)
                    targets[ace] ??= pile;
            }
            else if (top.value != Card.Value.VK)
            {
                targets[Card.Rules.GetNextSameSuitCardIndex(top.index)] ??= pile;
            }
        }
        return targets;
    }

    /// <summary>The columns that take each card, in scan order, or none; for a King, only the first empty one.</summary>
    public static List<Pile>?[] GetTableauNextCardsConditions(
        Table table, ComSolution.FindOrder order = ComSolution.FindOrder.L2R)
    {
        var targets = new List<Pile>?[Card.kDeckSize];
        foreach (var pile in table.tableau.Scan(order))
        {
            if (pile.top is { } top)
            {
                foreach (int card in Card.Rules.GetPreDifferentColorCardIndex(top.index) ?? [])
                    (targets[card] ??= []).Add(pile);
            }
            else
            {
                foreach (int king in s_kings)
                    targets[king] ??= [pile];
            }
        }
        return targets;
    }

    public static bool Takes(this Pile pile, Card card) => pile.regionType switch
    {
        SolitaireRegion.Type.Foundation => pile.top is { } top ? card.Follows(top) : card.value == Card.Value.VA,
        SolitaireRegion.Type.Tableau => pile.top is { } top ? card.FitsOn(top) : card.value == Card.Value.VK,
        _ => false,
    };

    public static Pile[] Scan(this Region region, ComSolution.FindOrder order) =>
        order == ComSolution.FindOrder.L2R ? region.piles : [.. Enumerable.Reverse(region.piles)];

    private static int[] IndexesOf(Card.Value value) =>
        [.. Enum.GetValues<Card.Suit>().Select(suit => Card.IndexOf(suit, value))];
}
