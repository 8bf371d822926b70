/*
 * Runs one visit to the sign-in calendar. Show sets the day and the callback, then OnStart reads
 * how often the day was paid and either starts the reveal or shows the calendar with a way out. A
 * finished video raises the multiple through videoDismiss, and OnDoneClick pays the coins, stores
 * the result and lets the coin flight end in Close. Close hands control back to the caller.
 */
namespace Solitaire;

/// <summary>The seven days and their rewards. An unclaimed day must be claimed before the dialog can be left.</summary>
public sealed partial class DailySignDialog : Dialog
{
    private const int kVideoMultiple = 5;

    private static readonly int[] s_rewards = [40, 44, 48, 52, 56, 60, 72];

    /// <summary>
    /// Must lie from 1 to 7, since Today and Reward index with it minus one.
    /// </summary>
    private int currentDay = 1;
    private Action? closeCallback;

    /// <summary>How many times the day's reward had been paid when the dialog opened.</summary>
    private int m_paidMultiple;

    private bool m_bWatchVideoSuccess;
    /// <summary>
    /// Read from firstVideo at the start; while set, a tap on the video button succeeds without an
    /// ad.
    /// </summary>
    private bool m_bAdGuide;
    private bool m_bHasVideo;
    private bool m_hasClaimed;

    public enum RewardType { Coin = 0, SingleHint = 1, MarkAll = 2 }

    private static TaskDailySign Task => TaskDailySign.S;

    private DailySignDay Today => m_days[currentDay - 1];

    private int Reward => s_rewards[currentDay - 1];

    private bool OffersVideo => m_bHasVideo || m_bAdGuide;

    /// <summary>
    /// Callbacks are combined, not replaced, so one Close answers all that were added; a null one
    /// adds nothing.
    /// </summary>
    public static void Show(int dayNO, Action? callback) => Open<DailySignDialog>(
        UIDialogName.DailySignDialog,
        dialog => (dialog.currentDay, dialog.closeCallback) = (dayNO, dialog.closeCallback + callback));

    /// <summary>
    /// The callback leaves its field before it runs, so a second Close cannot call it again.
    /// </summary>
    public override void Close()
    {
        base.Close();
        (var callback, closeCallback) = (closeCallback, null);
        callback?.Invoke();
    }

    protected override void OnStart()
    {
        (m_bHasVideo, m_bAdGuide) = (Task.HasVideoFunction(), Task.firstVideo);
        m_paidMultiple = Task.GetDailyAwardMultiple(currentDay);
        m_goVideoIcon.Active = m_goVideoIconNew.Active = !m_bAdGuide;
        DispalyDailyRewardInfo();
        // Fills in the countdown at once.
        OnUpdate();

        var ads = ADMgr.S;
        this.WhenDestroyed(() => ads.RemoveRewardVideoListener(AdId.kSignIn));

        if (m_paidMultiple == 0)
        {
            BeginReveal();
            return;
        }
        m_buttonClose.Active = true;
        // A day paid once can still be topped up with a video; one paid five times only offers the
        // way out.
        videoButton.Active = m_paidMultiple == 1 && OffersVideo;
        m_buttonFinish.Active = !videoButton.Active;
    }

    protected override void OnUpdate()
    {
        // Both ends are in UTC, so a day of 23 or 25 hours at a clock change counts down
        // correctly. Total hours keep a value of 24 or more from wrapping to 00.
        var left = Clock.ToUtc(Clock.Today.AddDays(1)) - Clock.UtcNow;
        m_textNextRefreshTime.Value =
            $"{Loc.Get("NextRefreshDailyTime")}{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    protected override void OnDestroyed() => ButtonDailySign.S?.RefreshDailySignIcon();

    protected override void OnBackKey()
    {
        if (m_buttonClose.Active)
            OnClickClose();
    }

    private void DispalyDailyRewardInfo()
    {
        for (int day = 1; day < currentDay; day++)
            m_days[day - 1].ShowClaimed(s_rewards[day - 1] * Task.GetDailyAwardMultiple(day));
        Today.MarkAsToday();
        if (m_paidMultiple > 0)
            Today.ShowClaimed(Reward * m_paidMultiple);
    }

    private void OnDoneClick()
    {
        if (m_hasClaimed)
            return;
        m_hasClaimed = true;
        SFXMgr.S.Basic(BasicSound.Tap);
        CancelDelayedCalls();

        int multiple = m_bWatchVideoSuccess ? kVideoMultiple : 1;
        // Pays only what is missing. Day 3 is worth 48: a first claim gives 48, or 240 with a
        // video, and a video after a single claim gives 48 * (5 - 1) = 192. The store gets the
        // full multiple, not the difference.
        int coins = Reward * (multiple - m_paidMultiple);
        Task.SetDailyAwardMultiple(multiple, currentDay);

        // The coins come first: signing writes the store to disk at once.
        CoinReward.Credit(coins, "sign");
        // A top-up must not sign again, as that would move the time of the last claim.
        if (m_paidMultiple == 0)
            Task.SetTodayIsSigned(currentDay);
        TAData.Event.Send(new TAData.Event.sign(Task.GetCurrentSignedDay()));

        Vanish();
        UIMgr.S.AddCoins(coins, Vector2.Zero, Close, bAutoHide: true, bShowText: true);
    }

    /// <summary>Clears the view of the coins' flight, but keeps blocking what is behind.</summary>
    private void Vanish()
    {
        m_buttonClose.Active = m_panel.Active = m_imageClaimMask.GameObject.Active = false;
        GameObject.TweenAlpha(0, kStepSeconds);

        // At launch the bars have come in behind the dialog, where the coin counter is about to show.
        EventSystem.S.Send(UICommonMessage.GameToolBarHide);
    }

    private void OnVideoClick()
    {
        if (m_bWatchVideoSuccess)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        // The free video goes straight to success. Otherwise the listener is added only if an ad
        // was shown, and the button stays usable if not.
        if (m_bAdGuide)
            videoDismiss(true, ADMgr.AdType.RewardedVideo);
        else if (ADMgr.S.ShowVideoAD(AdId.kSignIn, showNoAdAlert: true))
            ADMgr.S.AddRewardVideoListener(AdId.kSignIn, videoDismiss);
    }

    /// <summary>
    /// A failed video changes nothing, so it can be tried again. After a success the close button
    /// goes, which leaves claiming as the way out.
    /// </summary>
    private void videoDismiss(bool result, ADMgr.AdType adType)
    {
        if (!result)
            return;
        (m_bWatchVideoSuccess, m_buttonClose.Active) = (true, false);
        if (m_buttonPanel.Active)
        {
            Today.ShowGain(Reward * kVideoMultiple);
            ReplaceVideoButton();
        }
        else
        {
            Today.ShowClaimed(Reward * kVideoMultiple);
            (doneButton.Active, videoButton.Active) = (true, false);
        }
        // Comes last because ReplaceVideoButton still reads the flag.
        m_bAdGuide = Task.firstVideo = false;
    }
}
