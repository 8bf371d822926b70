/*
 * Holds two whole-table texts and lets Table.Deserialize clear the piles and lay the table's own
 * cards again, so Card references stay valid. The payload lists the old text first; the texts are
 * parsed only on Apply or Revert.
 */
using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Rearranges the whole table from one table text to another.</summary>
public sealed class OperationSnapshot(Table table, string oldSnapshot, string newSnapshot) : SolitaireOperation
{
    public override OperationType type => OperationType.Snapshot;

    public override void Apply() => table.Deserialize(newSnapshot);

    public override void Revert() => table.Deserialize(oldSnapshot);

    public override JsonNode Serialize() => new JsonArray(oldSnapshot, newSnapshot);

    internal static OperationSnapshot FromPayload(Table table, JsonNode payload)
    {
        var texts = StepJson.ReadArray(payload, length: 2);
        return new(table, StepJson.Read<string>(texts[0]), StepJson.Read<string>(texts[1]));
    }
}
