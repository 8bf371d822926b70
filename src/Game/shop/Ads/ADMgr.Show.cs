namespace Solitaire;

// Showing an ad: the overlay comes first, the native ad a moment later. The timers are on real time, as the game may be frozen.
partial class ADMgr
{
    /// <summary>How long the overlay announces an interstitial.</summary>
    public const float kBreakSeconds = 0.3f;

    private const float kVideoBreakSeconds = 0.6f;
    private const float kVideoLockSeconds = 0.8f;

    /// <summary>The ad-break overlay is up.</summary>
    public bool m_adIsPresenting { get; private set; }

    public bool GetAdIsPresenting() => m_adIsPresenting;

    public void SetAdIsPresenting(bool isPresenting) => m_adIsPresenting = isPresenting;

    public bool ShowInterstitialAD(int nADID, float loadingDuration) => IsPositive(StartInterstitial(nADID, loadingDuration));

    public bool ShowCrossPromotion(int nADID, float loadingDuration)
    {
        if (GetCrossPromotionADType(nADID) != AdType.CrossPromotion)
            return false;

        // Heard before the listeners, so that they find the game running again.
        MqHostMessenger.eventInterstitialDidClose -= OnCrossPromotionDismiss;
        MqHostMessenger.eventInterstitialDidClose += OnCrossPromotionDismiss;
        Timer.S.Post2Really(_ => KrCB.ShowInterstitial(""), loadingDuration);
        CommonUIMgr.S.ShowADBreak(true, loadingDuration, null);
        StartCoolDown(nADID);
        return true;
    }

    /// <summary>When this answers true, the caller adds its listener; the video starts well after that.</summary>
    public bool ShowVideoAD(int nADID, bool showNoAdAlert)
    {
        var type = GetVideoADType(nADID);
        if (!IsPositive(type))
        {
            if (showNoAdAlert)
                CommonUIMgr.S.ShowAlert(Loc.Get("Warning"), Loc.Get("video is not available"), null, null, false);
            if (type == AdType.None)
                ReportNoFill(nADID, KrSta.AdType.Rewardedvideo, kVideoPlacement);
            return false;
        }

        if (type == AdType.RewardedVideo)
            StartVideo(TokenOf(nADID));
        else if (!StartVideoSubstitute())
            return false;
        StartCoolDown(nADID);
        m_videoNoFills.Clear();
        return true;
    }

    private void ReportNoFill(int nADID, KrSta.AdType kind, string placement)
    {
        KrSta.OnAdPresent(TokenOf(nADID), kind, false);
        KrAd.EnablePlacementSubs(placement);
    }

    // A video that never comes up is not the player's fault: a tap on the overlay pays as if it had been watched.
    private void StartVideo(string token)
    {
        CommonUIMgr.S.ShowADBreak(true, kVideoLockSeconds, () => OnVideoDismiss(true));
        StopAwaitingVideo();
        MqHostMessenger.eventRewardedVideoResult += OnVideoDismiss;
        Timer.S.Post2Really(_ => KrAd.ShowVideoOnly(token), kVideoBreakSeconds);
    }

    private bool StartVideoSubstitute()
    {
        var type = StartInterstitial(AdId.kVideoSubstitute, kVideoBreakSeconds);
        if (!IsPositive(type))
            return false;

        StopAwaitingVideo();
        if (type == AdType.CrossPromotion)
            MqHostMessenger.eventInterstitialDidClose += OnInterstitialAltVideoDismiss;
        else
            MqHostMessenger.eventInterstitialDismissed += OnInterstitialAltVideoDismiss;
        return true;
    }

    /// <summary>Answers the decision, which is positive when an ad is on its way.</summary>
    private AdType StartInterstitial(int nADID, float loadingDuration)
    {
        var type = GetInterstitialADType(nADID);
        if (type == AdType.None)
            ReportNoFill(nADID, KrSta.AdType.Interstitial, kInterstitialPlacement);
        if (!IsPositive(type))
            return type;

        // A substitute that never came up must not be paid by the close of this ad.
        StopAwaitingSubstitute();
        if (type == AdType.CrossPromotion)
        {
            if (!ShowCrossPromotion(AdId.kCrossPromotion, loadingDuration))
                return AdType.None;
            MqHostMessenger.eventInterstitialDismissed -= OnInterstitialDismiss;
            MqHostMessenger.eventInterstitialDidClose -= OnCrossPromotionAltFullDismiss;
            MqHostMessenger.eventInterstitialDidClose += OnCrossPromotionAltFullDismiss;
        }
        else
        {
            ScheduleInterstitial(nADID, loadingDuration);
            StartCoolDown(nADID);
        }
        m_interNoFills.Clear();
        return type;
    }

    private void ScheduleInterstitial(int nADID, float loadingDuration)
    {
        string token = TokenOf(nADID);
        long platforms = adConfig.GetAdPlatformFilter(nADID);
        Timer.S.Post2Really(BeginBreak, adConfig.GetAdDelay(nADID));

        void BeginBreak(int tick)
        {
            Timer.S.Post2Really(Present, loadingDuration);
            CommonUIMgr.S.ShowADBreak(true, loadingDuration, null);
        }

        void Present(int tick)
        {
            MqHostMessenger.eventInterstitialDismissed -= OnInterstitialDismiss;
            MqHostMessenger.eventInterstitialDismissed += OnInterstitialDismiss;
            if (platforms == AdConfig.kAnyPlatform)
                KrAd.ShowADMobInterstitialOnly(token, kInterstitialPlacement);
            else
                KrAd.ShowAdWithPlatforms(token, kInterstitialPlacement, platforms);
        }
    }
}
