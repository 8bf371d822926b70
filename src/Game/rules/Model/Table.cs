namespace Solitaire.CardGame;

/// <summary>The 52 cards and the regions they lie in. It knows no rules of play.</summary>
public sealed partial class Table
{
    /// <param name="datas">
    /// A deal: 52 card indexes that fill the columns from the left, each from the bottom, and then the stock.
    /// Without one, every pile is empty.
    /// </param>
    public Table(IReadOnlyList<byte>? datas = null)
    {
        if (datas == null)
            return;
        int next = 0;
        foreach (var column in tableau.piles)
        {
            for (int row = 0; row <= column.index; row++)
                column.Lay(cards[datas[next++]], faceUp: row == column.index);
        }
        while (next < Card.kDeckSize)
            hand.pile.Lay(cards[datas[next++]], faceUp: false);
    }

    /// <summary>The cards by index.</summary>
    public IReadOnlyList<Card> cards { get; } = [.. Enumerable.Range(0, Card.kDeckSize).Select(index => new Card(index))];

    public Tableau tableau { get; } = new(0);
    public Hand hand { get; } = new(1);
    public Foundation foundation { get; } = new(2);
    public Waste waste { get; } = new(3);
    public ShuffleArea shuffleArea { get; } = new(4);
    public AnimationArea animationArea { get; } = new(5);

    /// <summary>The cards in the stock and the waste together.</summary>
    public int talonCount => hand.pile.count + waste.pile.count;

    /// <summary>Whether these are the 52 card indexes, each once.</summary>
    public static bool IsDeal(IEnumerable<byte> datas) =>
        datas.Order().Select(card => (int)card).SequenceEqual(Enumerable.Range(0, Card.kDeckSize));

    public static byte[] RandomDeal()
    {
        byte[] datas = [.. Enumerable.Range(0, Card.kDeckSize).Select(index => (byte)index)];
        Shuffle(datas);
        return datas;
    }

    /// <summary>Swaps every item with one drawn from the whole array.</summary>
    internal static void Shuffle<T>(T[] items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            int other = Rng.Range(0, items.Length);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Card GetCard(int index) => cards[index];

    public Card GetCard(Card.Suit suit, Card.Value value) => cards[Card.IndexOf(suit, value)];

    /// <summary>The four cards of a value, in suit order.</summary>
    public IEnumerable<Card> GetCards(Card.Value value) => Enum.GetValues<Card.Suit>().Select(suit => GetCard(suit, value));

    public Pile? GetPile(SolitaireRegion.Type regionType, int pileIndex) => regionType switch
    {
        SolitaireRegion.Type.Tableau => tableau.piles.ElementAtOrDefault(pileIndex),
        SolitaireRegion.Type.Foundation => foundation.piles.ElementAtOrDefault(pileIndex),
        SolitaireRegion.Type.Hand => hand.pile,
        SolitaireRegion.Type.Waste => waste.pile,
        SolitaireRegion.Type.Shuffle => shuffleArea.pile,
        SolitaireRegion.Type.Animation => animationArea.pile,
        _ => null,
    };

    /// <summary>Empties every pile; the cards keep their own fields.</summary>
    public void ClearPiles()
    {
        foreach (var pile in WrittenPiles())
            pile.ClearCards();
        animationArea.pile.ClearCards();
    }
}
