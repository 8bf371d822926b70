/*
 * Builds the two forms of the dialog from the same parts: one over the menu and a sheet over the
 * table, each with a panel and a strip of coins. Building also fills the fields the rest of the
 * class works on, such as m_rtContainer for the slide and m_uGridListView for the pages. Where a
 * size is given as a pair, the first value is for portrait and the second for landscape: three by
 * three cells against four across and two down.
 */
namespace Solitaire;

partial class BagDialog
{
    private const float kSidePadding = 36;
    private const float kTipHeight = 60;
    private const float kTabsHeight = 104;
    private const float kTabsGap = 12;
    private const float kRailWidth = 380;

    /// <summary>Over the menu.</summary>
    public static GameObject Template() => Kit.Dialog<BagDialog>(d =>
    [
        BelowCoins(d.Panel()),
        d.Coins(),
    ]);

    /// <summary>Over the table, which stays bright enough to show each choice at once.</summary>
    public static GameObject SheetTemplate() => Kit.Popup<BagDialog>(d =>
    {
        // This is what makes OnStart and CloseDialog slide the sheet; the menu's form keeps the
        // enum's default, HOME.
        d.m_eBagType = eBagType.GAME;
        return
        [
            Kit.Box(Color.Black.WithAlpha(0.15f)).Fill().AsSurface("Mask", d.CloseDialog),
            BelowCoins(d.Panel().At(Anchor.Bottom)),
            d.Coins(),
        ];
    });

    /// <summary>
    /// The room begins 20 units short of the strip's full height, so the two overlap a little.
    /// </summary>
    private static GameObject BelowCoins(GameObject panel) =>
        Kit.Layer("Room", panel).Fill(new Edges(0, TopBar.kHeight - 20, 0, 0));

    /// <summary>In portrait a tab has room only for its icon; the title names the page.</summary>
    private static StackLayout Tab(Page page, GameObject newTag)
    {
        var caption = Kit.Label(page.Term, 34).Aligned(Anchor.Left).Grow().Stretched();
        return Kit.Row(0, Kit.Icon(page.Icon, 56).Wide(92), caption, newTag).Named(page.Term)
            .ByOrientation((_, isPortrait) => caption.GameObject.Active = !isPortrait);
    }

    private GameObject Panel()
    {
        // The page area is a whole number of cells plus the tip's line, so it must change together
        // with the grid's maxRow. In landscape the panel is as wide as the rail (380), the gap
        // (12), four cells and the padding (72), which is four cells and 464.
        var cell = BagBaseCell.Size;
        return m_rtContainer = Kit.Panel(
                m_textTitle = Kit.Title(""),
                Kit.CloseButton(CloseDialog).At(Anchor.TopRight, -28, -16),
                Kit.Flow(kTabsGap,
                        Tabs(),
                        Kit.Group("Pages", GridPage(), m_uTableView = CardFaceTableView.Template().Hidden())
                            .Wide(3 * cell.X, 4 * cell.X).High(3 * cell.Y + kTipHeight, 2 * cell.Y + kTipHeight))
                    .Aligned(Anchor.Top))
            .Configure(panel => panel.Spacing = 12).Padded(new Edges(kSidePadding, 28, kSidePadding, 20))
            .Wide(3 * cell.X + 2 * kSidePadding, kRailWidth + kTabsGap + 4 * cell.X + 2 * kSidePadding).GameObject;
    }

    /// <summary>A strip above the cells in portrait and a rail beside them in landscape, flush with their frames.</summary>
    private StackLayout Tabs()
    {
        // A cell's frame lies kMargin inside the cell, so the bar gives up that much at both ends
        // to line up with the frames.
        const float kInset = 2 * CollectionKit.kMargin;
        // The tags must exist before the tabs that hold them, and they stay in page order because
        // ReloadNewTags pairs them with the pages by position.
        m_topNewTagObjs = [.. s_pages.Select(_ => Kit.Badge().At(Anchor.TopRight, -4, -4).GameObject)];
        var tabs = Kit.Tabs([.. s_pages.Zip(m_topNewTagObjs, Tab)], OnTabPicked)
            .Wide(3 * BagBaseCell.Size.X - kInset, kRailWidth).High(kTabsHeight, 2 * BagBaseCell.Size.Y - kInset)
            .ByOrientation((bar, isPortrait) =>
                bar.GameObject.Require<StackLayout>().Axis = isPortrait ? Axis.Horizontal : Axis.Vertical);
        return Kit.Column(0, tabs).Padded(new Edges(0, CollectionKit.kMargin, 0, 0));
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
