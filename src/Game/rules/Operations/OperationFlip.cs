/*
 * Toggles the card's faceUp, so a second toggle restores it and Revert can simply call Apply; the
 * payload is the card's index.
 */
using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Turns a card over.</summary>
public sealed class OperationFlip(Card card) : SolitaireOperation
{
    public Card card { get; } = card;

    public override OperationType type => OperationType.Flip;

    public override void Apply() => card.faceUp = !card.faceUp;

    public override void Revert() => Apply();

    public override JsonNode Serialize() => card.index;
}
