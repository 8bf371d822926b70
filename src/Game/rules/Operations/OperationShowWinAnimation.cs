using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Hands the cards of a won table to the animation area, Aces first. It is never taken back.</summary>
public sealed class OperationShowWinAnimation(Table table) : SolitaireOperation
{
    public override OperationType type => OperationType.ShowWinAnimation;

    public override void Apply()
    {
        var cards = table.animationArea.pile.cards
            .Concat(table.foundation.piles.SelectMany(pile => pile.cards).OrderBy(card => card.value))
            .ToList();
        table.ClearPiles();
        cards.ForEach(table.animationArea.pile.AddCard);
    }

    public override void Revert() { }

    public override JsonNode Serialize() => 0;
}
