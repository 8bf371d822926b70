namespace Solitaire.CardGame;

/// <summary>A column is cleared for a King that waits in the stock or the waste.</summary>
public sealed class MagicComSolutionGetEmptyPileHandK() : MagicComSolution(solutionIndex: 4)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        var bottoms = OpenColumnBottoms(table);
        if (bottoms.Count == 0)
            return null;
        var kings = table.GetCards(Card.Value.VK)
            .Where(king => gameMode == GameMode.Draw3Cards ? DrawThree.IsReachable(king) : IsInTalon(king));
        return Sorted(kings, Card.CompareToFirstFlip).Any(king => KingUncoversCard(table, king, gameMode))
            ? TryGenerateEmptyPile(table, bottoms)
            : null;
    }
}
