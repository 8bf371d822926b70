/*
 * Sets up the panel's offers on opening and takes them back on closing. Prepare calls MakeOffers,
 * and OnDisabled calls WithdrawOffers, which removes the bundle and the reward listener and
 * resumes the banner. A click on the video button leads either to VideoDismiss, which pays the
 * coins, or straight to a message that there is no video. OnClickStart calls ShowInterstitial
 * after the panel has closed.
 */
namespace Solitaire;

// The offer of a video and of the sale bundle, and the interstitial on resuming.
partial class PausePanel
{
    private GameObject m_goAD = null!;
    /// <summary>
    /// Made anew for an opening that can offer the bundle, otherwise null.
    /// </summary>
    private GameObject? m_goIAP;
    private GameObject m_goBottomBarEnable = null!;
    private GameObject m_goBottomBarDisable = null!;
    private Text m_textWatchReward = null!;
    private Text m_textWatchRewardDisable = null!;
    private GameObject m_goWatchResultDialog = null!;
    private GameObject m_imageRewardIcon = null!;
    private Text m_textTitle = null!;
    private Text m_textRewardCount = null!;
    private Text m_textContent = null!;

    /// <summary>Whoever has watched a video here is spared the interstitial until the program ends.</summary>
    private bool m_isWatchedVideo;

    private static int Reward => GameDefines.S.kWatchAdReward;

    private void MakeOffers()
    {
        m_goWatchResultDialog.Active = false;
        m_textWatchReward.Value = m_textWatchRewardDisable.Value = $"+{Reward}";
        // Exactly one of the two video buttons shows, depending on whether a video is available.
        m_goBottomBarEnable.Active = ADMgr.S.AskForAVideo(AdId.kPauseCoins, false);
        m_goBottomBarDisable.Active = !m_goBottomBarEnable.Active;
        ADMgr.S.PauseBanner();
        // The bundle goes into the parent of m_goAD and takes the place of the video's picture and
        // text; the video button below stays.
        if (IAPMgr.canOfferNoAds)
            m_goIAP = GameObject.Create(() => IAPBundleBBanner.Template(), m_goAD.Parent);
        m_goAD.Active = m_goIAP == null;
    }

    private void WithdrawOffers()
    {
        m_goIAP?.Destroy();
        // MakeOffers shows the video's pitch only when this is null, so it must not keep the
        // destroyed bundle.
        m_goIAP = null;
        ADMgr.S.ResumeBanner();
        ADMgr.S.RemoveRewardVideoListener(AdId.kPauseCoins);
    }

    private void ShowInterstitial()
    {
        var adInfo = DataMgr.S.adInfo;
        double now = Utils.ConvertToUnixTimestamp(Clock.UtcNow);
        // With a pause of 300 and the last one shown at 1000, the next is due from 1300.
        bool isDue = now - adInfo.lastShowPauseFullSecs >= DataMgr.S.s3Config.GetPauseFullScreenTime() && !m_isWatchedVideo;
        if (isDue && ADMgr.S.AskForAnInterstitial(AdId.kPauseResume, true)
            && ADMgr.S.ShowInterstitialAD(AdId.kPauseResume, ADMgr.kBreakSeconds))
        {
            // Noted only when the interstitial was shown, so a failed try doesn't put off the next
            // one.
            adInfo.lastShowPauseFullSecs = now;
        }
    }

    private void OnClickWatchVideo()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        if (ADMgr.S.ShowVideoAD(AdId.kPauseCoins, false))
            ADMgr.S.AddRewardVideoListener(AdId.kPauseCoins, VideoDismiss);
        else
            ShowResult(isPaid: false);
    }

    private void VideoDismiss(bool result, ADMgr.AdType adType)
    {
        // A video that brought no reward pays nothing and shows no result.
        if (!result)
            return;
        CoinReward.Pay(Reward, "pausevideo");
        ShowResult(isPaid: true);
        m_isWatchedVideo = true;
    }

    private void ShowResult(bool isPaid)
    {
        m_textTitle.Value = Loc.Get(isPaid ? "Congratulations" : "Warning");
        m_textRewardCount.Value = $"+ {Reward}";
        m_textContent.Value = isPaid ? "" : Loc.Get("video is not available");
        // The amount sits inside the icon's column and is hidden along with it.
        m_imageRewardIcon.Active = isPaid;
        m_textContent.GameObject.Active = !isPaid;
        m_goWatchResultDialog.Active = true;
    }

    private void OnClickDone()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        m_goWatchResultDialog.Active = false;
    }
}
