/*
 * Turns a stopped wheel into a prize, and the prize into coins. WheelSpeedDownEnded raises the
 * buttons, fades in the mask and the light, and sends the winning group to the middle; buttons and
 * group move under the bonus container to lie above the mask. Claim then pays, updates the day's
 * records and schedules the close. Both need m_bonusIndex, which is drawn when the braking begins.
 */
namespace Solitaire;

// The prize: shown when the wheel has stopped, and paid when it is claimed.
partial class LuckySpinDialog
{
    private const float kVideoButtonDelaySeconds = 1.15f;
    private const float kCloseButtonDelaySeconds = 1.25f;
    private const float kFlightSeconds = 0.6f;
    private const float kWonScale = 1.5f;
    private const float kCloseDelaySeconds = 0.4f;

    /// <summary>Puts the heap of coins, which hangs below the amount, in the middle of the light.</summary>
    private const float kWonLift = 90;

    /// <summary>In world units from the start of the prize's flight.</summary>
    private static readonly Vector2[] s_bonusAppearBezierControl = [new(-0.5f, 0.5f), new(-0.5f, -1)];

    private Box m_imageClaimMask = null!;
    private GameObject m_imageBonusContainer = null!;
    private GameObject m_imageLight = null!;
    private ParticleEmitter m_burst = null!;
    private GameObject[] m_allBonusGroups = [];

    /// <summary>
    /// Usable only once the braking has drawn an index: the field starts at -1, which is outside
    /// the array.
    /// </summary>
    private GameObject m_bonusContainer => m_allBonusGroups[m_bonusIndex];

    private int WonCoins => m_prizes.Amounts[m_bonusIndex];

    private void WheelSpeedDownEnded()
    {
        m_wheelStatus = WheelStatus.Stop;
        m_buttonText.Term = "Claim";
        MarkMainButton(costsVideo: false);
        if (IsGameWheel)
            TaskGuide.S.ForceFinishSingleTimeGuide(GuideTag.kLuckySpin);
        // The reward wheel can be dismissed while it brakes. Its prize and buttons must then stay
        // away during the closing animation.
        if (m_isFinished)
            return;

        // The day's first spin offers a choice between doubling by video and taking the plain
        // amount; the close and decline buttons both reach Claim through OnClickClose. After other
        // spins the main button claims.
        if (m_bDailyFirst)
        {
            Raise(m_videoButton, kVideoButtonDelaySeconds);
            Raise(m_closeButton, kCloseButtonDelaySeconds);
            Raise(m_declineButton, kCloseButtonDelaySeconds);
        }
        else
        {
            Raise(m_mainButton).Then(ShowMenuInterstitial);
        }
        m_lamps.Flash();
        ShowLight();
        FlyToTheMiddle(m_bonusContainer);
    }

    /// <summary>Brings a button in above the mask.</summary>
    private Tween Raise(Button button, float delaySeconds = 0)
    {
        button.GameObject.SetParent(m_imageBonusContainer);
        return button.Swell(delaySeconds);
    }

    private void ShowMenuInterstitial()
    {
        if (IsMenuWheel && ADMgr.S.AskForAnInterstitial(AdId.kMenuSpin, recordNoFill: true))
            ADMgr.S.ShowInterstitialAD(AdId.kMenuSpin, ADMgr.kBreakSeconds);
    }

    private void ShowLight()
    {
        m_imageClaimMask.GameObject.Active = m_imageBonusContainer.Active = true;
        m_imageLight.Alpha = 0;
        m_imageLight.Sequence()
            .Append(m_imageClaimMask.TweenColorAlpha(0.75f, 0.3f))
            .Append(m_imageLight.TweenScale(2.5f, 0.5f).Ease(Ease.InSine))
            .Join(m_imageLight.TweenAlpha(0.7f, 0.8f));
    }

    // The path is kept in the holder's own space, where a resize of the window cannot spoil it.
    private void FlyToTheMiddle(GameObject prize)
    {
        prize.SetParent(m_imageBonusContainer, keepWorldPlace: true);
        // Read after the change of parent, because LocalPosition now counts from the container and
        // no longer from the turned wheel.
        Vector2 start = prize.LocalPosition, end = m_imageLight.LocalPosition + new Vector2(0, kWonLift);
        Vector2[] via =
            [.. s_bonusAppearBezierControl.Select(offset => m_imageBonusContainer.WorldToLocal(prize.Position + offset))];
        // The share runs from 0 at the wheel to 1 in the middle of the light. The icon is a child
        // of the prize and gets the same scale once more, so it ends at 1.5 * 1.5 = 2.25 times its
        // size while the amount ends at 1.5.
        prize.TweenValue(0, 1, kFlightSeconds, share =>
        {
            prize.LocalPosition = Utils.CalculateBezierPoint(share, start, via[0], via[1], end);
            prize.Scale = new Vector2(float.Lerp(1, kWonScale, share));
            m_allBonusIcons[m_bonusIndex].GameObject.Scale = prize.Scale;
        }).Ease(Ease.InQuad).Then(() => m_burst.Play());
    }

    private void Claim()
    {
        // Set before the payment, so that another click on any of the buttons returns early and
        // the prize is paid once.
        m_isFinished = true;
        m_imageLight.KillTweens();
        m_imageLight.TweenAlpha(0, 0.2f);
        m_bonusContainer.Active = false;
        foreach (var button in (Button[])[m_mainButton, m_videoButton, m_declineButton, m_closeButton])
            button.Shrink();

        if (luckySpinType == LuckySpinType.RetainBonus && ZuRewardMgr.Instance is { } rewards)
            rewards.GetReward(rewards.reward.rewardId);
        // Doubling needs both conditions: 150 won pays 300 on the day's first spin with a video.
        // On a later spin the video has only bought the stop, and 150 pays 150.
        CoinReward.Pay(m_bDailyFirst && isWatchedVideo ? 2 * WonCoins : WonCoins, "spin");
        if (IsMenuWheel)
            AdInfo.todayLuckySpinCount++;
        if (m_bDailyFirst)
            AdInfo.todayFirstInGameSpin = false;

        After(kCloseDelaySeconds, AutoCloseSelf);
        ControlBlock.Show();
        // Close calls ControlBlock.Hide only when this is set, which pairs it with the Show above.
        m_isTriggerBlock = true;
    }
}
