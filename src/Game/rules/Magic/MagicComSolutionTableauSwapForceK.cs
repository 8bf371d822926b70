/*
 * Picks a face-down King only when a column is empty and a run built down from that King could
 * take a run lying on face-down cards.
 */
namespace Solitaire.CardGame;

/// <summary>A face-down King of the tableau is lifted into an empty column.</summary>
public sealed class MagicComSolutionTableauSwapForceK() : MagicComSolution(solutionIndex: 5)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        if (table.tableau.GetEmptyPiles() is not [var empty, ..])
            return null;
        var hidden = table.GetCards(Card.Value.VK).Where(king => !king.faceUp && king.IsIn(SolitaireRegion.Type.Tableau));
        // The values are all equal here, so the sort goes by column index, then suit.
        return Sorted(hidden, Card.CompareToLargeToSmall).Find(king => KingUncoversCard(table, king, gameMode)) is { } useful
            ? Lift(useful, empty)
            : null;
    }
}
