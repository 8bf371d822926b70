/*
 * Opens, fills and closes the collection. Show picks the form by where the player comes from, and
 * OnStart wires the events, fills the first page and hides the top bar. CloseDialog closes at once
 * over the menu, but over the table only after the sheet has slid out. The bar returns when the
 * dialog is destroyed, unless the menu is active.
 */
namespace Solitaire;

/// <summary>The collection: a page for each kind of theme item, on which the player selects and buys.</summary>
public sealed partial class BagDialog : Dialog
{
    /// <summary>The developer switch that shows the collection's test buttons.</summary>
    public const string kTestSwitch = "Theme";

    private const float kSlideSeconds = 0.25f;
    private const float kSheetY = 40;

    private eBagType m_eBagType;
    private GameObject m_rtContainer = null!;
    private GameObject m_rtContainerCoins = null!;
    private CoinBar m_coinBar = null!;
    private Button m_testButton = null!;
    private Button m_skipButton = null!;
    private bool m_isClosing;

    private static Theme Themes => DataMgr.S.theme;

    /// <summary>
    /// Needs a finished layout, as it follows the measured height: a panel 1000 high starts at
    /// -1200 and comes to rest at 40.
    /// </summary>
    private float HiddenPanelY => -1.2f * m_rtContainer.Height;

    private float HiddenCoinsY => 3 * m_rtContainerCoins.Height;

    public static void Show(eBagType eType) =>
        Open<BagDialog>(eType == eBagType.HOME ? UIDialogName.BagDialog : UIDialogName.InGameBagDialog);

    public void CloseDialog()
    {
        // The slide keeps the dialog alive for another 0.25 s, in which a second tap would start
        // the closing again.
        if (m_isClosing)
            return;
        m_isClosing = true;
        SFXMgr.S.Basic(BasicSound.CloseDialog);
        if (m_eBagType == eBagType.GAME)
            SlideOut();
        else
            Close();
        ABRes.UpdateMgr.S.StopRequests(
            CardGame.DataMgr.S.cardGameDefines.tableThemes.Select(table => table.backgroundThumbnailABName));
    }

    protected override void OnStart()
    {
        // SlideIn reads the heights of the panel and the coins, so they must be laid out first.
        Layout.Now(GameObject);
        if (m_eBagType == eBagType.GAME)
            SlideIn();
        this.Listen(DatasChangedMessage.RefreshTheme, (_, _) => ReloadNewTags());
        this.Listen(UICommonMessage.RefreshCoins, OnRefreshCoins);
        // Must come before RefreshData, which fills the grid and so needs the renderer.
        m_uGridListView.SetCellRenderer(OnCellRenderer);
        RefreshData(true);
        ReloadNewTags();
        m_testButton.GameObject.Active = m_skipButton.GameObject.Active = NzJni.IsTestOn(kTestSwitch);
        TopBar.bShow = false;
    }

    // The menu, which may lie beneath, keeps the page's bar away too.
    protected override void OnDestroyed() => TopBar.bShow = FindActive<HomeDialog>() == null;

    protected override void OnClickClose() => CloseDialog();

    private void SlideIn()
    {
        m_rtContainer.AnchoredPosition = new Vector2(0, HiddenPanelY);
        m_rtContainerCoins.AnchoredPosition = new Vector2(0, HiddenCoinsY);
        m_rtContainer.TweenAnchoredY(kSheetY, kSlideSeconds);
        m_rtContainerCoins.TweenAnchoredY(0, kSlideSeconds);
    }

    private void SlideOut()
    {
        // The dialog may be closed while it still slides in, and the old tweens would then pull
        // against the new ones.
        m_rtContainer.KillTweens();
        m_rtContainerCoins.KillTweens();
        // Keeps items from being picked while the sheet leaves.
        m_rtContainer.TakesPointer = false;
        m_rtContainerCoins.TweenAnchoredY(HiddenCoinsY, kSlideSeconds);
        m_rtContainer.TweenAnchoredY(HiddenPanelY, kSlideSeconds).Then(Close);
    }

    /// <summary>
    /// A chest's item comes with coins but no theme event, so the tags are checked here too.
    /// </summary>
    private void OnRefreshCoins(int key, object?[] param)
    {
        m_coinBar.ShowCoin();
        ReloadNewTags();
    }

    private void OnClickTest()
    {
        Themes.GeneratorNewBagItem();
        RefreshData(true);
        ReloadNewTags();
        Themes.PreGenerateNewItem();
    }
}
