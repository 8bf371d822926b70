/*
 * Shows a card of the face or a lock in the same place, both at the same scale. Arrange in
 * BagCardFaceDialog multiplies Size by columns and rows, so a change here resizes that grid.
 */
namespace Solitaire;

/// <summary>One card of a face's overview, or its lock.</summary>
public sealed class BagCardFaceDialogCell : Component
{
    private const float kCardScale = 0.8f;

    private GameObject m_goLock = null!;
    private CardUI m_cardUI = null!;

    public static Vector2 Size => new(126, 186);

    public static GameObject Template() => Kit.Part<BagCardFaceDialogCell>(cell => Kit.Group("Cell",
            cell.m_goLock = CollectionKit.CardSlot().Named("Lock").Scaled(kCardScale)
                .Holding(Kit.Picture("lock", 64).Colored(Color.White.WithAlpha(0.55f))).GameObject,
            cell.m_cardUI = CollectionKit.CardPreview().Scaled(kCardScale))
        .Sized(Size.X, Size.Y)).GameObject;

    /// <summary>
    /// The index must lie within unlockedDetails. Both parts are switched on each call, so a cell
    /// can pass from one card to another.
    /// </summary>
    public void RefreshData(ThemeItemCardFace face, int cardIndex)
    {
        bool isOwned = face.unlockedDetails[cardIndex];
        m_goLock.Active = !isOwned;
        m_cardUI.GameObject.Active = isOwned;
        if (isOwned)
            m_cardUI.ShowFaceUp(face.cardGameTheme, cardIndex);
    }
}
