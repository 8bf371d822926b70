namespace Solitaire;

/// <summary>Holds all cards during a win animation. It covers the screen, with its origin in the middle.</summary>
public sealed class SolitaireAnimationPile : PileUI
{
    public override void ShowArea() => (GameObject.Rotation, GameObject.Scale) = (0, Vector2.One);

    protected override void Place(CardUI cardUI) => cardUI.SetToParent(cardsContainer);
}
