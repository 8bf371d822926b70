namespace Solitaire.CardGame;

/// <summary>A foundation card comes back so that the waste card, and then a run, can follow it.</summary>
public sealed class ComSolutionFoundationBackflow : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        if (table.waste.pile.top is not { } bridge)
            return null;
        List<ComStep>? steps = null;
        foreach (var foundation in table.foundation.Scan(order))
        {
            if (foundation.top is not { } top || !bridge.FitsOn(top))
                continue;
            var targets = Acceptance.GetTableauNextCardsConditions(table, order)[top.index] ?? [];
            foreach (var pile in table.tableau.Scan(order))
            {
                if (pile.firstFaceUp is not { } head || !head.FitsOn(bridge))
                    continue;
                foreach (var to in targets)
                {
                    var step = new ComStep(ComSolutionType.FoundationBackflow);
                    (steps ??= []).Add(step.ThenMove(top, to).ThenMove(bridge, to).ThenMove(head, to));
                }
            }
        }
        return steps;
    }

    /// <summary>Never offered: the wand does not count on a plan this far-fetched.</summary>
    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) => null;
}
