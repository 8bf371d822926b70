namespace Solitaire;

partial class ZuStaRecord
{
    public static void ShowAD(bool show, bool top, string? token, ZuStaBannerTracker tracker) =>
        NzJni.ShowAD(show, top, token, (int)tracker);

    // The native layer counts presentations, clicks and rewards itself, so these three record nothing.
    public static void OnEventAdPresent(KrSta.AdType adType) { }

    public static void OnEventAdClick(KrSta.AdType adType) { }

    public static void OnEventAdRewarded(KrSta.AdType adType) { }
}
