namespace Solitaire.CardGame;

/// <summary>One playing card; its index is suit × 13 + value.</summary>
public sealed partial class Card(int index) : Unit(index)
{
    public const int kSuitCount = 4;
    public const int kValueCount = 13;
    public const int kDeckSize = kSuitCount * kValueCount;

    /// <summary>The index that stands for "no card".</summary>
    public const int kNone = kDeckSize;

    private const string kValueLetters = "A23456789XJQK";
    private static readonly string[] s_suitWords = ["黑桃", "红桃", "梅花", "方块"];

    private Pile? m_pile;

    /// <summary>Suits of the same parity have the same colour.</summary>
    public enum Suit { Spade = 0, Heart = 1, Club = 2, Diamond = 3 }

    public enum Value { VA = 0, V2, V3, V4, V5, V6, V7, V8, V9, V10, VJ, VQ, VK }

    public Card(Suit suit, Value value) : this(IndexOf(suit, value)) { }

    public Suit suit { get; } = (Suit)(index / kValueCount);
    public Value value { get; } = (Value)(index % kValueCount);
    public bool faceUp { get; set; }

    /// <summary>The pile the card lies in; set by whoever moves it.</summary>
    public Pile pile
    {
        get => m_pile ?? throw new InvalidOperationException($"{description2} has not been dealt.");
        set => m_pile = value;
    }

    public bool isRed => (int)suit % 2 == 1;
    public bool isTop => pile.top == this;

    /// <summary>The place in its pile, counted from the bottom.</summary>
    public int position => pile.GetCardIndex(this);

    public Card? below => pile.GetCardNode(this)?.Previous?.Value;
    public Card? above => pile.GetCardNode(this)?.Next?.Value;

    /// <summary>The object name of the card's view, "C_1_A" to "C_4_K".</summary>
    public string description2 => $"C_{(int)suit + 1}_{kValueLetters[(int)value]}";

    /// <summary>A label for debugging.</summary>
    public string description3 => s_suitWords[(int)suit] + kValueLetters[(int)value];

    public static int IndexOf(Suit suit, Value value) => (int)suit * kValueCount + (int)value;

    public bool IsIn(SolitaireRegion.Type region) => pile.regionType == region;

    /// <summary>Whether it may lie on <paramref name="other"/> in the tableau: one value lower and of the other colour.</summary>
    public bool FitsOn(Card other) => value + 1 == other.value && isRed != other.isRed;

    /// <summary>Whether it comes right after <paramref name="other"/> on a foundation.</summary>
    public bool Follows(Card other) => suit == other.suit && value == other.value + 1;

    public override string ToString() => description2;
}
