/*
 * Moves a run from one column to another: a column's whole face-up run in Find, or just the part
 * above a given card in FindMagicSoultion.
 */
namespace Solitaire.CardGame;

/// <summary>The whole face-up run of a column moves to another column.</summary>
public sealed class ComSolutionTableauSwapSingle : ComSolution
{
    private const ComSolutionType kType = ComSolutionType.TableauSwapSingle;

    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var columns = Acceptance.GetTableauNextCardsConditions(table, order);
        List<ComStep>? steps = null;
        foreach (var pile in table.tableau.Scan(order))
        {
            if (pile.firstFaceUp is not { } head || columns[head.index] is not { } targets)
                continue;
            // A King at the bottom would only trade one empty column for another; a King on
            // face-down cards still counts, as its move uncovers one.
            bool gainsNothing = head.value == Card.Value.VA || (head.value == Card.Value.VK && head == pile.bottom);
            if (!gainsNothing)
                (steps ??= []).AddRange(targets.Select(target => new ComStep(kType).ThenMove(head, target)));
        }
        return steps;
    }

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        if (!IsFaceUpInTableau(targetCard))
            return null;
        // An uncovered card is already free. The empty plan counts as success in FreeNextLink,
        // which goes on to the next generator only on null.
        if (targetCard.above is not { } cover)
            return [];
        return Acceptance.GetTableauNextCardsConditions(table, order)[cover.index] is [var target, ..]
            ? [FreeingRun(kType, cover, target)]
            : null;
    }
}
