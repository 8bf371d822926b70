/*
 * Lays out the bundle as a picture sum, no ads plus coins, with the tip and the price button
 * below. The coin amount and the price are both read from StoreKit.SaleBundle, so they follow the
 * product data. Nothing here closes the dialog after a purchase; OnStart arranges that through
 * WhenAdsRemoved.
 */
namespace Solitaire;

partial class IAPBundleDialog
{
    public static GameObject Template() => Kit.Dialog<IAPBundleDialog>(d => Kit.Panel(
        Kit.Title("SaleBundle"),
        Kit.CloseButton(d.OnClickClose),
        Kit.Row(0,
                Item(Kit.Picture("no_ads", 210), Caption("NoAds")),
                Kit.Icon("plus-lg", 64),
                Item(Kit.Picture("coins_large", 260), Caption("").Named("Coins")
                    .Saying(CoinReward.Label(StoreKit.SaleBundle.coinNum))))
            .Named("Contents").Sized(Kit.kContentWidth, 420).With(StoreKit.SaleBackdrop()),
        Kit.Body("SaleBundleTip"),
        StoreKit.PriceButton(StoreKit.SaleBundle)));

    private static StackLayout Item(Image picture, Text caption) => Kit.Column(8,
        Kit.Group("Picture", Kit.Picture("rays", 350).Colored(Palette.Gold.WithAlpha(0.55f)), picture).Sized(270),
        caption).Wide(340);

    private static Text Caption(string term) => Kit.Label(term, 56, Color.White, FontStyle.Display).High(72);
}
