/*
 * Offers to multiply the win's coins, once per result. ChooseOffer picks the kind of offer when
 * the dialog starts, and the button, its multiple and the ad id all follow from that choice. A
 * click leads to videoDismiss, directly for the guide or through the reward listener after a
 * video, and there the coins are credited and the counter animated.
 */
namespace Solitaire;

// The offer to multiply the win's coins.
public sealed partial class ResultDialog
{
    private const int kGuideLevel = 3;
    private const int kNormalMultiple = 5;
    private const int kHighMultiple = 7;
    private const float kCountDelaySeconds = 0.2f;
    private const float kCountSeconds = 0.5f;

    private VideoButtonType m_videoButtonType;
    private Button m_buttonFree = null!;
    private ClipPlayer m_animatorFree = null!;
    private GameObject m_goFreeIcon = null!;
    private Text m_textFreeMultiple = null!;
    private ParticleEmitter m_coinBurst = null!;
    /// <summary>
    /// Also set by the guide's multiple, which plays no video. It blocks a second payout and keeps
    /// the reward box from coming due.
    /// </summary>
    private bool m_multipleVideoIsWatched;

    public enum VideoButtonType
    {
        None = 0,

        /// <summary>The first multiple, which a guide points out and which needs no video.</summary>
        GuideVideo = 1,
        Normal = 2,
        High = 3,
    }

    private int Multiple => m_videoButtonType switch
    {
        VideoButtonType.None => 0,
        VideoButtonType.High => kHighMultiple,
        _ => kNormalMultiple,
    };

    private void ChooseOffer()
    {
        // The order is the priority: a working guide wins over any video, and the 7x video is
        // asked for before the 5x one.
        m_videoButtonType =
            TaskGuide.S.IsSingleTimeGuideWorking(GuideTag.kX5Video, kGuideLevel) ? VideoButtonType.GuideVideo
            : ADMgr.S.AskForAVideo(AdId.kResultTimes7, false) ? VideoButtonType.High
            : ADMgr.S.AskForAVideo(AdId.kResultTimes5, false) ? VideoButtonType.Normal
            : VideoButtonType.None;
        m_buttonFree.GameObject.Active = m_videoButtonType != VideoButtonType.None;
        m_goFreeIcon.Active = m_videoButtonType != VideoButtonType.GuideVideo;
        m_textFreeMultiple.Value = $"x{Multiple}";
    }

    private void OnClickFreeCoin()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        int adId = m_videoButtonType == VideoButtonType.High ? AdId.kResultTimes7 : AdId.kResultTimes5;
        if (m_videoButtonType == VideoButtonType.GuideVideo)
            videoDismiss(true, ADMgr.AdType.None);
        else if (m_videoButtonType != VideoButtonType.None && ADMgr.S.ShowVideoAD(adId, true))
            ADMgr.S.AddRewardVideoListener(adId, videoDismiss);
    }

    private void videoDismiss(bool result, ADMgr.AdType adType)
    {
        // A video that brought no reward leaves the offer as it was, and a repeated call must not
        // pay twice.
        if (!result || m_multipleVideoIsWatched)
            return;
        m_multipleVideoIsWatched = true;
        int coins = GameDefines.S.kWinCoins;
        WinCoins.Multiply(Multiple, $"winx{Multiple}");

        m_buttonFree.Interactable = false;
        m_animatorFree.Stop(rewind: true);
        // The guide's button shrinks but stays active, so New Deal is moved to the middle by hand
        // afterwards. Otherwise the button is deactivated at once.
        if (m_videoButtonType == VideoButtonType.GuideVideo)
            m_buttonFree.GameObject.TweenScale(0, kPopSeconds).Ease(Ease.OutBack).Then(CenterDoneButton);
        else
            m_buttonFree.GameObject.Active = false;

        m_coinBurst.Play(kCountDelaySeconds);
        m_goCoin.PunchScale(new Vector2(0.25f), kCountSeconds).Delay(kCountDelaySeconds);
        // Counts from the single prize to the full one, while Multiply credits just the
        // difference: with a prize of 100 and 5x, the text runs from +100 to +500 and 400 are
        // added.
        GameObject.TweenValue(coins, coins * Multiple, kCountSeconds, value => m_textReward.Value = $"+{(int)value}")
            .Delay(kCountDelaySeconds);
    }

    private void CenterDoneButton()
    {
        // Floating comes first, so that the row's layout does not hold the button while its X
        // glides to 0.
        var button = m_buttonDone.GameObject.Floating();
        button.TweenLocalPosition(button.LocalPosition with { X = 0 }, kPopSeconds);
    }
}
