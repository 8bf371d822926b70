namespace Solitaire.CardGame;

/// <summary>The stock is drawn from or, when it is empty, refilled from the waste.</summary>
public sealed class ComSolutionDraw(GameMode gameMode) : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        if (table.hand.pile.count > 0)
            return [new ComStep(ComSolutionType.Draw).ThenDraw(table, gameMode)];
        return table.waste.pile.count > 0 ? [new ComStep(ComSolutionType.WasteToHand).ThenRecycleWaste(table)] : null;
    }
}
