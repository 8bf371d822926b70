namespace Solitaire;

partial class BagDialog
{
    private const float kSidePadding = 36;
    private const float kTipHeight = 60;
    private const float kTabsHeight = 104;

    /// <summary>Over the menu.</summary>
    public static GameObject Template() => Kit.Dialog<BagDialog>(d =>
    [
        Kit.Layer("Room", d.Panel()).Fill(new Edges(0, TopBar.kHeight - 36, 0, 0)),
        d.Coins(),
    ]);

    /// <summary>Over the table, which stays bright enough to show each choice at once.</summary>
    public static GameObject SheetTemplate() => Kit.Popup<BagDialog>(d =>
    {
        d.m_eBagType = eBagType.GAME;
        return
        [
            Kit.Box(Color.Black.WithAlpha(0.15f)).Fill().AsButton("Mask", d.CloseDialog).Configure(mask => mask.Reacts = false),
            d.Panel().At(Anchor.Bottom),
            d.Coins(),
        ];
    });

    private static StackLayout Tab(Page page, GameObject newTag) =>
        Kit.Column(2,
                Kit.Icon(page.Icon, 46),
                Kit.Label(page.Term, 26).High(32).Configure(text => text.Wraps = false),
                newTag)
            .Named(page.Term);

    private GameObject Panel()
    {
        var cell = BagBaseCell.Size;
        m_topNewTagObjs = [.. s_pages.Select(_ => Kit.Badge().At(Anchor.TopRight, -4, -2).GameObject)];
        return m_rtContainer = Kit.Panel(
                Kit.Flow(16,
                        m_textTitle = Kit.Title("").Wide(700, 270).Configure(text => text.Wraps = false),
                        Kit.Tabs([.. s_pages.Zip(m_topNewTagObjs, Tab)], OnTabPicked).High(kTabsHeight).Wide(900, 848))
                    .ByOrientation((header, isPortrait) => header.Padding = new Edges(0, 0, isPortrait ? 0 : 96, 0)),
                Kit.CloseButton(CloseDialog)
                    .ByOrientation((close, isPortrait) => close.At(Anchor.TopRight, -28, isPortrait ? -20 : -32)),
                Kit.Group("Pages", GridPage(), m_uTableView = CardFaceTableView.Template().Hidden())
                    .Stretched().High(3 * cell.Y + kTipHeight, 2 * cell.Y + kTipHeight))
            .Configure(panel => panel.Spacing = 12).Padded(new Edges(kSidePadding, 28, kSidePadding, 20))
            .Wide(3 * cell.X + 2 * kSidePadding, 4 * cell.X + 2 * kSidePadding).GameObject;
    }

    // The grid's templates go by page.
    private GameObject GridPage() => m_goGridPage = Kit.Layer("GridPage",
        m_uGridListView = Kit.GridList(0,
                BagBaseCell.Template, BagBaseCell.Template, BagBaseCell.Template,
                BagCardBackCell.Template, BagWinAnimationCell.Template)
            .Fill(new Edges(0, 0, 0, kTipHeight)).ByOrientation((grid, isPortrait) => grid.maxRow = isPortrait ? 3 : 4),
        m_textTip = Kit.Note("").Named("Tip").Sized(0).Docked(Anchor.Bottom, kTipHeight));

    /// <summary>The counter lies where the menu has its own.</summary>
    private GameObject Coins() => m_rtContainerCoins = Kit.Group("CoinsPanel",
            Kit.Row(12,
                    m_testButton = Kit.SecondaryButton("Unlock", OnClickTest).Sized(220, 96),
                    m_skipButton = Kit.SecondaryButton("Skip", () => m_skipBuyAni = !m_skipBuyAni).Sized(220, 96))
                .At(Anchor.Left, 24),
            Kit.Row(0, m_coinBar = CoinBar.Template()).Backed(Palette.Ink, Box.kRound).At(Anchor.Right, -132))
        .Docked(Anchor.Top, TopBar.kHeight);
}
