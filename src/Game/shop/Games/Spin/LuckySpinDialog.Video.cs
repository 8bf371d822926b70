/*
 * Handles what a rewarded video changes on the game wheel. StartGameWheel sets the wheel turning
 * without a tap. The main button and the doubling button both reach OnClickVideo, which shows a
 * video or, on the guided spin, reports success at once. OnVideoResult then doubles a prize
 * already won or lets the running wheel brake.
 */
namespace Solitaire;

// The game wheel. A video stops it, except on the day's first spin, which stops by itself and can be doubled by a video.
partial class LuckySpinDialog
{
    private Button m_videoButton = null!;
    private Button m_declineButton = null!;
    private GameObject m_goVideoIcon = null!;
    private GameObject m_goStopVideoIcon = null!;
    private GameObject m_goTimesTwo = null!;

    /// <summary>The player's very first spin needs no video for what a video would give.</summary>
    private bool m_bAdGuide;

    public int videoADID { get; set; } = AdId.kGameSpin;

    public bool isWatchedVideo { get; private set; }

    private void StartGameWheel()
    {
        var ads = ADMgr.S;
        // The id is read when the dialog is destroyed, so one assigned after opening is the one
        // whose listener is removed.
        this.WhenDestroyed(() => ads.RemoveRewardVideoListener(videoADID));
        m_bDailyFirst = AdInfo.todayFirstInGameSpin;
        m_bAdGuide = TaskGuide.S.IsSingleTimeGuideWorking(GuideTag.kLuckySpin, 0);
        m_goVideoIcon.Active = !m_bAdGuide;
        m_closeButton.GameObject.Active = !m_bDailyFirst;
        m_mainButton.GameObject.Active = false;
        WheelSpeedUpBegan();
    }

    private void MarkMainButton(bool costsVideo)
    {
        m_goStopVideoIcon.Active = costsVideo;
        var face = m_mainButton.GameObject.Require<Box>();
        face.Color = costsVideo ? Palette.Video : Palette.Main;
        face.BottomColor = face.Color.Darker(0.08f);
    }

    private void OnClickVideo()
    {
        if (m_isFinished)
            return;
        if (m_bAdGuide)
            OnVideoResult(true, ADMgr.AdType.RewardedVideo);
        else if (ADMgr.S.ShowVideoAD(videoADID, showNoAdAlert: true))
            ADMgr.S.AddRewardVideoListener(videoADID, OnVideoResult);
    }

    private void OnVideoResult(bool result, ADMgr.AdType adType)
    {
        if (!result)
            return;
        isWatchedVideo = true;
        // This dialog has already chosen its odds, so the new count takes effect at the next
        // opening.
        claimCount++;
        m_bAdGuide = false;
        if (m_bDailyFirst)
        {
            ShowDoubledPrize();
            return;
        }
        m_mainButton.Shrink();
        m_closeButton.Shrink(0.3f);
        // Only a wheel at full speed may begin to brake; starting again later would draw a second
        // prize.
        if (m_wheelStatus == WheelStatus.LoopRoating)
            WheelSpeedDownBegan();
    }

    private void ShowDoubledPrize()
    {
        m_videoButton.Shrink();
        m_declineButton.Shrink();
        Raise(m_mainButton, 0.3f);
        // For 150 won it reads "150 x2 = 300", the sum that Claim will pay now that isWatchedVideo
        // is set.
        m_allBonusTexts[m_bonusIndex].Value = FormattableString.Invariant($"{WonCoins} x2 = {2 * WonCoins}");
        m_goTimesTwo.Active = true;
        m_goTimesTwo.BringToFront();
        m_goTimesTwo.TweenScale(1, 0.4f).Ease(Ease.OutBack);
        m_burst.Play();
    }
}
