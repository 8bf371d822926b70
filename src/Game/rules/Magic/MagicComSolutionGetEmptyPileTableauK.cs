namespace Solitaire.CardGame;

/// <summary>A column is cleared for a King that lies on face-down cards.</summary>
public sealed class MagicComSolutionGetEmptyPileTableauK() : MagicComSolution(solutionIndex: 3)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode) =>
        GetTableauFirstFaceUpCard(table).Any(card => card.value == Card.Value.VK)
            ? TryGenerateEmptyPile(table, OpenColumnBottoms(table))
            : null;
}
