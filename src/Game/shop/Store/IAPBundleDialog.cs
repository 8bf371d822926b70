namespace Solitaire;

/// <summary>Sells the sale bundle: no ads, and coins on top.</summary>
public sealed partial class IAPBundleDialog : Dialog
{
    public static void Show() => Open<IAPBundleDialog>(UIDialogName.IAPBundleDialog);

    protected override void OnStart() => this.WhenAdsRemoved(Close);
}
