/*
 * Generates the plays open from a position, for a solver to search. Start builds the position as
 * dealt; Expand asks Openings which cards are uncovered and which can be placed, then gathers
 * home, run, talon and foundation plays as child nodes. Each child gets a new position, so the
 * only state here is the deal and the draw size. The caller owns the child list and must use it up
 * before the next Expand, which empties it.
 */
namespace Solitaire.Deals;

/// <summary>The rules of Klondike on the positions of one deal, with every card known and unlimited passes.</summary>
internal sealed class SearchSpace(byte[] deal, GameMode gameMode)
{
    private const int kTableauCards = 28;

    private readonly int m_cardsPerDraw = gameMode.CardsPerDraw();

    public SearchNode Start()
    {
        // Talon bit 0 is the first card drawn and stands for the last byte of the deal, and bit 23
        // stands for byte 28. Bytes 0 to 27 are the tableau.
        var start = new Position(0, 0, (1UL << Card.kDeckSize - kTableauCards) - 1, 0, 0);
        for (int column = 0; column < Tableau.kPileCount; column++)
        {
            // Depths run from 1 in column 0 to 7 in column 6, the most that three bits can hold.
            start = start with
            {
                Visible = start.Visible | CardSet.Of(Dealt(column, column + 1)),
                Depths = start.Depths + (column + 1) * Position.DepthUnit(column),
            };
        }
        return new SearchNode(start);
    }

    /// <summary>The one position that stands for all from which the same cards of the stock can be reached.</summary>
    public Position Canonical(Position position) =>
        position.WasteCount % m_cardsPerDraw == 0 || position.WasteCount == position.Talon.Count()
            ? position with { WasteCount = 0 }
            : position;

    /// <summary>The taps that it takes to draw so many cards.</summary>
    public int Draws(int cards) => (cards + m_cardsPerDraw - 1) / m_cardsPerDraw;

    /// <summary>Fills <paramref name="children"/> with every play worth trying.</summary>
    public void Expand(SearchNode node, List<SearchNode> children)
    {
        children.Clear();
        var position = node.Position;
        var (free, placeable) = Openings(position);
        // A wanted card also counts as free when only its twin is uncovered. The run on it can
        // move across, and SolutionWriter makes that extra move.
        for (ulong rest = position.Visible & position.Wanted & free; rest != 0; rest &= rest - 1)
        {
            int card = rest.First();
            var after = position with { Visible = position.Visible & ~CardSet.Of(card), Home = position.Home | CardSet.Of(card) };
            var child = new SearchNode(LeaveColumn(after, card), node, card, WentHome: true, node.Moves + 1);
            // A safe card loses nothing by going home, so this single play replaces the others,
            // even those already listed, and keeps the search narrow.
            if (position.IsSafeAtHome(card))
            {
                children.Clear();
                children.Add(child);
                return;
            }
            children.Add(child);
        }
        AddRunMoves(node, placeable, children);
        AddTalonMoves(node, placeable, children);
        AddFoundationMoves(node, placeable, children);
    }

    /// <summary>The cards with an uncovered twin or self in the tableau, and the cards that some column takes.</summary>
    private (ulong free, ulong placeable) Openings(Position position)
    {
        // A column's lowest dealt card that is face up lies on no parent. Once these heads are
        // taken out, what remains are cards placed on a parent and kings placed in emptied
        // columns.
        ulong stacked = position.Visible;
        int usedColumns = 0;
        for (int column = 0; column < Tableau.kPileCount; column++)
        {
            if (position.Depth(column) is > 0 and var depth)
            {
                stacked &= ~CardSet.Of(Dealt(column, depth));
                usedColumns++;
            }
        }
        usedColumns += (stacked & CardSet.kKings).Count();
        // One visible twin is free if no possible child has been placed; two leave one free unless
        // both children have. With both red sevens visible, one placed black six still leaves the
        // pair free, but two do not.
        ulong freePairs = position.Visible.EitherTwin() & ~stacked.EitherTwin().Parents()
            | position.Visible.BothTwins() & ~stacked.BothTwins().Parents();
        ulong kings = usedColumns < Tableau.kPileCount ? CardSet.kKings : 0;
        // Aces are left out because the foundations take them at once. This also keeps them from
        // being taken back down.
        return (freePairs.CardsOfPairs(), (freePairs.Children().CardsOfPairs() | kings) & ~CardSet.kAces);
    }

