/*
 * Gives the shop, the bundle dialog and the pause banner the same bundle, price button and look.
 * PriceButton takes its label from IAPMgr once, when it is built, so prices that arrive later show
 * only on buttons built after that.
 */
namespace Solitaire;

/// <summary>The parts that the selling screens share.</summary>
public static class StoreKit
{
    public static readonly Color SaleColor = Color.Hex(0x8A3FB8);

    /// <summary>
    /// Found by position: the coin packs take 0 to 2 and the no-ads products follow, so 4 is the
    /// second of those. Adding a coin pack shifts it, and kSaleBundle must then change too.
    /// </summary>
    public static IAPData SaleBundle => IAPMgr.S.GetAllIapDatas()[IAPMgr.kSaleBundle];

    /// <summary>Shows the product's price and buys it.</summary>
    public static Button PriceButton(IAPData product) => Kit.ColorButton("Buy", Palette.Main,
        () =>
        {
            SFXMgr.S.Basic(BasicSound.Tap);
            // Only starts the purchase. The grant comes later through
            // IAPMgr.OnIabPurchaseFinished, possibly in another run.
            IAPMgr.S.StartPurchase(product);
        },
        Kit.ButtonLabel("").Named("Price").Saying(IAPMgr.S.GetPriceLabel(product)));

    public static Box SaleBackdrop() =>
        new() { Color = SaleColor, BottomColor = Color.Hex(0x45237F), Radius = Kit.kTileRadius };

    /// <summary>The sale bundle's picture and, beside it, what it holds.</summary>
    public static StackLayout SaleContents(string coinsLabel) => Kit.Row(16,
            Kit.Group("Picture",
                Kit.Picture("glow", 240).Colored(Palette.Gold.WithAlpha(0.6f)),
                Kit.Picture("no_ads", 140).At(-32, 30),
                Kit.Picture("coins_medium", 160).At(28, -24)).Sized(220),
            Kit.Column(4,
                    Kit.Label("SaleBundle", 34, Palette.Gold.Lighter(0.45f)).High(44).Aligned(Anchor.Left),
                    Kit.Label("NoAds", 52, Color.White, FontStyle.Display).High(66).Aligned(Anchor.Left),
                    Kit.CoinAmount(out var coins, 46, Color.White).Snug().Configure(_ => coins.Value = coinsLabel))
                .Aligned(Anchor.Left).Grow())
        .Named("Contents");
}
