/*
 * Moves the upper part of a run to another column so that the card beneath it can go to its
 * foundation. Find tries each face-up card that has another on it. FindMagicSoultion does this
 * only for the card lying directly on the target, which the two moves then leave free.
 */
namespace Solitaire.CardGame;

/// <summary>A run is split so that the card this uncovers can go to its foundation.</summary>
public sealed class ComSolutionTableauSwapComplex : ComSolution
{
    private const ComSolutionType kType = ComSolutionType.TableauSwapComplex;

    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var foundations = Acceptance.GetFoundationNextCardsConditions(table);
        var columns = Acceptance.GetTableauNextCardsConditions(table, order);
        List<ComStep>? steps = null;
        foreach (var pile in table.tableau.Scan(order))
        {
            // The pattern fails at the top card, which has no Next, so the loop ends there.
            for (var node = pile.cards.First; node is { Value: var card, Next.Value: var cover }; node = node.Next)
            {
                // With 8, 7, 6 in a column and the 7 wanted by its foundation, the 6 moves first;
                // length 1 then takes the 7 alone.
                if (card.faceUp && foundations[card.index] is { } foundation && columns[cover.index] is [var column, ..])
                    (steps ??= []).Add(new ComStep(kType).ThenMove(cover, column).ThenMove(card, foundation, length: 1));
            }
        }
        return steps;
    }

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) =>
        IsFaceUpInTableau(targetCard)
        && targetCard.above is { above: { } cover } card
        && Acceptance.GetTableauNextCardsConditions(table, order)[cover.index] is [var column, ..]
        && Acceptance.GetFoundationNextCardsConditions(table)[card.index] is { } foundation
            ? [FreeingRun(kType, cover, column), Freeing(kType, card.pile, foundation)]
            : null;
}
