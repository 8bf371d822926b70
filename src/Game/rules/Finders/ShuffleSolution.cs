/*
 * Shuffling happens on a copy parsed from the table's serialized text, never on the table's own
 * piles. Gather pulls the unseen cards into the copy's shuffle area, DealBack refills the gaps,
 * and the text taken after each stage becomes one of the step's two snapshots.
 */
namespace Solitaire.CardGame;

/// <summary>Deals the stock, the waste and the face-down cards of the tableau anew, into the same places.</summary>
public sealed class ShuffleSolution
{
    /// <returns>None when the stock and the waste are empty, or the tableau hides nothing.</returns>
    public ShuffleStep? Find(Table table)
    {
        if (table.talonCount == 0 || table.tableau.faceDownCount == 0)
            return null;

        string before = table.Serialize();
        var copy = Table.Parse(before);
        Gather(copy);
        string gathered = copy.Serialize();
        DealBack(copy, like: table);
        string after = copy.Serialize();
        return new ShuffleStep
        {
            operations = [new OperationSnapshot(table, before, gathered), new OperationSnapshot(table, gathered, after)],
            scoreHints = ScoreRule.OperationType.UseShuffle,
        };
    }

    private static void Gather(Table table)
    {
        // The array is complete before the loop below starts removing cards from the piles it was
        // read from.
        Card[] unseen =
        [
            .. table.waste.pile.cards,
            .. table.hand.pile.cards,
            .. table.tableau.piles.SelectMany(pile => pile.cards.Take(pile.faceDownCount)),
        ];
        Table.Shuffle(unseen);
        foreach (var card in unseen)
        {
            card.pile.cards.Remove(card);
            table.shuffleArea.pile.Lay(card, faceUp: false);
        }
    }

    private static void DealBack(Table table, Table like)
    {
        // The queue holds its own list of the cards, so clearing the pile loses none.
        var deck = new Queue<Card>(table.shuffleArea.pile.cards);
        table.shuffleArea.pile.ClearCards();
        while (table.waste.pile.count < like.waste.pile.count)
            table.waste.pile.Lay(deck.Dequeue(), faceUp: true);
        while (table.hand.pile.count < like.hand.pile.count)
            table.hand.pile.Lay(deck.Dequeue(), faceUp: false);
        foreach (var column in table.tableau.piles)
        {
            // The untouched table gives the target size: a column of 3 hidden and 2 open cards is
            // down to 2 here and takes 3, each slipped beneath the open ones.
            while (column.count < like.tableau.piles[column.index].count)
                column.cards.AddFirst(deck.Dequeue()).Value.pile = column;
        }
    }
}
