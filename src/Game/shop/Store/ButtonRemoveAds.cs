namespace Solitaire;

/// <summary>Leads to the sale bundle. The screen that holds it decides whether it shows.</summary>
public sealed class ButtonRemoveAds : Component
{
    /// <summary>The rule that all holders share; some add to it.</summary>
    public static bool IsOffered => IAPMgr.canOfferNoAds && DataMgr.S.s3Config.GetRemoveAdsButtonIsActive();

    public static ButtonRemoveAds Template() => Kit.Part<ButtonRemoveAds>(_ =>
        EntryButton.Template("NoAds", Color.Hex(0x414C5C), Kit.Picture("no_ads", 92), OnClick));

    protected override void OnStart() => this.WhenAdsRemoved(() => GameObject.Active = false);

    private static void OnClick()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        IAPBundleDialog.Show();
    }
}
