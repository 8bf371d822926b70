using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Names a card that was tapped and has nowhere to go; changes nothing.</summary>
public sealed class OperationError(Card card) : SolitaireOperation
{
    public Card card { get; } = card;

    public override OperationType type => OperationType.Error;

    public override void Apply() { }

    public override void Revert() { }

    public override JsonNode Serialize() => card.index;
}
