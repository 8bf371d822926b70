namespace Solitaire;

/// <summary>Leads to the sale bundle, once the player has won a few games.</summary>
public sealed class ButtonOnSale : Component
{
    private const int kMinWins = 4;

    public static ButtonOnSale Template() => Kit.Part<ButtonOnSale>(_ =>
        EntryButton.Template("Sale", StoreKit.SaleColor, Kit.Picture("sale_tag", 92), IAPBundleDialog.Show));

    protected override void OnStart()
    {
        GameObject.Active = IAPMgr.canOfferNoAds && DataMgr.S.player.totalWinCount >= kMinWins;
        this.WhenAdsRemoved(() => GameObject.Active = false);
    }
}
