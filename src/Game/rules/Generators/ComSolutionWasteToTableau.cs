namespace Solitaire.CardGame;

/// <summary>The top card of the waste goes to a column.</summary>
public sealed class ComSolutionWasteToTableau : ComSolution
{
    private const int kGroup = 3;

    public override List<ComStep>? Find(Table table, FindOrder order) =>
        table.waste.pile.top is { value: not Card.Value.VA } card
            ? Acceptance.GetTableauNextCardsConditions(table, order)[card.index]
                ?.ConvertAll(target => new ComStep(ComSolutionType.WasteToTableau).ThenMove(card, target))
            : null;

    /// <summary>Plays away the cards that hide a card of the stock or the waste within its group of three.</summary>
    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        bool inStock = targetCard.IsIn(SolitaireRegion.Type.Hand);
        if (!inStock && !targetCard.IsIn(SolitaireRegion.Type.Waste))
            return null;
        if (gameMode == GameMode.Draw1Card || DrawThree.IsReachable(targetCard))
            return [];
        var pile = targetCard.pile;
        int position = targetCard.position;
        return PlayAway(table, order, pile, inStock ? CoversInStock(position, pile.count) : CoversInWaste(position, pile.count));
    }

    // Both give the positions of the one or two hiding cards, in the order in which they have to be played.
    private static int[] CoversInStock(int position, int count) =>
        position < kGroup - 1 ? [0]
        : (position - count % kGroup) % kGroup == 1 ? [position - 1]
        : [position - 2, position - 1];

    private static int[] CoversInWaste(int position, int count) =>
        count - position < kGroup ? [count - 1]
        : position % kGroup == 1 ? [position + 1]
        : [position + 2, position + 1];

    private static List<ComStep>? PlayAway(Table table, FindOrder order, Pile pile, int[] positions)
    {
        var foundations = Acceptance.GetFoundationNextCardsConditions(table);
        var columns = Acceptance.GetTableauNextCardsConditions(table, order);
        Pile? TargetOf(Card card) => foundations[card.index] ?? columns[card.index]?[0];
        ComStep Play(int position, Pile to) => Freeing(
            to.parent == table.foundation ? ComSolutionType.WasteToFoundation : ComSolutionType.WasteToTableau,
            pile, to, fromPosition: position);

        var first = pile.GetCardAtIndex(positions[0]);
        if (TargetOf(first) is not { } firstTarget)
            return null;
        if (positions.Length == 1)
            return [Play(positions[0], firstTarget)];

        var second = pile.GetCardAtIndex(positions[1]);
        bool goesOnFirst = firstTarget.parent == table.foundation ? second.Follows(first) : second.FitsOn(first);
        if ((TargetOf(second) ?? (goesOnFirst ? firstTarget : null)) is not { } secondTarget)
            return null;
        // The two are neighbours, so once the first has gone the second lies at the lower of their positions.
        return [Play(positions[0], firstTarget), Play(positions.Min(), secondTarget)];
    }
}
