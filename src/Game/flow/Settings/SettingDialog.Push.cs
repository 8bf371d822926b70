/*
 * Shows and flips the notification flags kept by ZuPush. The main switch stands for IsAnyPushOn,
 * not for the base flag alone, and the two kinds are visible only while it is on. Each click goes
 * through FlipPush: store, let ZuPush refresh, then redraw and lay out the list again.
 */
namespace Solitaire;

// The switches of the notifications: one for all, which folds out one for each kind.
partial class SettingDialog
{
    private const float kRefreshAfterReturnSeconds = 0.1f;

    private GameObject m_goNotification = null!;
    private SettingSwitch m_pushBase = null!;
    private SettingSwitch m_pushReward = null!;
    private SettingSwitch m_pushCommon = null!;

    private static ZuPush push => ZuPush.S;

    /// <summary>
    /// Base on with both kinds off counts as off, so turning off the last kind folds the rows in.
    /// </summary>
    private static bool IsAnyPushOn => push.basePushIsOpen && (push.rewardPushIsOpen || push.commonPushIsOpen);

    public void RefreshNotification()
    {
        m_goNotification.Active = DataMgr.S.s3Config.GetNotificationSettingIsOpen();
        m_pushBase.IsOn = m_pushReward.GameObject.Active = m_pushCommon.GameObject.Active = IsAnyPushOn;
        m_pushReward.IsOn = push.rewardPushIsOpen;
        m_pushCommon.IsOn = push.commonPushIsOpen;
        ResetContentSize();
    }

    protected override void OnPause(bool paused)
    {
        // The flags are read again shortly after the return to the game, as they may have changed
        // meanwhile.
        if (!paused)
            After(kRefreshAfterReturnSeconds, RefreshNotification);
    }

    private void OnClickPushBase() => FlipPush(() =>
    {
        // Turning on with both kinds off turns both on, or the switch would fall back to off at
        // once. Turning off leaves the kinds stored for next time.
        push.basePushIsOpen = !IsAnyPushOn;
        if (push.basePushIsOpen && !push.rewardPushIsOpen && !push.commonPushIsOpen)
            push.rewardPushIsOpen = push.commonPushIsOpen = true;
    });

    private void OnClickPushReward() => FlipPush(() => push.rewardPushIsOpen ^= true);

    private void OnClickPushCommon() => FlipPush(() => push.commonPushIsOpen ^= true);

    private void FlipPush(Action store)
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        store();
        push.RefreshNotification();
        RefreshNotification();
    }
}
