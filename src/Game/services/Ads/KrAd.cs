/*
 * Offers the ad calls to the game and forwards them to KrAd_Android. The three methods that show
 * an ad by token set NzJni.IsPausedByApp before the native call; the banner and native-ad methods
 * leave that flag alone.
 */
namespace Solitaire;

/// <summary>The bridge to the ad service: what is ready, showing it, and the events that come back.</summary>
public static partial class KrAd
{
    /// <summary>
    /// Each kind has its own bit, so kinds combine into one number: Interstitial | RewardedVideo is
    /// 8 + 16 = 24. The native side receives that number, so a changed value here changes what is
    /// asked for.
    /// </summary>
    [Flags]
    public enum AdType
    {
        Unknown = 0,
        Banner = 1,
        Hbanner = 2,
        Bbanner = 4,
        Interstitial = 8,
        RewardedVideo = 16,
        Native = 32,
        Splash = 64,
    }

    /// <summary>
    /// Runs once, before the class is first used, so the class is registered before anyone can
    /// subscribe to its static events.
    /// </summary>
    static KrAd() => StaticState.ResetOnStop(typeof(KrAd));

    public static void EnablePlacement(string placement, bool enable) => KrAd_Android.EnablePlacement(placement, enable);

    public static void EnablePlacementSubs(string placement) => KrAd_Android.EnablePlacementSubs(placement);

    /// <summary>
    /// The uint widens to long without changing its value, even above int.MaxValue.
    /// </summary>
    public static bool HasAdWithGrades(uint grades, string placement) => KrAd_Android.HasAdWithGrades(grades, placement);

    public static int AdCacheCount(AdType adType) => KrAd_Android.CacheCount((long)adType);

    public static int AdCacheCountWithGrades(AdType adType, uint grades) =>
        KrAd_Android.CacheCountWithGrades((long)adType, grades);

    public static bool HasAdWithPlatforms(string placement, long platforms) =>
        KrAd_Android.HasAdWithPlatforms(placement, platforms);

    public static void ShowAdWithPlatforms(string token, string placement, long platforms)
    {
        // Set before the call, so the flag already stands if showing the ad pauses the app at
        // once.
        NzJni.IsPausedByApp = true;
        KrAd_Android.ShowAdWithPlatforms(token, placement, platforms);
    }

    public static void ShowVideoOnly(string token)
    {
        NzJni.IsPausedByApp = true;
        KrAd_Android.ShowVideoOnly(token);
    }

    public static void ShowADMobInterstitialOnly(string token, string placement)
    {
        NzJni.IsPausedByApp = true;
        KrAd_Android.ShowADMobInterstitialOnly(token, placement);
    }

    public static void HideBbanner(string placement, bool clean) => KrAd_Android.HideBbanner(placement, clean);

    public static void ResumeBbanner(string placement, string token) => KrAd_Android.ResumeBbanner(placement, token);

    public static void ShowNativeAd(string theme, string token) => KrAd_Android.ShowNativeAd(theme, token);

    public static void HideNativeAd(bool cleanup) => KrAd_Android.HideNativeAd(cleanup);

    public static bool IsAdPresent() => KrAd_Android.IsAdPresent();
}
