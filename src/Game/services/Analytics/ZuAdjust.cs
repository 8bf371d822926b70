/*
 * Passes ad events on to SDKAdjust. Launch subscribes to KrAd once; from then on each presented or
 * rewarded ad is mapped to a configuration key, the key to a token, and the token goes to Track.
 */
namespace Solitaire;

/// <summary>Tells the attribution service of ads shown and rewarded, under tokens from the remote configuration.</summary>
public static class ZuAdjust
{
    private static readonly Dictionary<KrAd.AdType, string> s_presentKeys = new()
    {
        [KrAd.AdType.Banner] = "adjust_banner_present",
        [KrAd.AdType.Bbanner] = "adjust_bb_present",
        [KrAd.AdType.Interstitial] = "adjust_full_present",
        [KrAd.AdType.RewardedVideo] = "adjust_video_present",
        [KrAd.AdType.Native] = "adjust_native_present",
    };

    private static bool sLaunched;

    static ZuAdjust() => StaticState.ResetOnStop(typeof(ZuAdjust));

    public static void Launch()
    {
        // A second subscription would track each ad twice, so a repeated call ends here.
        if (sLaunched)
            return;
        sLaunched = true;
        KrAd.eventPresent += OnAdPresent;
        KrAd.eventReward += OnAdReward;
    }

    /// <summary>
    /// An ad type without an entry in the table gives an empty token, which Track drops.
    /// </summary>
    public static string GetAdjustTokenAdPresent(KrAd.AdType adType) =>
        s_presentKeys.TryGetValue(adType, out string? key) ? RemoteToken(key) : "";

    /// <summary>
    /// Only a rewarded video has a reward token; another type yields "" and so no event.
    /// </summary>
    public static string GetAdjustTokenAdReward(KrAd.AdType adType) =>
        adType == KrAd.AdType.RewardedVideo ? RemoteToken("adjust_video_reward") : "";

    private static void OnAdPresent(KrAd.AdType adType, string? token, string? platform) =>
        Track(GetAdjustTokenAdPresent(adType));

    private static void OnAdReward(KrAd.AdType adType, string? token, string? platform) => Track(GetAdjustTokenAdReward(adType));

    private static string RemoteToken(string key) => ZuAppConfig.GetGameFunctionSettingString(key, "");

    private static void Track(string eventToken)
    {
        if (eventToken != "")
            SDKAdjust.AdjustTrackEvent(eventToken);
    }
}
