namespace Solitaire;

/// <summary>Chooses which card of a face a purchase brings: if possible, one that is in sight on the table.</summary>
internal static class CardFacePicker
{
    private const int kVisibleWasteCards = 3;

    /// <summary>At least one card must still be missing from <paramref name="owned"/>.</summary>
    public static int Pick(Table? table, bool[] owned)
    {
        var stages = table is null ? [] : Stages(table).Select(cards => cards.Select(card => card.index));
        var candidates = stages.Append(Enumerable.Range(0, owned.Length))
            .Select(stage => stage.Where(card => !owned[card]).ToList())
            .First(missing => missing.Count > 0);
        return Rng.Pick(candidates);
    }

    // From the most visible cards to the least.
    private static IEnumerable<Card>[] Stages(Table table)
    {
        Pile[] waste = [table.waste.pile];
        var foundations = table.foundation.piles;
        var columns = table.tableau.piles;
        return
        [
            Top(waste, 1).Concat(Top(foundations, 1)),
            Top(columns, 1),
            Top(waste, kVisibleWasteCards).Concat(All(columns, faceUp: true)),
            [.. All(waste, true), .. All(columns, false), .. All(foundations, true), .. All([table.hand.pile], false)],
        ];
    }

    private static IEnumerable<Card> Top(IEnumerable<Pile> piles, int count) =>
        piles.SelectMany(pile => Enumerable.Reverse(pile.cards).Take(count)).Where(card => card.faceUp);

    private static IEnumerable<Card> All(IEnumerable<Pile> piles, bool faceUp) =>
        piles.SelectMany(pile => Enumerable.Reverse(pile.cards)).Where(card => card.faceUp == faceUp);
}
