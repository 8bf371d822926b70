using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Operations that belong together, such as a move and the flip of the card it uncovers.</summary>
public sealed class OperationGroup(params List<Operation> operations) : SolitaireOperation
{
    public List<Operation> operations { get; } = operations;

    public override OperationType type => OperationType.Group;

    public override void Apply() => operations.ApplyAll();

    public override void Revert() => operations.RevertAll();

    public override JsonNode Serialize() => SerializeAll(operations);
}
