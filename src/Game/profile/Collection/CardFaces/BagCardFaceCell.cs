/*
 * Keeps one row of card faces in step with its item. HeightFor gives the height a face needs
 * before there is a cell for it, and RefreshData then shows the parts that suit the face's status
 * and price. Selecting and buying are left to the callback it is given; only the overview is
 * opened from here.
 */
using System.Globalization;
using static Solitaire.ThemeItem;

namespace Solitaire;

/// <summary>A card face's row: four of its cards, how many are owned, and the price of the next.</summary>
public sealed partial class BagCardFaceCell : UITableViewCell
{
    private const float kHeight = 300;
    private const float kHeightWithPrice = 440;

    private static readonly int[] s_shownCards =
    [
        Card.IndexOf(Card.Suit.Diamond, Card.Value.VQ),
        Card.IndexOf(Card.Suit.Club, Card.Value.VJ),
        Card.IndexOf(Card.Suit.Heart, Card.Value.VK),
        Card.IndexOf(Card.Suit.Spade, Card.Value.VA),
    ];

    private GameObject m_lockObj = null!;
    private GameObject m_goOwned = null!;
    private GameObject m_goSelectP = null!;
    private GameObject m_goSelect = null!;
    private GameObject m_newTagObj = null!;
    private GameObject m_goPrice = null!;
    private Text m_priceText = null!;
    private Text m_countText = null!;
    private ProgressBar m_progress = null!;
    private CardUI[] m_goCardUI = [];
    private Action<int, bool>? m_onClickItem;

    public ThemeItemCardFace? themeItem { get; private set; }

    /// <summary>
    /// Must agree with the test for m_goPrice in RefreshData: a price of 0 gives 300 and no offer,
    /// any other price gives 440 and the offer.
    /// </summary>
    public static float HeightFor(ThemeItemCardFace face) => face.price == 0 ? kHeight : kHeightWithPrice;

    public void RefreshData(ThemeItemCardFace face, int index, Action<int, bool> onClickItem)
    {
        (themeItem, this.index, m_onClickItem) = (face, index, onClickItem);
        GameObject.Name = $"Face{index}";

        bool isLocked = face.status == ItemStatus.Locked;
        m_lockObj.Active = isLocked;
        m_goOwned.Active = m_goSelectP.Active = !isLocked;
        m_goSelect.Active = face.status == ItemStatus.Selected;
        m_newTagObj.Active = face.status == ItemStatus.NewAvailable;
        m_goPrice.Active = face.price != 0;
        m_priceText.Value = face.price.ToString(CultureInfo.InvariantCulture);
        // The count and the previews may keep the values of an earlier face, as their group is
        // hidden while the face is locked.
        if (isLocked)
            return;

        m_countText.Value = CollectionKit.Tally(face.unlockedNums, Card.kDeckSize);
        // Without the cast the division would be whole: 13 of 52 gives 0.25, not 0.
        m_progress.Value = (float)face.unlockedNums / Card.kDeckSize;
        foreach (var (view, card) in m_goCardUI.Zip(s_shownCards))
            view.ShowFaceUp(face.cardGameTheme, card);
    }

    private void OnClickOverview()
    {
        // There is no face until the first RefreshData.
        if (themeItem != null)
            BagCardFaceDialog.Show(themeItem);
    }
}
