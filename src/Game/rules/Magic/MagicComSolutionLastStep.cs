/*
 * Tries three choices in turn: a missing Ace that is out of reach, the lowest needed card that is
 * out of play or on top, then the first missing Ace. Both Ace choices need an empty foundation.
 */
namespace Solitaire.CardGame;

/// <summary>The last resort: a card that a foundation needs goes there, useful or not.</summary>
public sealed class MagicComSolutionLastStep() : MagicComSolution(solutionIndex: 6)
{
    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        var empty = GetEmptyFoundation(table);
        var aces = MissingAces(table);
        if (empty != null && aces.Find(ace => IsOutOfReach(ace, gameMode)) is { } buried)
            return Lift(buried, empty);
        foreach (var (card, foundation) in NeededCards(table))
        {
            // A face-up card under others is passed over, since lifting it out would break their
            // run.
            if (IsOutOfPlay(card) || card.isTop)
                return Lift(card, foundation);
        }
        return empty != null && aces is [var first, ..] ? Lift(first, empty) : null;
    }

    /// <summary>
    /// With one-card draw, a stock or waste card counts as within reach.
    /// </summary>
    private static bool IsOutOfReach(Card card, GameMode gameMode) =>
        IsInTalon(card) ? gameMode == GameMode.Draw3Cards && !DrawThree.IsReachable(card) : !card.faceUp;
}
