using System.Globalization;

namespace Solitaire;

/// <summary>A win animation in the collection's grid. They are sold in order, so only the first locked one has a price.</summary>
public sealed class BagWinAnimationCell : BagBaseCell
{
    /// <summary>The last selected animation cannot be deselected, and its mark says so.</summary>
    private const float kLastSelectedAlpha = 0.4f;

    private const float kLockLift = 44;

    private Button m_priceButton = null!;
    private Text m_priceText = null!;
    private GameObject m_goSelectP = null!;

    public static new GameObject Template() => Kit.Part<BagWinAnimationCell>(cell => cell.Framed(FullPicture(),
        cell.m_goSelectP = CollectionKit.OwnedMark(),
        cell.m_priceButton = CollectionKit.PriceButton(out cell.m_priceText, () => cell.Click(isBuy: true))
            .Sized(236, 96).At(Anchor.Bottom, 0, 24))).GameObject;

    /// <param name="lockIndex">The position of the first locked animation, or -1.</param>
    public void RefreshData(ThemeItemWinAnimation item, int index, int lockIndex, ClickHandler onClickItem)
    {
        RefreshData(item, index, onClickItem);
        m_mainButton.Interactable = m_mainButton.Reacts = lockIndex < 0 || index <= lockIndex;
        m_priceButton.GameObject.Active = index == lockIndex;
        m_priceText.Value = item.price.ToString(CultureInfo.InvariantCulture);
        m_lockObj.AnchoredPosition = new Vector2(0, index == lockIndex ? kLockLift : 0);
        m_goSelectP.Active = item.status != ThemeItem.ItemStatus.Locked;
        m_goSelect.Alpha = DataMgr.S.theme.GetSelectedWinAnimations().Count == 1 ? kLastSelectedAlpha : 1;
    }
}
