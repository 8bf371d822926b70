/*
 * Starts the trail cascade with the cards of the animation pile and passes Finish along as its
 * callback, so that the cascade's end is also the end of the celebration.
 */
namespace Solitaire;

/// <summary>The cascade with trails, which <see cref="TableAnimationWinFallPart"/> draws.</summary>
public sealed class TableAnimationWinFall(string aTag) : TableAnimationCelebration(aTag)
{
    protected override void Begin(SolitaireTableCanvas tableUI)
    {
        var pile = tableUI.animationPile;
        // The bottom of the screen in the pile's units, raised by half a card so that a card's
        // lower edge touches it.
        float floorY = pile.GameObject.ScreenToLocal(Vector2.Zero).Y + pile.cardUIs[0].cardSize.Y / 2;
        TableAnimationWinFallPart.S?.DoEmit(pile.cardUIs, floorY, Finish);
    }

    protected override void End() => TableAnimationWinFallPart.S?.Clean();
}