    /// <summary>
    /// Moves a run only from its dealt head, since that is what turns up a card or empties a
    /// column.
    /// </summary>
    private void AddRunMoves(SearchNode node, ulong placeable, List<SearchNode> children)
    {
        for (int column = 0; column < Tableau.kPileCount; column++)
        {
            int depth = node.Position.Depth(column);
            if (depth == 0)
                continue;
            int head = Dealt(column, depth);
            // A king at depth 1 already stands at the bottom of its column, so another empty
            // column would gain nothing.
            if (placeable.Has(head) && (depth > 1 || !CardSet.kKings.Has(head)))
                children.Add(new SearchNode(LeaveColumn(node.Position, head), node, head, WentHome: false, node.Moves + 1));
        }
    }

    private void AddTalonMoves(SearchNode node, ulong placeable, List<SearchNode> children)
    {
        var position = node.Position;
        ulong wanted = position.Wanted;
        int place = 0;
        // The bit keeps its number from the deal, while the place counts only cards still in the
        // talon: with bits 0 and 1 gone, bit 2 is at place 0.
        for (ulong rest = position.Talon; rest != 0; rest &= rest - 1, place++)
        {
            int card = deal[Card.kDeckSize - 1 - rest.First()];
            if (!(wanted | placeable).Has(card) || TapsToReach(position, place) is not { } taps)
                continue;
            // Drawing up to the card puts place + 1 cards in the waste, and taking it leaves
            // place.
            var after = position with { Talon = position.Talon & ~CardSet.Of(rest.First()), WasteCount = place };
            int moves = node.Moves + taps + 1;
            if (wanted.Has(card))
                children.Add(new(after with { Home = after.Home | CardSet.Of(card) }, node, card, WentHome: true, moves));
            if (placeable.Has(card))
                children.Add(new(after with { Visible = after.Visible | CardSet.Of(card) }, node, card, WentHome: false, moves));
        }
    }

    private static void AddFoundationMoves(SearchNode node, ulong placeable, List<SearchNode> children)
    {
        var position = node.Position;
        // A top is a card whose next higher one is not home. Kings are added separately because
        // the bit above a king belongs to the next suit's ace.
        ulong tops = position.Home & (~(position.Home >> 1) | CardSet.kKings);
        for (ulong rest = tops & placeable; rest != 0; rest &= rest - 1)
        {
            int card = rest.First();
            var after = position with { Visible = position.Visible | CardSet.Of(card), Home = position.Home & ~CardSet.Of(card) };
            // Expand would send a safe card straight home again.
            if (!position.IsSafeAtHome(card))
                children.Add(new SearchNode(after, node, card, WentHome: false, node.Moves + 1));
        }
    }

    /// <summary>The taps on the stock that bring the talon's card at that place to the top; none when no pass does.</summary>
    private int? TapsToReach(Position position, int place)
    {
        int count = position.Talon.Count();
        int ahead = place + 1 - position.WasteCount;
        // Zero ahead means the card already tops the waste. The sign test matters because -3 is
        // also a multiple of 3. The talon's last card can end a short draw.
        if (ahead >= 0 && (ahead % m_cardsPerDraw == 0 || place + 1 == count))
            return Draws(ahead);
        // Otherwise the stock is run out, turned over with one tap and drawn again. Drawing threes
        // with 4 of 24 cards in the waste, place 5 takes 7 + 1 + 2 = 10 taps.
        return (place + 1) % m_cardsPerDraw == 0 ? Draws(count - position.WasteCount) + 1 + Draws(place + 1) : null;
    }

    /// <summary>If the card lay where it was dealt, turns up the one beneath it.</summary>
    private Position LeaveColumn(Position position, int card)
    {
        for (int column = 0; column < Tableau.kPileCount; column++)
        {
            int depth = position.Depth(column);
            if (depth == 0 || Dealt(column, depth) != card)
                continue;
            ulong uncovered = depth > 1 ? CardSet.Of(Dealt(column, depth - 1)) : 0;
            int depths = position.Depths - Position.DepthUnit(column);
            return position with { Visible = position.Visible | uncovered, Depths = depths };
        }
        return position;
    }

    /// <summary>The card dealt to a column at a depth, counted from 1 at the bottom.</summary>
    private int Dealt(int column, int depth) => deal[column * (column + 1) / 2 + depth - 1];
}
