namespace Solitaire.CardGame;

/// <summary>An ordered stack of cards; positions count from the bottom, from 0.</summary>
public sealed class Pile(SolitaireRegion parent, int index) : Unit(index)
{
    /// <summary>In <see cref="SelectCards"/>: any suit, or any value.</summary>
    public const int kAny = -1;

    public enum CardSelectType { faceUp = 0, notFaceUp = 1, All = 2 }

    /// <summary>The cards, bottom first.</summary>
    public LinkedList<Card> cards { get; } = new();

    public SolitaireRegion parent { get; } = parent;
    public SolitaireRegion.Type regionType => parent.type;
    public int count => cards.Count;
    public Card? top => cards.Last?.Value;
    public Card? bottom => cards.First?.Value;

    /// <summary>The lowest face-up card: in the tableau, the head of the pile's run.</summary>
    public Card? firstFaceUp
    {
        get
        {
            var node = cards.First;
            while (node is { Value.faceUp: false })
                node = node.Next;
            return node?.Value;
        }
    }

    /// <summary>The number of cards under the first face-up one.</summary>
    public int faceDownCount => firstFaceUp is { } card ? GetCardIndex(card) : count;

    /// <summary>Puts the card on top, leaving its own fields as they are.</summary>
    public void AddCard(Card card) => cards.AddLast(card);

    /// <summary>Puts the card on top and records that it lies here.</summary>
    public void Lay(Card card, bool faceUp)
    {
        card.pile = this;
        card.faceUp = faceUp;
        AddCard(card);
    }

    public void ClearCards() => cards.Clear();

    public Card GetCardAtIndex(int position) => GetNodeAtIndex(position)?.Value
        ?? throw new ArgumentOutOfRangeException(nameof(position), position, $"The pile holds {count} cards.");

    public LinkedListNode<Card>? GetCardNode(Card card) => cards.FindLast(card);

    public LinkedListNode<Card>? GetNodeAtIndex(int position)
    {
        if (position < 0 || position >= count)
            return null;
        var node = cards.Last;
        for (int i = count - 1; i > position; i--)
            node = node?.Previous;
        return node;
    }

    /// <summary>The card's position; that of the top when it is not in the pile.</summary>
    public int GetCardIndex(Card card)
    {
        int position = 0;
        for (var node = cards.First; node != null; node = node.Next, position++)
        {
            if (node.Value == card)
                return position;
        }
        return count - 1;
    }

    /// <summary>The position of the lowest face-up card; that of the top when there is none.</summary>
    public int GetFirstFaceUpCardIndex() => Math.Min(faceDownCount, count - 1);

    /// <summary>How many cards the card and those above it are.</summary>
    public int GetNextCardNumber(Card card) => count - GetCardIndex(card);

    public List<Card> SelectCards(int suit, int value, CardSelectType type) =>
    [
        .. cards.Where(card => (suit == kAny || (int)card.suit == suit)
            && (value == kAny || (int)card.value == value)
            && (type == CardSelectType.All || card.faceUp == (type == CardSelectType.faceUp))),
    ];

    /// <summary>The cards from the bottom up, as in "12-0,25-1": the index, then 1 when face up.</summary>
    public string Serialize() => string.Join(',', cards.Select(card => $"{card.index}-{(card.faceUp ? 1 : 0)}"));
}
