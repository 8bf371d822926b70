using System.Globalization;

namespace Solitaire.CardGame;

partial class Table
{
    /// <exception cref="FormatException">The text is not a table text.</exception>
    public static Table Parse(string text)
    {
        var table = new Table();
        table.Deserialize(text);
        return table;
    }

    /// <summary>Pile texts joined by "/": the foundations, the waste, the stock, the columns and the shuffle area.</summary>
    public string Serialize() => string.Join('/', WrittenPiles().Select(pile => pile.Serialize()));

    /// <exception cref="FormatException">The text is not a table text.</exception>
    public void Deserialize(string text)
    {
        var piles = WrittenPiles();
        string[] fields = text.Split('/');
        if (fields.Length != piles.Length)
            throw new FormatException($"A table text has {piles.Length} piles, not {fields.Length}.");
        foreach (var (pile, field) in piles.Zip(fields))
        {
            pile.ClearCards();
            foreach (string entry in field.Split(',', StringSplitOptions.RemoveEmptyEntries))
                LayEntry(pile, entry);
        }
    }

    /// <summary>Whether this can be played on: each card lies in play once, facing as its place demands.</summary>
    public bool IsSound()
    {
        var inPlay = WrittenPiles().SelectMany(pile => pile.cards).ToList();
        return inPlay.Count == Card.kDeckSize
            && inPlay.Distinct().Count() == Card.kDeckSize
            && shuffleArea.pile.count == 0
            && hand.pile.cards.All(card => !card.faceUp)
            && waste.pile.cards.All(card => card.faceUp)
            && tableau.piles.All(pile => pile.cards.Skip(pile.GetFirstFaceUpCardIndex()).All(card => card.faceUp))
            && foundation.piles.All(pile =>
                pile.cards.All(card => card.faceUp && card.suit == pile.bottom?.suit && (int)card.value == card.position));
    }

    private Pile[] WrittenPiles() => [.. foundation.piles, waste.pile, hand.pile, .. tableau.piles, shuffleArea.pile];

    private void LayEntry(Pile pile, ReadOnlySpan<char> entry)
    {
        if (entry is not [.. var digits, '-', '0' or '1']
            || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            || index >= Card.kDeckSize)
        {
            throw new FormatException($"\"{entry}\" is not a card.");
        }
        pile.Lay(cards[index], faceUp: entry[^1] == '1');
    }
}
