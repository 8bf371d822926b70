namespace Solitaire.CardGame;

/// <summary>An Ace, or the next card of a foundation, goes up if that leads to uncovering a card.</summary>
public sealed class MagicComSolutionToFoundation() : MagicComSolution(solutionIndex: 1)
{
    private const int kLookAheadMoves = 50;

    private readonly HintSolution m_hintSolution = new();

    public override MagicStep? FindMagicCard(Table table, GameMode gameMode)
    {
        if (GetEmptyFoundation(table) is { } empty)
        {
            foreach (var ace in MissingAces(table))
            {
                var step = Lift(ace, empty);
                if (step.flips.Any() || LeadsToFlip(table, ace, empty, gameMode))
                    return step;
            }
        }
        foreach (var (card, foundation) in NeededCards(table))
        {
            if (IsOutOfPlay(card) && !DrawThree.IsReachable(card) && LeadsToFlip(table, card, foundation, gameMode))
                return Lift(card, foundation);
        }
        return null;
    }

    /// <summary>Whether, with the card gone up, taking the first hint again and again uncovers a card without drawing.</summary>
    private bool LeadsToFlip(Table table, Card card, Pile foundation, GameMode gameMode)
    {
        var copy = MagicSolution.CloneNewTable(table);
        Lift(copy.GetCard(card.index), copy.foundation.piles[foundation.index]).Apply();
        for (int move = 0; move < kLookAheadMoves; move++)
        {
            var plays = m_hintSolution.Find(copy, gameMode).FindAll(step => !step.turnsStock);
            if (plays.Count == 0)
                return false;
            if (plays.Any(step => step.flips.Any()))
                return true;
            plays[0].Apply();
        }
        return false;
    }
}
