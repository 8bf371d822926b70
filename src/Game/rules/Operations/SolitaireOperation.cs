using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>One undoable change of the table.</summary>
public abstract class SolitaireOperation : Operation, ISerializable
{
    /// <summary>The numbers are stored in saved rounds.</summary>
    public enum OperationType
    {
        Group = 0,
        Flip = 1,
        PileTrans = 2,
        Snapshot = 3,
        Error = 4,
        ShowWinAnimation = 5,
        EndWinAnimation = 6,
    }

    public abstract OperationType type { get; }

    /// <summary>The payload alone; whoever holds the operation writes its <see cref="type"/> around it.</summary>
    public abstract JsonNode Serialize();

    /// <summary>Reads an operation with its type, bound to the cards and piles of <paramref name="table"/>.</summary>
    /// <exception cref="FormatException">The JSON is not an operation.</exception>
    public static SolitaireOperation Deserialize(Table table, JsonNode? json)
    {
        var (kind, payload) = StepJson.ReadTagged(json);
        return (OperationType)kind switch
        {
            OperationType.Group => new OperationGroup(DeserializeAll(table, payload)),
            OperationType.Flip => new OperationFlip(StepJson.ReadCard(table, payload)),
            OperationType.PileTrans => OperationPileTrans.FromPayload(table, payload),
            OperationType.Snapshot => OperationSnapshot.FromPayload(table, payload),
            OperationType.Error => new OperationError(StepJson.ReadCard(table, payload)),
            OperationType.ShowWinAnimation => new OperationShowWinAnimation(table),
            OperationType.EndWinAnimation => new OperationEndWinAnimation(table),
            _ => throw StepJson.Expected("a known kind of operation"),
        };
    }

    internal static JsonArray SerializeAll(IEnumerable<Operation> operations) =>
        [.. operations.Cast<SolitaireOperation>().Select(operation => StepJson.Tagged((int)operation.type, operation))];

    internal static List<Operation> DeserializeAll(Table table, JsonNode? json) =>
        [.. StepJson.ReadArray(json).Select(element => Deserialize(table, element))];
}
