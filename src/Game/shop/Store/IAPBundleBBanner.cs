namespace Solitaire;

/// <summary>Sells the sale bundle on the pause panel, in the place of an ad. It is as wide as the column it is put in.</summary>
public sealed class IAPBundleBBanner : Component
{
    public static IAPBundleBBanner Template() => Kit.Part<IAPBundleBBanner>(_ => Kit.Column(20,
            StoreKit.SaleContents(CoinReward.Label(StoreKit.SaleBundle.coinNum)),
            StoreKit.PriceButton(StoreKit.SaleBundle))
        .Wide(576).Stretched().Padded(new Edges(20, 12, 20, 28)).With(StoreKit.SaleBackdrop()));

    protected override void OnStart() => this.WhenAdsRemoved(PausePanel.ForceClose);
}
