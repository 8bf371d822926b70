using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Gathers the whole deck in the stock. It is never taken back.</summary>
public sealed class OperationEndWinAnimation(Table table) : SolitaireOperation
{
    public override OperationType type => OperationType.EndWinAnimation;

    public override void Apply()
    {
        table.ClearPiles();
        foreach (var card in table.cards)
            table.hand.pile.AddCard(card);
    }

    public override void Revert() { }

    public override JsonNode Serialize() => 0;
}
