/*
 * Moves a run by relinking its list nodes from one pile to the other. Apply and Revert share
 * MoveCard, Revert with piles and positions swapped. The saved payload is seven numbers, which
 * FromPayload reads back in the order Serialize writes them.
 */
using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Moves a run of cards from one pile to another, keeping their order.</summary>
public sealed class OperationPileTrans(
    Pile from,
    Pile to,
    int length = 1,
    int fromPosition = OperationPileTrans.kTop,
    int toPosition = OperationPileTrans.kTop) : SolitaireOperation
{
    /// <summary>As a position: off the top, or onto the top.</summary>
    public const int kTop = -1;

    public Pile from { get; } = from;
    public Pile to { get; } = to;
    public int moveLength { get; } = length;
    public int fromPosition { get; } = fromPosition;
    public int toPosition { get; } = toPosition;

    public override OperationType type => OperationType.PileTrans;

    public override void Apply() => MoveCard(from, to, moveLength, fromPosition, toPosition);

    public override void Revert() => MoveCard(to, from, moveLength, toPosition, fromPosition);

    public override JsonNode Serialize() =>
        new JsonArray((int)from.regionType, from.index, (int)to.regionType, to.index, moveLength, fromPosition, toPosition);

    internal static OperationPileTrans FromPayload(Table table, JsonNode payload)
    {
        var fields = StepJson.ReadArray(payload, length: 7);
        return new(
            StepJson.ReadPile(table, fields[0], fields[1]), StepJson.ReadPile(table, fields[2], fields[3]),
            StepJson.Read<int>(fields[4]), StepJson.Read<int>(fields[5]), StepJson.Read<int>(fields[6]));
    }

    private static void MoveCard(Pile from, Pile to, int length, int fromPosition, int toPosition)
    {
        // With both ends at the top, the run starts length cards down: 3 of 5 cards start at
        // position 2. Otherwise fromPosition names the run's lowest card, and kTop finds no node
        // and falls back to the last one.
        var node = fromPosition == kTop && toPosition == kTop
            ? from.GetNodeAtIndex(from.count - length)
            : from.GetNodeAtIndex(fromPosition) ?? from.cards.Last;
        // Looked up once, before anything moves: each card goes in just under this same node,
        // which keeps the run's order. For kTop it is null and the cards are appended.
        var insertBelow = to.GetNodeAtIndex(toPosition);
        for (int moved = 0; moved < length; moved++)
        {
            // Within one pile the cards never run out, so the length has to be checked as well.
            if (node == null || moved >= Card.kDeckSize)
                throw new InvalidOperationException($"The pile has no run of {length} cards to move.");
            // Read before Remove, which clears the node's links; a node must also leave its list
            // before another can take it.
            var next = node.Next;
            from.cards.Remove(node);
            if (insertBelow == null)
                to.cards.AddLast(node);
            else
                to.cards.AddBefore(insertBelow, node);
            node.Value.pile = to;
            node = next;
        }
    }
}
