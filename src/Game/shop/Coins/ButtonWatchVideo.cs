/*
 * Offers a rewarded video while its ad placement is open, with one of two faces: a countdown
 * during the cool-down, or the reward when a video is ready. Active and Freeze turn the offer on
 * and off through m_isActive, which also gates the update timer and the ad-fill listener.
 * ShowButton rereads the cool-down and picks the face. A tap opens FreeCoinsDialog with WatchVideo
 * as its callback, and videoDismiss pays after a successful video.
 */
namespace Solitaire;

/// <summary>Offers coins for a video, counts down to the next one, and gives way to the lucky spin.</summary>
public sealed partial class ButtonWatchVideo : OfferButton
{
    private const float kGoalsDelaySeconds = 1.5f;
    private const float kRefreshSeconds = 1;
    private const float kHomeRestSeconds = 6;
    private const float kGameRestSeconds = 120;

    private GameObject m_goWatchVideoEnable = null!;
    private GameObject m_goWatchVideoDisable = null!;
    private bool m_isCoolDown;
    private bool m_isActive;
    /// <summary>
    /// Starts full, so the first update of an active button refreshes it without waiting a second.
    /// </summary>
    private float m_timer = kRefreshSeconds;

    private int m_adId => IsInGame ? AdId.kGameVideo : AdId.kHomeVideo;

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string FormatCountdown(int seconds) => FormattableString.Invariant($"{seconds / 60 % 60:D2}:{seconds % 60:D2}");

    protected override void OnStart()
    {
        ListenToAdFill(OnAdFillChanged);

        var (spinAppears, spinDisappears) = IsInGame
            ? (UICommonMessage.GameSpinButtonWillAppear, UICommonMessage.GameSpinButtonWillDisappear)
            : (UICommonMessage.HomeSpinButtonWillAppear, UICommonMessage.HomeSpinButtonWillDisappear);
        this.Listen(spinAppears, (_, _) => WhileInScene(Freeze));
        this.Listen(spinDisappears, (_, _) => WhileInScene(Active));

        // At home the offer is decided once here; at the table OnEnabled decides it at each
        // enabling.
        if (IsInGame)
            this.WhenAdsRemoved(() => Freeze(animated: true));
        else
            Active(animated: false);
    }

    protected override void OnEnabled()
    {
        if (IsInGame)
            Active(animated: false);
    }

    /// <summary>
    /// DrawAttention renews itself by delayed calls, so they must end here.
    /// </summary>
    protected override void OnDisabled() => CancelDelayedCalls();

    protected override void OnUpdate()
    {
        if (!m_isActive || (m_timer += Time.Delta) < kRefreshSeconds)
            return;
        m_timer = 0;
        RefreshButton();
    }

    /// <summary>
    /// A spin message that comes while the button is inactive is ignored; at the table OnEnabled
    /// decides afresh later.
    /// </summary>
    private void WhileInScene(Action<bool> change)
    {
        if (IsActive)
            change(true);
    }

    private void Active(bool animated)
    {
        // Having bought off the ads removes the offer only at the table; the menu keeps it.
        m_isActive = ADMgr.S.IsOpen(m_adId) && !(IsInGame && NzJni.IsIAPNoAD());
        if (m_isActive)
            ShowButton(animated, forceShow: false);
        else
            Disappear(animated: false);
    }

    // The reward listener stays: a video that is playing must be paid, whatever has become of its button.
    private void Freeze(bool animated)
    {
        m_timer = 0;
        // Cleared so that neither an update nor an ad fill can bring the button back before the
        // next Active.
        m_isActive = false;
        Disappear(animated);
    }

    private void OnAdFillChanged(ADMgr.AdType adType)
    {
        if (m_isActive && IsAlive)
            ShowButton(animated: true, forceShow: false);
    }

    private void ShowButton(bool animated, bool forceShow)
    {
        // Kept as a field so that RefreshButton can notice when the cool-down has begun or ended
        // since the last drawing.
        m_isCoolDown = ADMgr.S.GetCoolDownTime(m_adId) > 0;
        m_goWatchVideoEnable.Active = !m_isCoolDown;
        m_goWatchVideoDisable.Active = m_isCoolDown;
        if (m_isCoolDown)
        {
            Entry.HasBadge = false;
            // During a cool-down the button shows whether or not a video is loaded; readiness is
            // asked only after it.
            Appear(animated: false);
            RefreshButton();
            return;
        }

        Entry.Caption.Value = CoinReward.Label(GameDefines.S.kWatchAdReward);
        DrawAttention(s_watchVideo, IsInGame ? kGameRestSeconds : kHomeRestSeconds);
        bool isReady = ADMgr.S.AskForAVideo(m_adId, false);
        Entry.HasBadge = isReady && !IsInGame;
        if (isReady || forceShow)
            Appear(animated);
        else
            Disappear(animated: false);
    }

    private void RefreshButton()
    {
        int secondsLeft = ADMgr.S.GetCoolDownTime(m_adId);
        // The comparison with zero binds first: a remembered cool-down with 0 seconds left gives
        // true != false, so the whole button is redrawn. When ShowButton calls this, the two
        // normally agree and only the caption is written.
        if (m_isCoolDown != secondsLeft > 0)
            ShowButton(animated: false, forceShow: false);
        else if (m_isCoolDown)
            Entry.Caption.Value = FormatCountdown(secondsLeft);
    }

    private void OnClick()
    {
        if (m_isCoolDown)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        FreeCoinsDialog.Show(WatchVideo);
    }

    /// <summary>
    /// Runs when the player accepts in the dialog. If no video can be shown, the button leaves and
    /// its reward listener is removed; otherwise the listener is added, and the button is redrawn
    /// to pick up any new cool-down.
    /// </summary>
    private void WatchVideo()
    {
        if (!ADMgr.S.ShowVideoAD(m_adId, showNoAdAlert: !IsInGame))
        {
            Disappear(animated: true);
            ADMgr.S.RemoveRewardVideoListener(m_adId);
            return;
        }
        ADMgr.S.AddRewardVideoListener(m_adId, videoDismiss);

        // The lucky spin may have taken the button's place while the dialog was open.
        if (m_isActive)
            ShowButton(animated: false, forceShow: false);
    }

    private void videoDismiss(bool result, ADMgr.AdType adType)
    {
        if (!result)
            return;
        CoinReward.Pay(GameDefines.S.kWatchAdReward, "video");
        if (!IsInGame)
            TaskDailyGoals.S.ProcessDailyGoals(kGoalsDelaySeconds, null);
    }
}
