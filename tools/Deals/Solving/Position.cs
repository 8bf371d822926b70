namespace Solitaire.Deals;

/// <summary>A position of one deal, reduced to what decides whether it can be won.</summary>
/// <remarks>
/// Which of two twins a card lies on is left out: when one twin is covered and the other is not, the covering run can always
/// be moved across, so the arrangements are interchangeable.
/// </remarks>
/// <param name="Visible">The face-up cards of the tableau.</param>
/// <param name="Home">The cards on the foundations.</param>
/// <param name="Talon">The cards left in the stock and the waste, as bits in the order of drawing.</param>
/// <param name="WasteCount">How many of those lie in the waste.</param>
/// <param name="Depths">For each column, in three bits, how many of the cards dealt to it have never moved.</param>
internal readonly record struct Position(ulong Visible, ulong Home, ulong Talon, int WasteCount, int Depths)
{
    private const int kDepthBits = 3;

    public bool IsWon => Home == CardSet.kAll;

    public int AwayCount => Card.kDeckSize - Home.Count();

    public int HiddenCount => AwayCount - Talon.Count() - Visible.Count();

    /// <summary>The cards that the foundations take next.</summary>
    public ulong Wanted => (Home << 1 | CardSet.kAces) & ~Home & CardSet.kAll;

    public static int DepthUnit(int column) => 1 << kDepthBits * column;

    public int Depth(int column) => Depths >> kDepthBits * column & (1 << kDepthBits) - 1;

    /// <summary>Whether no card can ever need this one to lie on, even with cards coming back from the foundations.</summary>
    public bool IsSafeAtHome(int card)
    {
        var (suit, value) = Math.DivRem(card, Card.kValueCount);
        int otherColor = Math.Min(Home.CountOfSuit(suit + 1), Home.CountOfSuit(suit + 3));
        return otherColor >= value - 1 && Home.CountOfSuit(suit + 2) >= value - 2;
    }
}
