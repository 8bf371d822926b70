using Points = Solitaire.CardGame.ScoreRule.OperationType;

namespace Solitaire.CardGame;

/// <summary>One strategy of the magic wand, with the searches that the strategies share.</summary>
public abstract partial class MagicComSolution(int solutionIndex)
{
    /// <summary>The strategy's move, or none. The table must be a copy: a strategy may change it.</summary>
    public abstract MagicStep? FindMagicCard(Table table, GameMode gameMode);

    /// <summary>The heads of the runs that lie on face-down cards, highest first.</summary>
    public static List<Card> GetTableauFirstFaceUpCard(Table table) =>
        Sorted(RunHeads(table).Where(card => card != card.pile.bottom), Card.CompareToLargeToSmall);

    /// <summary>A move that brings out a card onto which one of the given columns can be moved whole.</summary>
    /// <param name="cardListFirstAndfaceUp">The bottom cards of columns that hide nothing, in order of preference.</param>
    public MagicStep? TryGenerateEmptyPile(Table table, List<Card> cardListFirstAndfaceUp)
    {
        var carriers = cardListFirstAndfaceUp
            .SelectMany(card => CardsAt(table, Card.Rules.GetNextDifferentColorCardIndex(card.index)));
        foreach (var carrier in carriers.Where(IsOutOfPlay))
        {
            if (carrier.value == Card.Value.VK && table.tableau.GetEmptyPiles() is [var empty, ..])
                return Lift(carrier, empty, toPosition: 0, solutionIndex);
            var place = CardsAt(table, Card.Rules.GetNextDifferentColorCardIndex(carrier.index))
                .FirstOrDefault(card => card.isTop && card.IsIn(SolitaireRegion.Type.Tableau));
            if (place != null)
                return Lift(carrier, place.pile);
        }
        return null;
    }

    /// <summary>Takes one card out of its pile, turning up either the card itself or the one it uncovers.</summary>
    internal static MagicStep Lift(Card card, Pile to, int toPosition, int solutionIndex)
    {
        var move = new OperationPileTrans(card.pile, to, length: 1, card.position, toPosition);
        var turned = !card.faceUp ? card : card is { isTop: true, below: { faceUp: false } uncovered } ? uncovered : null;
        return new MagicStep
        {
            operations = [turned == null ? move : new OperationGroup(move, new OperationFlip(turned))],
            scoreHints = turned == null ? Points.UseMagic : Points.UseMagic | Points.TableauUncover,
            targetCard = card,
            solutionIndex = solutionIndex,
        };
    }

    protected MagicStep Lift(Card card, Pile to) => Lift(card, to, OperationPileTrans.kTop, solutionIndex);

    /// <summary>Whether the card is still in the stock or the waste, or face down in the tableau.</summary>
    protected static bool IsOutOfPlay(Card card) => IsInTalon(card) || !card.faceUp;

    protected static bool IsInTalon(Card card) => card.pile.regionType is SolitaireRegion.Type.Hand or SolitaireRegion.Type.Waste;

    /// <summary>The bottom cards of the columns that hide nothing, shortest column first.</summary>
    protected static List<Card> OpenColumnBottoms(Table table) =>
        Sorted(RunHeads(table).Where(card => card == card.pile.bottom), Card.CompareToLeastCards);

    /// <summary>The Aces that are not on a foundation, in suit order.</summary>
    protected static List<Card> MissingAces(Table table) =>
        [.. table.GetCards(Card.Value.VA).Where(ace => !ace.IsIn(SolitaireRegion.Type.Foundation))];

    /// <summary>The card that each started foundation needs next, with that foundation, lowest first.</summary>
    protected static List<(Card card, Pile foundation)> NeededCards(Table table) =>
        Sorted(Tops(table.foundation).Where(top => top.value != Card.Value.VK), Card.CompareToSmallToLarge)
            .ConvertAll(top => (table.GetCard(Card.Rules.GetNextSameSuitCardIndex(top.index)), top.pile));

    protected static Pile? GetEmptyFoundation(Table table) => table.foundation.GetEmptyPiles().FirstOrDefault();

    protected static IEnumerable<Card> Tops(Region region) => region.piles.Select(pile => pile.top).OfType<Card>();

    protected static IEnumerable<Card> CardsAt(Table table, int[]? indexes) =>
        (indexes ?? []).Select(index => table.GetCard(index));

    protected static List<Card> Sorted(IEnumerable<Card> cards, Comparison<Card> order) =>
        [.. cards.Order(Comparer<Card>.Create(order))];

    private static IEnumerable<Card> RunHeads(Table table) => table.tableau.piles.Select(pile => pile.firstFaceUp).OfType<Card>();
}
