namespace Solitaire;

/// <summary>Holds the copies of cards that act out a hint.</summary>
public sealed class SolitaireHintPile : PileUI
{
    protected override void Place(CardUI cardUI)
    {
        cardUI.GameObject.Active = true;
        base.Place(cardUI);
    }
}
