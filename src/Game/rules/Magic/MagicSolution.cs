using Points = Solitaire.CardGame.ScoreRule.OperationType;

namespace Solitaire.CardGame;

/// <summary>Finds the magic wand's move: one card is taken from wherever it lies and put where it helps.</summary>
public sealed class MagicSolution
{
    private readonly MagicComSolution[] solutions =
    [
        new MagicComSolutionToFoundation(),
        new MagicComSolutionSwapTableau(),
        new MagicComSolutionGetEmptyPileTableauK(),
        new MagicComSolutionGetEmptyPileHandK(),
        new MagicComSolutionTableauSwapForceK(),
        new MagicComSolutionLastStep(),
    ];

    /// <summary>The plain wand: the lowest card that a foundation takes goes there. None once all 52 are up.</summary>
    /// <param name="bAuto">Score it as a move of auto-complete.</param>
    public MagicStep? Find(Table table, bool bAuto)
    {
        var foundations = Acceptance.GetFoundationNextCardsConditions(table);
        var card = table.cards
            .Where(card => foundations[card.index] != null && !card.IsIn(SolitaireRegion.Type.Foundation))
            .MinBy(card => card.value);
        if (card == null || foundations[card.index] is not { } target)
            return null;

        var step = MagicComSolution.Lift(card, target, toPosition: target.count, solutionIndex: 0);
        // Only a card that is uncovered earns points here, not the wand's own card being turned up.
        if (step.flips.All(flip => flip.card == card))
            step.scoreHints = bAuto ? Points.AutoComplete : Points.UseMagic;
        return step;
    }

    /// <summary>The strategy wand: the move of the first strategy that finds one.</summary>
    public MagicStep? FindNew(Table table, GameMode gameMode)
    {
        foreach (var solution in solutions)
        {
            if (solution.FindMagicCard(CloneNewTable(table), gameMode) is not { targetCard: { } card } found)
                continue;
            return new MagicStep
            {
                operations = found.operations.ConvertAll(operation => GetOperationFromCloneData(table, operation)),
                scoreHints = found.scoreHints,
                targetCard = table.GetCard(card.index),
                solutionIndex = found.solutionIndex,
            };
        }
        return null;
    }

    public static Table CloneNewTable(Table table) => Table.Parse(table.Serialize());

    /// <summary>Rebuilds on <paramref name="table"/> an operation that was made on a copy of it.</summary>
    private static Operation GetOperationFromCloneData(Table table, Operation operation) => operation switch
    {
        OperationPileTrans move => new OperationPileTrans(
            GetPileFromCloneData(table, move.from), GetPileFromCloneData(table, move.to),
            move.moveLength, move.fromPosition, move.toPosition),
        OperationGroup group =>
            new OperationGroup(group.operations.ConvertAll(member => GetOperationFromCloneData(table, member))),
        OperationFlip flip => new OperationFlip(table.GetCard(flip.card.index)),
        _ => throw new ArgumentException("The wand only moves and flips cards.", nameof(operation)),
    };

    private static Pile GetPileFromCloneData(Table table, Pile clonePile) =>
        table.GetPile(clonePile.regionType, clonePile.index)
        ?? throw new ArgumentException("Not a pile of a table.", nameof(clonePile));
}
