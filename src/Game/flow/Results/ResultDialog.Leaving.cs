/*
 * Takes the player out of the result after New Deal or Home. Both ways end in Finish, which tells
 * the callback which one was taken, and a due reward box opens between Close and Finish. New Deal
 * without the box flies the coins first: CollectCoins hands Shrink to the coin flight, and Shrink
 * closes the dialog once its content has scaled away.
 */
namespace Solitaire;

// The ways out: with the coins' flight, through the reward box, or straight home.
public sealed partial class ResultDialog
{
    /// <summary>
    /// Set by New Deal and read by EnableButtons, whose delayed call must not bring a used button
    /// back to life.
    /// </summary>
    private bool m_isLeaving;

    private static void ShowInterstitialAfterResult()
    {
        if (!config.GetGameWinAdIsOpen() && ADMgr.S.AskForAnInterstitial(AdId.kResultDone, true))
            ADMgr.S.ShowInterstitialAD(AdId.kResultDone, ADMgr.kBreakSeconds);
    }

    private bool IsRewardBoxDue() =>
        !m_multipleVideoIsWatched
        && ADMgr.S.AskForAVideo(AdId.kResultBox, false)
        && DataMgr.S.adInfo.countTimesOfResultBox >= config.GetResultBoxAppearInterval()
        && !NzJni.IsIAPNoAD();

    private void OnClickDone()
    {
        m_isLeaving = true;
        m_buttonDone.Interactable = false;
        SFXMgr.S.Basic(BasicSound.CloseDialog);
        if (!IsRewardBoxDue())
        {
            CollectCoins();
            return;
        }
        Close();
        ResultRewardDialog.Show(watched =>
        {
            Finish(isDone: true);
            if (!watched)
                ShowInterstitialAfterResult();
        });
    }

    private void OnClickHome()
    {
        SFXMgr.S.Basic(BasicSound.CloseDialog);
        Close();
        if (IsRewardBoxDue())
            ResultRewardDialog.Show(_ => Finish(isDone: false));
        else
            Finish(isDone: false);
    }

    private void CollectCoins()
    {
        m_animatorFree.Stop(rewind: true);
        m_buttonDone.GameObject.TweenScale(0, kPopSeconds);
        m_buttonFree.GameObject.TweenScale(0, kPopSeconds);
        // Input stays blocked until Shrink's tween has ended, so leaving depends on AddCoins
        // calling Shrink back.
        UIMgr.S.BlockControl(true);
        UIMgr.S.AddCoins(player.undisplayedCoins, m_goCoin.Position, Shrink, bAutoHide: true, bShowText: false);
    }

    private void Shrink()
    {
        m_goEffect.Active = false;
        m_goContent.TweenScale(0, kPopSeconds).Then(() =>
        {
            UIMgr.S.BlockControl(false);
            Close();
            Finish(isDone: true);
            // The guide's multiple counts as watched although no video ran, so it is named here to
            // still get the interstitial.
            if (m_videoButtonType == VideoButtonType.GuideVideo || !m_multipleVideoIsWatched)
                ShowInterstitialAfterResult();
        });
    }

    // The next page's counter starts from the real balance, so coins that have not flown by now never must.
    private void Finish(bool isDone)
    {
        player.undisplayedCoins = 0;
        m_closeCallback?.Invoke(isDone);
    }
}
