/*
 * Builds the shop's panel: the sale bundle on top and a grid of cells for coin packs, no ads and
 * free coins below it. While Template builds the tree it also stores the changeable parts in the
 * dialog's fields, and OnStart and LayoutButtons later switch those on and off. A part that is no
 * longer assigned here would be null there. Amounts and prices come from the product data, while
 * pictures are chosen here by hand.
 */
using System.Globalization;

namespace Solitaire;

partial class CoinShopDialog
{
    private const float kCellSpacing = 24;
    private const float kCellButtonWidth = 244;

    private static readonly Vector2 s_cellSize = new(280, 420);

    /// <summary>
    /// Wide takes the portrait width first, then the landscape one. With LuckySpin hidden at most
    /// five cells show, so three columns hold them in two rows and five columns in one.
    /// </summary>
    public static GameObject Template() => Kit.Dialog<CoinShopDialog>(d => Kit.Panel(
            Kit.Title("CoinShop"),
            Kit.CloseButton(d.OnClickClose),
            d.m_buttonTest = Kit.IconButton("Test", "plus-lg", () => CoinReward.Pay(kTestCoins)).At(Anchor.TopLeft, 28, -34),
            d.m_cellSaleBundle = SaleCell(),
            Kit.Grid(0, s_cellSize, kCellSpacing,
                d.m_cellBuyCoin099 = CoinPackCell(0, "coins_small"),
                d.m_cellBuyCoin199 = CoinPackCell(1, "coins_medium"),
                d.m_cellBuyCoin999 = CoinPackCell(2, "coins_large"),
                d.m_cellNoAd = d.NoAdsCell(),
                Cell("FreeCoins", Palette.Video, Kit.Picture("video_coins", 176), Amount(GameDefines.S.kWatchAdReward),
                    FreeButton(d.OnClickWatchVideo).Named("WatchVideo")),
                Cell("LuckySpin", Palette.Video, Kit.Picture("spin_icon", 176), Caption("Free"), FreeButton(d.OnClickLuckySpin))
                    .Hidden()),
            Kit.LinkButton("RestorePurchases", IAPMgr.S.Restore).Hidden())
        .Wide(PanelWidth(columns: 3), PanelWidth(columns: 5)));

    /// <summary>
    /// There is one gap fewer than there are columns, hence the subtraction: 3 columns take 3 * 304
    /// - 24 = 888 and 5 take 1496, plus the padding on both sides.
    /// </summary>
    private static float PanelWidth(int columns) =>
        columns * (s_cellSize.X + kCellSpacing) - kCellSpacing + 2 * Kit.kPanelPadding;

    /// <summary>
    /// The actions go below the caption in the order given. The no-ads cell passes two and relies
    /// on LayoutButtons to show the one that applies.
    /// </summary>
    private static GameObject Cell(string name, Color tint, INode picture, Text caption, params INode[] actions) =>
        Kit.Column(10, [Kit.Group("Picture", Kit.Picture("glow", 260), picture).Sized(220), caption, .. actions])
            .Named(name).Sized(s_cellSize.X, s_cellSize.Y).Padded(new Edges(18, 0, 18, 10))
            .With(new Box { Color = tint.Lighter(0.62f), BottomColor = tint.Lighter(0.88f), Radius = Kit.kTileRadius })
            .Bordered(3, tint.Lighter(0.55f));

    private static GameObject CoinPackCell(int index, string picture)
    {
        // GetAllIapDatas puts the coin packs before the no-ads products, so 0 to 2 are the packs.
        // The picture is picked by the caller, so reordering the packs in the game's data would
        // pair amounts with the wrong pictures. An index past the end throws while the dialog is
        // being built.
        var pack = IAPMgr.S.GetAllIapDatas()[index];
        return Cell($"CoinPack{index}", Palette.Gold, Kit.Picture(picture, 210), Amount(pack.coinNum),
            StoreKit.PriceButton(pack).Sized(kCellButtonWidth, 96));
    }

    /// <summary>
    /// The contents grow into whatever width the remark and the fixed 228 of the button leave over.
    /// </summary>
    private static GameObject SaleCell() => Kit.Row(16,
            StoreKit.SaleContents(StoreKit.SaleBundle.coinNum.ToString(CultureInfo.InvariantCulture)).Grow(),
            SaleRemark(),
            StoreKit.PriceButton(StoreKit.SaleBundle).Sized(228, 104))
        .Named("SaleBundle").High(240).Stretched().Padded(new Edges(20, 0, 28, 0)).With(StoreKit.SaleBackdrop());

    /// <summary>Only landscape has the room for it.</summary>
    private static GameObject SaleRemark()
    {
        var remark = Kit.Label("SaleBundleTip", 34, Color.White, FontStyle.Regular)
            .Fill(new Edges(0, 0, 24, 0)).Aligned(Anchor.Left);
        // The group stays in the row in both orientations but is 0 wide in portrait; the callback
        // also switches off the label inside it.
        return Kit.Group("Remark", remark).High(190).Wide(0, 580)
            .ByOrientation((_, isPortrait) => remark.GameObject.Active = !isPortrait);
    }

    private static Button FreeButton(Action onClick) =>
        Kit.ColorButton("Free", Palette.Video, onClick, Kit.Icon("play-fill", 40), Kit.ButtonLabel("Free"))
            .Sized(kCellButtonWidth, 96).Padded(new Edges(8, 8, 14, 14))
            .Configure(button => button.GameObject.Require<StackLayout>().Spacing = 2);

    private static Text Caption(string term) => Kit.Label(term, 44, style: FontStyle.Display).Named("Caption").High(56);

    private static Text Amount(int coins) => Caption("").Saying(CoinReward.Label(coins));

    /// <summary>
    /// Holds both the price button and the sold-out marks. The button needs a store and a player
    /// who still has ads, the marks a player who has none, so the two never show together.
    /// </summary>
    private GameObject NoAdsCell() => Cell("NoAds", Palette.Red,
        Kit.Picture("no_ads", 176).Holding(
            m_goIAPNoAdSoldOut2 = Kit.Disc(Palette.Main, 68).Bordered(5, Palette.Paper).Holding(Kit.Icon("check-lg", 44))
                .At(Anchor.BottomRight, 8, -4)),
        Caption("NoAds"),
        m_buttonNoAD = StoreKit.PriceButton(IAPMgr.S.GetAllIapDatas()[IAPMgr.kNoAdsPack]).Sized(kCellButtonWidth, 96),
        m_goIAPNoAdSoldOut = Kit.Label("Purchased", 36, Palette.Felt).Named("SoldOut").High(96));
}
