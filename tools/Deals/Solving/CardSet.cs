using System.Numerics;

namespace Solitaire.Deals;

/// <summary>Sets of cards as bit masks, one bit for each card index.</summary>
/// <remarks>Twins, the two cards of one value and colour, lie 26 bits apart. A 26-bit mask is a set of such pairs.</remarks>
internal static class CardSet
{
    public const ulong kAll = (1UL << Card.kDeckSize) - 1;
    public const ulong kAces = 1UL | 1UL << kSuitBits | 1UL << 2 * kSuitBits | 1UL << 3 * kSuitBits;
    public const ulong kKings = kAces << (int)Card.Value.VK;

    private const int kSuitBits = Card.kValueCount;
    private const int kPairBits = 2 * kSuitBits;
    private const ulong kOneSuit = (1UL << kSuitBits) - 1;
    private const ulong kAllPairs = (1UL << kPairBits) - 1;

    public static ulong Of(int card) => 1UL << card;

    public static bool Has(this ulong set, int card) => (set & Of(card)) != 0;

    public static int Count(this ulong set) => BitOperations.PopCount(set);

    public static int First(this ulong set) => BitOperations.TrailingZeroCount(set);

    public static int CountOfSuit(this ulong set, int suit) => Count(set >> suit % Card.kSuitCount * kSuitBits & kOneSuit);

    /// <summary>The pairs of which the set holds at least one card.</summary>
    public static ulong EitherTwin(this ulong set) => (set | set >> kPairBits) & kAllPairs;

    public static ulong BothTwins(this ulong set) => set & set >> kPairBits;

    public static ulong CardsOfPairs(this ulong pairs) => pairs | pairs << kPairBits;

    /// <summary>The pairs that these lie on in the tableau: one value higher, in the other colour.</summary>
    public static ulong Parents(this ulong pairs) => OtherColor(pairs & ~kKings) << 1;

    public static ulong Children(this ulong pairs) => OtherColor(pairs & ~kAces) >> 1;

    private static ulong OtherColor(ulong pairs) => (pairs & kOneSuit) << kSuitBits | pairs >> kSuitBits;
}
