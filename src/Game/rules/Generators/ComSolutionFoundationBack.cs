/*
 * Brings a foundation's top card down to a column so that a tableau run can land on it. Find
 * offers whole two-move plans, one for each column that takes the card. FindMagicSoultion looks
 * for the same pair of moves in order to uncover one given card.
 */
namespace Solitaire.CardGame;

/// <summary>A foundation card comes back so that a run can follow it.</summary>
public sealed class ComSolutionFoundationBack : ComSolution
{
    private const ComSolutionType kType = ComSolutionType.FoundationBackflow;

    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var columns = Acceptance.GetTableauNextCardsConditions(table, order);
        List<ComStep>? steps = null;
        foreach (var foundation in table.foundation.Scan(order))
        {
            if (foundation.top is not { } top || columns[top.index] is not { } targets)
                continue;
            var heads = table.tableau.Scan(order).Select(pile => pile.firstFaceUp);
            // A red six that can land on a black seven is worth bringing back only if a black five
            // heads a column; the first such head in scan order serves all the targets.
            if (heads.FirstOrDefault(card => card?.FitsOn(top) == true) is { } head)
                (steps ??= []).AddRange(targets.Select(to => new ComStep(kType).ThenMove(top, to).ThenMove(head, to)));
        }
        return steps;
    }

    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode)
    {
        if (!IsFaceUpInTableau(targetCard) || targetCard.above is not { } cover)
            return null;
        var columns = Acceptance.GetTableauNextCardsConditions(table, order);
        foreach (var foundation in table.foundation.Scan(order))
        {
            // The foundation card has to move first, because the cover then lands on it.
            if (foundation.top is { } top && cover.FitsOn(top) && columns[top.index] is [var to, ..])
                return [Freeing(kType, foundation, to), FreeingRun(kType, cover, to)];
        }
        return null;
    }
}
