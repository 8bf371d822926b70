/*
 * Shows the sheets, banner and toast that belong to the desktop host's overlay and not to the
 * game's canvas. Each method goes through HostOverlay.
 */
using Solitaire.Host;

namespace Solitaire.Playtest;

internal static partial class Samples
{
    /// <summary>
    /// Null under any host but DesktopHost, and then the methods below do nothing and report no
    /// error.
    /// </summary>
    private static Overlay? HostOverlay => (Native.Host as DesktopHost)?.Overlay;

    public static void OpenVideoSheet() => HostOverlay?.Show(() => VideoSheet.Template(Tip.At(0)));

    public static void OpenInterstitialSheet() => HostOverlay?.Show(() => InterstitialSheet.Template(Tip.At(2)));

    public static void OpenStoreSheet() => HostOverlay?.Show(StoreSheet.Template);

    public static void OpenConsentSheet() => HostOverlay?.Show(ConsentSheet.Template);

    public static void OpenPrivacySheet() => HostOverlay?.Show(PrivacySheet.Template);

    public static void OpenBannerStrip() => HostOverlay?.ShowBanner(Tip.At(4), top: false);

    public static void OpenHostToast() => HostOverlay?.Toast(Terms.Get("HostCopied"));
}
