/*
 * Runs the result from opening to teardown. OnStart counts the showing, may put an interstitial on
 * top, fills in the figures, decides which optional buttons are visible and then lets Appear
 * animate them. Buttons stay locked until EnableButtons runs after the last pop, unless a
 * dismissed interstitial frees New Deal sooner. The other parts of the class build the layout, pay
 * the multiple and lead the way out through m_closeCallback.
 */
namespace Solitaire;

/// <summary>The last dialog of a win: its figures, its coins with an offer to multiply them, and the next deal.</summary>
public sealed partial class ResultDialog : Dialog
{
    private const float kSoundDelaySeconds = 0.5f;
    private const float kPopDelaySeconds = 1.2f;
    private const float kPopStaggerSeconds = 0.05f;
    private const float kPopSeconds = 0.3f;
    private const float kReadySeconds = 1.51f;
    /// <summary>
    /// The sale button needs more wins than this, so it can first appear with the third.
    /// </summary>
    private const int kWinsWithoutSale = 2;

    private GameObject m_goContent = null!;
    private GameObject m_goEffect = null!;
    private GameObject m_goConfetti = null!;
    private Text m_textScore = null!;
    private GameObject m_goScoreNew = null!;
    private Text m_textTime = null!;
    private GameObject m_goTimeNew = null!;
    private Text m_textMoves = null!;
    private GameObject m_goMovesNew = null!;
    private Text m_textReward = null!;
    private GameObject m_goCoin = null!;
    private Button m_shareButton = null!;
    private Button m_homeButton = null!;
    private Button m_recordButton = null!;
    private Button m_buttonDone = null!;
    private ButtonRemoveAds m_buttonRemoveAds = null!;
    private GameObject[] m_animatedSubUI = [];
    private ActionVoid<bool>? m_closeCallback;

    private static Player player => DataMgr.S.player;

    private static S3Config config => DataMgr.S.s3Config;

    /// <summary>The callback is told true after New Deal and false after Home.</summary>
    public static void Show(ActionVoid<bool>? closeCallback) =>
        Open<ResultDialog>(UIDialogName.ResultDialog, d => d.m_closeCallback = closeCallback);

    protected override void OnStart()
    {
        this.Listen(UIPageMessage.UIDialogDidShow, OnUIDialogDidShow);
        this.Listen(UIPageMessage.UIDialogDidHide, OnUIDialogDidHide);
        // Counted before anything else, so this result is included when IsRewardBoxDue compares
        // the count with the interval.
        DataMgr.S.adInfo.countTimesOfResultBox++;
        if (config.GetGameWinAdIsOpen() && ADMgr.S.ShowInterstitialAD(AdId.kResultOpen, ADMgr.kBreakSeconds))
            ADMgr.S.AddIntersititialListener(AdId.kResultOpen, InterstitialDismiss);

        ShowRecord();
        ShowMoreGames();
        m_buttonRemoveAds.GameObject.Active = ButtonRemoveAds.IsOffered && player.totalWinCount > kWinsWithoutSale;
        m_shareButton.GameObject.Active = config.GetShareIsOpen() && player.totalWinCount >= GameDefines.S.kShareLevelInResult;
        ChooseOffer();
        // Comes last because it animates just the buttons that are active, which the lines above
        // have settled.
        Appear();
    }

    protected override void OnDestroyed()
    {
        // The listeners point into this dialog and must go with it. The null checks cover a
        // manager that is already gone at shutdown.
        ADMgr.S?.RemoveRewardVideoListener(AdId.kResultTimes5);
        ADMgr.S?.RemoveRewardVideoListener(AdId.kResultTimes7);
        ADMgr.S?.RemoveIntersititialListener(AdId.kResultOpen);
    }

    /// <summary>
    /// Does nothing on purpose of the override: the back key cannot skip Finish, which New Deal and
    /// Home both reach.
    /// </summary>
    protected override void OnBackKey() { }

    private static void OnClickRecord() => StatisticsDialog.Show();

    private void OnClickShare() => UIFBMessengerInviteDialog.Show(m_shareButton, bResult: true);

    private void ShowRecord()
    {
        var round = DataMgr.S.record.GetRoundRecord(DataMgr.S.record.lastRoundIs3Cards);
        (m_textScore.Value, m_goScoreNew.Active) = ($"{round.score}", round.scoreNew);
        (m_textTime.Value, m_goTimeNew.Active) = (StatisticsDialog.FormatTime(round.time), round.timeNew);
        (m_textMoves.Value, m_goMovesNew.Active) = ($"{round.moves}", round.movesNew);
        // Shows the single prize; videoDismiss counts up from this same amount.
        m_textReward.Value = $"+{GameDefines.S.kWinCoins}";
    }

    private void Appear()
    {
        // Hidden buttons are left out, so they cause no gap in the stagger.
        GameObject[] parts = [.. m_animatedSubUI.Where(part => part.Active)];
        foreach (var (k, part) in parts.Index())
            part.Scaled(0).TweenScale(1, kPopSeconds).Ease(Ease.OutQuad).Delay(kPopDelaySeconds + kPopStaggerSeconds * k);
        m_buttonDone.Interactable = m_buttonFree.Interactable = false;
        // Waits for the last pop. With six parts it starts at 1.2 + 5 × 0.05 = 1.45 seconds and
        // ends at 1.75, and the buttons unlock at 1.51 + 6 × 0.05 = 1.81.
        After(kReadySeconds + kPopStaggerSeconds * parts.Length, EnableButtons);
        After(kSoundDelaySeconds, () => SFXMgr.S.Effect(EffectSound.GameResult));
        Celebration.Play(m_goConfetti, kSoundDelaySeconds);
    }

    private void EnableButtons()
    {
        // New Deal may have been freed early by InterstitialDismiss and clicked before this
        // delayed call arrives.
        if (m_isLeaving)
            return;
        m_buttonDone.Interactable = m_buttonFree.Interactable = true;
        if (m_videoButtonType == VideoButtonType.High)
            m_animatorFree.Play(s_pulse);
        else if (m_videoButtonType == VideoButtonType.GuideVideo)
            TaskGuide.S.CheckAndShowSingleTimeGuide(GuideTag.kX5Video, kGuideLevel, isForce: false);
    }

    private void InterstitialDismiss() => m_buttonDone.Interactable = true;

    private void OnUIDialogDidShow(int key, object?[] param) => m_goEffect.Active = false;

    private void OnUIDialogDidHide(int key, object?[] param)
    {
        // With two or more dialogs still open the rays stay off; they return when a single one is
        // left.
        if (UIMgr.S.GetOpenedUIDialogCount() == 1)
            m_goEffect.Active = true;
    }
}
