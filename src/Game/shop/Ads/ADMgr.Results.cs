/*
 * Handles the native layer's events. The result handlers end a show: they unsubscribe, take the
 * newest listener and call it, and all but the cross-promotion one then announce a fill change.
 * The callbacks with a type, token and platform serve no single show; they pass presentations,
 * clicks and rewards to ZuStaRecord, loads to the fill listeners, and take the overlay down.
 */
namespace Solitaire;

// What the native layer reports. A handler that a show subscribed unsubscribes itself, so each show is answered once.
partial class ADMgr
{
    private static readonly Dictionary<KrAd.AdType, KrSta.AdType> s_statisticsTypes = new()
    {
        [KrAd.AdType.Banner] = KrSta.AdType.Banner,
        [KrAd.AdType.Bbanner] = KrSta.AdType.Bbanner,
        [KrAd.AdType.Interstitial] = KrSta.AdType.Interstitial,
        [KrAd.AdType.RewardedVideo] = KrSta.AdType.Rewardedvideo,
        [KrAd.AdType.Native] = KrSta.AdType.Native,
    };

    private static void HideBreak() => CommonUIMgr.S.ShowADBreak(false, 0, null);

    private void StopAwaitingVideo()
    {
        // A video and its substitute pay the same listeners, so all their handlers go together and
        // just one of them can answer.
        MqHostMessenger.eventRewardedVideoResult -= OnVideoDismiss;
        StopAwaitingSubstitute();
    }

    private void StopAwaitingSubstitute()
    {
        // A substitute waits on one of the two events, depending on its type. Removing a handler
        // that is not subscribed does nothing.
        MqHostMessenger.eventInterstitialDismissed -= OnInterstitialAltVideoDismiss;
        MqHostMessenger.eventInterstitialDidClose -= OnInterstitialAltVideoDismiss;
    }

    private void OnVideoDismiss(bool result)
    {
        // Comes first because a tap on the overlay calls this directly with true; a native result
        // that arrives later must not pay again.
        StopAwaitingVideo();
        if (result)
            TasksMgr.S.OnWatchVideo();
        if (TakeNewest(m_allRewardVideoListeners) is { } listener)
        {
            // Raised only when a listener was waiting, unlike the task above, and before the call,
            // so the listener sees the new count. GetVideoADType holds it against the daily limit.
            if (result)
                CommonDataMgr.S.todayWatchVideoCount++;
            listener(result, AdType.RewardedVideo);
        }
        NotifyFillChanged(AdType.RewardedVideo);
    }

    /// <summary>
    /// The close of a substitute carries no result, so it always counts as a watched video.
    /// </summary>
    private void OnInterstitialAltVideoDismiss(string token)
    {
        StopAwaitingVideo();
        TasksMgr.S.OnWatchVideo();
        CommonDataMgr.S.todayWatchVideoCount++;
        TakeNewest(m_allRewardVideoListeners)?.Invoke(true, AdType.Interstitial);
        NotifyFillChanged(AdType.Interstitial);
    }

    private void OnInterstitialDismiss(string token)
    {
        MqHostMessenger.eventInterstitialDismissed -= OnInterstitialDismiss;
        TakeNewest(m_allInterstitialListeners)?.Invoke();
        NotifyFillChanged(AdType.Interstitial);
    }

    private void OnCrossPromotionAltFullDismiss(string token)
    {
        MqHostMessenger.eventInterstitialDidClose -= OnCrossPromotionAltFullDismiss;
        TakeNewest(m_allInterstitialListeners)?.Invoke();
    }

    private void OnCrossPromotionDismiss(string token)
    {
        // Takes down the overlay and nothing more. The waiting listener is served by the handler
        // that StartInterstitial or StartVideoSubstitute subscribed after this one.
        MqHostMessenger.eventInterstitialDidClose -= OnCrossPromotionDismiss;
        HideBreak();
    }

    private void AdPresentCallback(KrAd.AdType adType, string? token, string? platform)
    {
        if (s_statisticsTypes.TryGetValue(adType, out var kind))
            ZuStaRecord.OnEventAdPresent(kind);
    }

    private void AdDismissCallback(KrAd.AdType adType, string? token, string? platform)
    {
        // The dismissal of another type, such as a banner, must not take down a break that
        // announces a full-screen ad.
        if (adType is KrAd.AdType.RewardedVideo or KrAd.AdType.Interstitial)
            HideBreak();
    }

    private void AdLoadCallback(KrAd.AdType adType, string? token, string? platform)
    {
        if (adType == KrAd.AdType.RewardedVideo)
            NotifyFillChanged(AdType.RewardedVideo);
        else if (adType == KrAd.AdType.Interstitial)
            NotifyFillChanged(AdType.Interstitial);
    }

    private void AdClickCallback(KrAd.AdType adType, string? token, string? platform)
    {
        if (adType == KrAd.AdType.Interstitial)
            ZuStaRecord.OnEventAdClick(KrSta.AdType.Interstitial);
    }

    private void AdRewardedCallback(KrAd.AdType adType, string? token, string? platform) =>
        ZuStaRecord.OnEventAdRewarded(KrSta.AdType.Rewardedvideo);
}
