namespace Solitaire.CardGame;

/// <summary>Lists the computer's moves of one kind. A generator never changes the table it is given.</summary>
public abstract class ComSolution
{
    /// <summary>How many values a card may be ahead of the other colour's foundations and still go up by itself.</summary>
    private const int kSafeLead = 2;

    public enum FindOrder { L2R = 0, R2L = 1 }

    /// <summary>The steps of this kind; none and an empty list both mean that there are none.</summary>
    public abstract List<ComStep>? Find(Table table, FindOrder order);

    /// <summary>The moves of this kind that bring <paramref name="targetCard"/> within reach, to be applied in order.</summary>
    /// <returns>An empty list when the card is within reach already; none when this generator cannot free it.</returns>
    public virtual List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) =>
        throw new NotSupportedException($"{GetType().Name} has no freeing move.");

    /// <summary>Whether the tableau can do without the card, so that it may go to its foundation unasked.</summary>
    public static bool CheckQuickPlayCard(Table table, Card nextCard)
    {
        var otherColor = table.foundation.piles.Where(pile => pile.top?.isRed == !nextCard.isRed).ToList();
        int lowerTop = otherColor.Count < 2 ? -1 : otherColor.Min(pile => pile.count) - 1;
        return nextCard.value <= Card.Value.V2 || (int)nextCard.value - lowerTop <= kSafeLead;
    }

    internal static List<ComStep> FindAll(Table table, params ReadOnlySpan<ComSolution> generators)
    {
        List<ComStep> steps = [];
        foreach (var generator in generators)
        {
            if (generator.Find(table, FindOrder.L2R) is { } found)
                steps.AddRange(found);
        }
        return steps;
    }

    protected static bool IsFaceUpInTableau(Card card) => card.faceUp && card.IsIn(SolitaireRegion.Type.Tableau);

    /// <summary>One step of a freeing move: a bare move that earns nothing.</summary>
    protected static ComStep Freeing(
        ComSolutionType type, Pile from, Pile to, int length = 1, int fromPosition = OperationPileTrans.kTop) =>
        new(type) { operations = [new OperationPileTrans(from, to, length, fromPosition)] };

    /// <summary>The step of a freeing move that takes the card and those above it.</summary>
    protected static ComStep FreeingRun(ComSolutionType type, Card card, Pile to) =>
        Freeing(type, card.pile, to, card.pile.GetNextCardNumber(card));
}
