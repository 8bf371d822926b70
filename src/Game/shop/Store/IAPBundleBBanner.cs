namespace Solitaire;

/// <summary>Sells the sale bundle on the pause panel, in the place of an ad.</summary>
public sealed class IAPBundleBBanner : Component
{
    public static IAPBundleBBanner Template() =>
        Kit.Part<IAPBundleBBanner>(_ => StoreKit.SaleStrip(CoinReward.Label(StoreKit.SaleBundle.coinNum)));
}
