/*
 * Runs the pages of the collection: which one is shown, what fills it and what a tap on an item
 * does. A tab sets m_nShowPageIndex, and RefreshData then either fills the shared grid or shows
 * the card-face table in its place. The grid gets its cells filled by OnCellRenderer, and these
 * report taps to OnClickedItem, which changes the theme and redraws. The dialog keeps no item list
 * of its own but asks the theme each time.
 */
using static Solitaire.ThemeItem;

namespace Solitaire;

partial class BagDialog
{
    private const float kJumpSeconds = 0.2f;
    private const string kChestTip = "CollectionChestTip";

    /// <summary>
    /// The order is shared: a page's index is also that of its tab, its new tag and its cell
    /// template in GridPage. Tabs and tags follow this array by themselves, but the templates must
    /// be moved by hand.
    /// </summary>
    private static readonly Page[] s_pages =
    [
        new(ItemType.Background, "Backgrounds", "image-fill", kChestTip,
            t => t.GetAllBackgrounds(), t => t.GetBackgroundsHasNew()),
        new(ItemType.Effect, "Effect", "stars", kChestTip, t => t.GetAllEffects(), t => t.GetEffectHasNew()),
        new(ItemType.CardFace, "CardFace", "card-face", null, t => t.GetAllCardFaces(), t => t.GetCardFaceHasNew()),
        new(ItemType.CardBack, "CardBack", "card-back", kChestTip, t => t.GetAllCardBacks(), t => t.GetCardBackHasNew()),
        new(ItemType.WinAnimation, "Animations", "trophy-fill", "CollectionAnimationTip",
            t => t.GetAllWinAnimations(), t => t.GetWinAnimationsHasNew()),
    ];

    private GameObject[] m_topNewTagObjs = [];
    private UGridListView m_uGridListView = null!;
    private CardFaceTableView m_uTableView = null!;
    private GameObject m_goGridPage = null!;
    private Text m_textTitle = null!;
    private Text m_textTip = null!;
    private int m_nShowPageIndex;

    private Page ShownPage => s_pages[m_nShowPageIndex];

    /// <summary>Shows the current page; <paramref name="b"/> has the grid measure itself afresh.</summary>
    public void RefreshData(bool b)
    {
        var page = ShownPage;
        bool isGrid = page.Kind != ItemType.CardFace;
        m_textTitle.Value = Loc.Get(page.Term);
        m_textTip.Term = page.TipTerm;
        m_uTableView.GameObject.Active = !isGrid;
        m_goGridPage.Active = isGrid;
        if (!isGrid)
            return;

        var items = page.Items(Themes);
        // A negative index means that no animation is locked; then this page, like the others,
        // scrolls to the selected item.
        int firstLocked = page.Kind == ItemType.WinAnimation ? items.FirstWith(ItemStatus.Locked) : -1;
        m_uGridListView.ResetPrefab(items.Count, m_nShowPageIndex, b);
        m_uGridListView.Jump2Index(firstLocked >= 0 ? firstLocked : items.FirstWith(ItemStatus.Selected), kJumpSeconds);
    }

    public void ReloadNewTags()
    {
        foreach (var (page, tag) in s_pages.Zip(m_topNewTagObjs))
            tag.Active = page.HasNew(Themes);
    }

    /// <summary>
    /// The index counts within the page of the given type, which is looked up here and need not be
    /// the shown one.
    /// </summary>
    public void OnClickedItem(int index, ItemType type, bool isBuy)
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        switch (s_pages.First(page => page.Kind == type).Items(Themes)[index])
        {
            case ThemeItemBackground background:
                Themes.SetSelectedBackground(background);
                break;
            case ThemeItemEffect effect:
                Themes.SetSelectedEffect(effect);
                break;
            case ThemeItemCardBack back:
                Themes.SetSelectedCardBack(back);
                break;
            case ThemeItemWinAnimation animation:
                // The shop opens only when the selection is refused and the press was meant to
                // buy; a refused plain tap opens nothing.
                if (!Themes.SetSelectedWinAnimation(animation) && isBuy)
                    CoinShopDialog.Show();
                break;
            case ThemeItemCardFace face:
                OnClickedCardFace(face, index, isBuy);
                break;
        }
        // While a bought card is being revealed the redraw waits, and the callback at the end of
        // the reveal makes up for it.
        if (!m_isBuyAni)
            RefreshItems();
    }

    private void RefreshItems()
    {
        m_uGridListView.ForceUpdateList();
        ReloadNewTags();
    }

    private void OnTabPicked(int page)
    {
        if (page == m_nShowPageIndex)
            return;
        m_nShowPageIndex = page;
        SFXMgr.S.Basic(BasicSound.Tap);
        RefreshData(true);
    }

    private void OnCellRenderer(GameObject cell, int index)
    {
        // An animation cell also needs the index of the first locked animation, which it could not
        // tell from its own item.
        var items = ShownPage.Items(Themes);
        if (cell.Get<BagWinAnimationCell>() is { } animationCell && items[index] is ThemeItemWinAnimation animation)
            animationCell.RefreshData(animation, index, items.FirstWith(ItemStatus.Locked), OnClickedItem);
        else
            cell.Require<BagBaseCell>().RefreshData(items[index], index, OnClickedItem);
    }

    private sealed record Page(
        ItemType Kind, string Term, string Icon, string? TipTerm,
        Func<Theme, IReadOnlyList<ThemeItem>> Items, Func<Theme, bool> HasNew);
}
