namespace Solitaire.CardGame;

/// <summary>A buried card is put on a column, so that a run that lies on face-down cards can later follow it.</summary>
public sealed class MagicComSolutionSwapTableau() : MagicComSolution(solutionIndex: 2)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        var tops = Sorted(Tops(table.tableau), Card.CompareToSmallToLarge);
        var moves =
            from start in Sorted(GetTableauFirstFaceUpCard(table), Card.CompareToLeastCards)
            from top in tops
            where top.value - start.value > 1
            from card in CardsAt(table, Card.Rules.GetPreDifferentColorCardIndex(top.index))
            where IsOutOfPlay(card) && CanBuildRun(table, card, start, gameMode)
            select Lift(card, top.pile);
        return moves.FirstOrDefault();
    }
}
