/*
 * Sends the top cards of columns to the foundations. Find offers one step for each accepted top,
 * filtered by CheckQuickPlayCard when isQuickPlay is set. FindMagicSoultion ignores that flag and
 * removes the single card lying on the target.
 */
namespace Solitaire.CardGame;

/// <summary>The top card of a column goes to its foundation.</summary>
public sealed class ComSolutionTableauToFoundation(bool isQuickPlay) : ComSolution
{
    private const ComSolutionType kType = ComSolutionType.TableauToFoundation;

    public override List<ComStep>? Find(Table table, FindOrder order)
    {
        var foundations = Acceptance.GetFoundationNextCardsConditions(table);
        List<ComStep>? steps = null;
        foreach (var pile in table.tableau.piles)
        {
            if (pile.top is not { } card || foundations[card.index] is not { } target)
                continue;
            if (!isQuickPlay || CheckQuickPlayCard(table, card))
                (steps ??= []).Add(new ComStep(kType).ThenMove(card, target));
        }
        return steps;
    }

    /// <summary>
    /// The cover must itself be the top, because a foundation takes cards singly: with a 7 and a 6
    /// on an 8, the 8 gets no plan here.
    /// </summary>
    public override List<ComStep>? FindMagicSoultion(Table table, FindOrder order, Card targetCard, GameMode gameMode) =>
        IsFaceUpInTableau(targetCard)
        && targetCard.above is { isTop: true } cover
        && Acceptance.GetFoundationNextCardsConditions(table)[cover.index] is { } target
            ? [Freeing(kType, cover.pile, target)]
            : null;
}
