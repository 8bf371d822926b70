using Points = Solitaire.CardGame.ScoreRule.OperationType;
using RegionType = Solitaire.CardGame.SolitaireRegion.Type;

namespace Solitaire.CardGame;

/// <summary>Adds the ordinary moves of Klondike to a step, with their points. Nothing here changes the table.</summary>
internal static class StepBuilder
{
    /// <summary>Moves the card and those above it, and turns up a face-down card that this uncovers.</summary>
    /// <param name="length">How many cards move, when the step's earlier operations have taken some off the card.</param>
    public static T ThenMove<T>(this T step, Card card, Pile to, int? length = null) where T : SolitaireStep
    {
        var from = card.pile;
        var move = new OperationPileTrans(from, to, length ?? from.GetNextCardNumber(card));
        step.scoreHints |= (from.regionType, to.regionType) switch
        {
            (RegionType.Waste, RegionType.Foundation) => Points.WasteToFoundation,
            (RegionType.Waste, RegionType.Tableau) => Points.WasteToTableau,
            (RegionType.Tableau, RegionType.Foundation) => Points.TableauToFoundation,
            (RegionType.Foundation, RegionType.Tableau) => Points.FoundationToTableau,
            _ => Points.None,
        };
        if (card.below is { faceUp: false } uncovered)
        {
            step.operations.Add(new OperationGroup(move, new OperationFlip(uncovered)));
            step.scoreHints |= Points.TableauUncover;
        }
        else
        {
            step.operations.Add(move);
        }
        return step;
    }

    public static T ThenDraw<T>(this T step, Table table, GameMode gameMode) where T : SolitaireStep
    {
        step.operations.Add(TurnOver(table.hand.pile, table.waste.pile, gameMode.CardsPerDraw()));
        return step;
    }

    public static T ThenRecycleWaste<T>(this T step, Table table) where T : SolitaireStep
    {
        step.operations.Add(TurnOver(table.waste.pile, table.hand.pile, table.waste.pile.count));
        step.scoreHints |= Points.WasteToHand;
        return step;
    }

    /// <summary>Flips and moves the top cards one by one, as far as the pile has them.</summary>
    private static OperationGroup TurnOver(Pile from, Pile to, int cardCount)
    {
        var operations = new List<Operation>(2 * cardCount);
        for (var node = from.cards.Last; node != null && cardCount-- > 0; node = node.Previous)
        {
            operations.Add(new OperationFlip(node.Value));
            operations.Add(new OperationPileTrans(from, to));
        }
        return new OperationGroup(operations);
    }
}
