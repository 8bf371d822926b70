/*
 * Drops all cards of the animation pile to the foot of the first column, using only tweens. Begin
 * puts every fall into one sequence with staggered starts, and Finish follows when the last has
 * landed.
 */
namespace Solitaire;

/// <summary>The cascade for graphics devices that cannot keep a picture between frames: the cards just bounce down.</summary>
public sealed class TableAnimationWinFallOld(string aTag) : TableAnimationCelebration(aTag)
{
    private const int kSuits = 4;
    private const float kFallSeconds = 3;
    private const float kValueStaggerSeconds = 0.07f;
    private const float kSuitStaggerSeconds = 0.08f;
    private const float kFarthestDrift = 360;
    private const float kDriftStep = 80;

    private Sequence? m_fall;

    protected override void Begin(SolitaireTableCanvas tableUI)
    {
        var pile = tableUI.animationPile;
        float floorY = pile.GameObject.WorldToLocal(tableUI.tableauPiles[0].GetBottomCenterWorldPosition()).Y
            + pile.cardUIs[0].cardSize.Y / 2;
        m_fall = tableUI.GameObject.Sequence();
        foreach (var (turn, view) in pile.cardUIs.Reverse().Index())
        {
            // Cards leave from the end of the list in groups of four. Turn 5 is group 1, slot 1,
            // and starts at 0.07 + 0.08 = 0.15 seconds. With 52 cards the last starts at 1.08 and
            // lands at 4.08.
            var (group, slot) = Math.DivRem(turn, kSuits);
            float start = kValueStaggerSeconds * group + kSuitStaggerSeconds * slot;
            // The drift stays positive in every slot: 280 to 440 for slot 0, down to 40 to 200 for
            // slot 3.
            float drift = kFarthestDrift - kDriftStep * slot + Rng.Range(-kDriftStep, kDriftStep);
            m_fall.Insert(start, view.GameObject.TweenAnchoredX(view.GameObject.AnchoredPosition.X + drift, kFallSeconds));
            m_fall.Insert(start, view.GameObject.TweenAnchoredY(floorY, kFallSeconds).Ease(Ease.OutBounce));
        }
        m_fall.Then(Finish);
        SFXMgr.S.Game(GameSound.WinAnimation);
    }

    protected override void End() => m_fall?.Kill();
}
