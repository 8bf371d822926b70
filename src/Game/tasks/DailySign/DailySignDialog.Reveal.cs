/*
 * Plays the claim of a day that has not been paid yet, as a chain in which each step starts the
 * next. BeginReveal shows the mask and, after a pause, has the leaf torn off; the end of that
 * calls FlyRewardIntoLight, and the end of the flight calls OfferClaim. ReplaceVideoButton runs
 * later, when videoDismiss reports a success while this layout is showing.
 */
namespace Solitaire;

// An unclaimed day: its leaf is torn off, its reward flies into the light, and the buttons grow below it.
partial class DailySignDialog
{
    private const float kEnterSeconds = 1;
    private const float kStepSeconds = 0.3f;
    private const float kMaskAlpha = 0.75f;
    private const float kLightScale = 2.5f;
    private const float kLightAlpha = 0.7f;
    private const float kLightGrowSeconds = 0.5f;
    private const float kLightFadeSeconds = 0.8f;
    private const float kRewardScale = 1.6f;
    private const float kButtonGrowSeconds = 0.4f;
    private const float kDoneButtonDelaySeconds = 0.12f;
    private const int kPathPoints = 10;

    /// <summary>The flight's control points, in world units from its start.</summary>
    private static readonly (Vector2 First, Vector2 Second) s_flightBend = (new(-0.5f, 0.5f), new(-0.5f, -1));

    /// <summary>
    /// Starts from scale 0 and returns the tween, so that a caller can still delay it or chain a
    /// step to its end.
    /// </summary>
    private static Tween GrowIn(GameObject button)
    {
        button.Active = true;
        return button.Scaled(0).TweenScale(1, kButtonGrowSeconds).Ease(Ease.InOutSine);
    }

    private void BeginReveal()
    {
        (m_imageClaimMask.GameObject.Active, m_footer.Active) = (true, false);
        SFXMgr.S.Effect(EffectSound.ShowDailySigned);
        After(kEnterSeconds, () => Today.TearOff(FlyRewardIntoLight));
    }

    private void FlyRewardIntoLight()
    {
        ADMgr.S.HideBbanner();
        m_buttonPanel.Active = true;
        m_panel.TweenAlpha(0, kStepSeconds);
        m_imageClaimMask.TweenColorAlpha(kMaskAlpha, kStepSeconds).Then(() =>
        {
            (m_imageLight.Active, m_imageLight.Alpha) = (true, 0);
            m_imageLight.TweenScale(kLightScale, kLightGrowSeconds).Ease(Ease.InSine);
            m_imageLight.TweenAlpha(kLightAlpha, kLightFadeSeconds);
        });

        // Lifting takes the reward out of the panel, so it does not fade with it.
        var reward = Today.LiftReward(m_stage);
        var start = reward.Position;
        // The curve is built in world units, then converted point by point, because the reward is
        // now a child of the stage.
        Vector2[] path = [.. Utils.BezierPath(
            kPathPoints, start, start + s_flightBend.First, start + s_flightBend.Second, m_imageLight.Position)
            .Select(m_stage.WorldToLocal)];
        reward.TweenScale(kRewardScale, kStepSeconds);
        reward.TweenPath(path, kStepSeconds).Then(OfferClaim);
    }

    private void OfferClaim()
    {
        Today.ShowGain(Reward);
        doneButtonNew.ShowBlueButton();
        GrowIn(doneButtonNew).Delay(kDoneButtonDelaySeconds);
        if (!OffersVideo)
        {
            // With no video on offer, the claim button takes the place of the hidden one.
            doneButtonNew.GameObject.AnchoredPosition = videoButtonNew.AnchoredPosition;
            return;
        }
        GrowIn(videoButtonNew).Then(() =>
        {
            // Asked for at full size, since the guide notes the button's scale when lifting it and
            // restores that scale afterwards.
            if (m_bAdGuide)
                TaskGuide.S.CheckAndShowSingleTimeGuide(GuideTag.kDailySign, TaskGuide.kAnyLevel, isForce: false);
        });
    }

    private void ReplaceVideoButton()
    {
        Celebration.Play(m_stage);
        // The button may still be growing when it is tapped, and that tween would work against the
        // shrinking.
        videoButtonNew.KillTweens();
        videoButtonNew.TweenScale(0, kStepSeconds).Then(() => videoButtonNew.Active = false);
        // Still set at this point, because videoDismiss clears it only after this call.
        if (m_bAdGuide)
        {
            doneButtonNew.GameObject.TweenAnchoredPosition(videoButtonNew.AnchoredPosition, kStepSeconds);
            return;
        }
        doneButtonNew.GameObject.AnchoredPosition = videoButtonNew.AnchoredPosition;
        doneButtonNew.ShowGreenButton();
    }
}
