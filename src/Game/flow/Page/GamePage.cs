/*
 * Runs a deal from the page's start until its bars appear. OnStart hooks up the table and the
 * dialog messages, queues the task flows and shows the game. The end of the deal animation then
 * calls DeQueue, which delivers one message to OnPQMessage; each message leads to another DeQueue,
 * at once or as the callback of a task flow, until the queue is empty and the toolbars come out.
 * Dialogs pause the round while they are open.
 */
namespace Solitaire;

/// <summary>The page of one deal: lays the cards out, lets the tasks have their say, then shows the bars.</summary>
public sealed partial class GamePage : Component, UIPage
{
    private const float kToolBarDelaySeconds = 0.1f;

    private static readonly PQMessage s_appLaunch = new(3, 300, "", false);
    /// <summary>
    /// Has no branch of its own in OnPQMessage, which just moves on to the next message.
    /// </summary>
    private static readonly PQMessage s_ready = new(4, 100, "", false);
    private static readonly PQMessage s_backToHome = new(10, 200, "", false);
    private static readonly PQMessage s_remainingAppLaunch = new(11, 98, "", false);

    private GameStatusBar m_gameStatusBar = null!;
    private GameControlBar m_gameControlBar = null!;
    private GameObject m_goGuideLevel1 = null!;
    /// <summary>
    /// Null when the page opens on a round already won, and once the page starts to disappear;
    /// DeQueue then does nothing.
    /// </summary>
    private PQueue? m_homeQueue;

    private static SolitaireTableCanvas Table => GameMgr.S.playingTableUI;

    public void PageWillAppearAnimated(Action finishedCallback) => finishedCallback();

    public void PageDidAppear() { }

    public void PageWillDisappearAnimated(Action finishedCallback)
    {
        // A task flow that calls back late can then no longer bring out the toolbars on a page
        // that is leaving.
        m_homeQueue = null;
        finishedCallback();
    }

    public void PageDidDisappear() { }

    protected override void OnStart()
    {
        // Remembered so that the celebration can tell whether this deal raised the level.
        m_gameStartedLevel = DataMgr.S.player.level;
        HapticMgr.S.Active(true);
        // Held in a local, so the handlers come off the same table they were added to, even if
        // GameMgr has another one by then.
        var table = Table;
        table.moveCallback += OnMoveCallback;
        table.animationStartCallback += AnimationStartCallback;
        table.animationFinishedCallback += AnimationFinishedCallback;
        this.WhenDestroyed(() =>
        {
            table.moveCallback -= OnMoveCallback;
            table.animationStartCallback -= AnimationStartCallback;
            table.animationFinishedCallback -= AnimationFinishedCallback;
        });
        this.Listen(UIPageMessage.UIDialogDidShow, OnDialogDidShow);
        this.Listen(UIPageMessage.UIDialogDidHide, OnDialogDidHide);
        this.Listen(UICommonMessage.FlyThemeItem, (_, _) => m_gameControlBar.ShowForThemeItem());

        StartAds();
        m_goGuideLevel1.Active = DataMgr.S.player.totalWinCount == 0;
        // Must come before StartGame: the end of the deal animation draws from this queue, and
        // without it the toolbars would not come out.
        QueueTaskFlows();
        StartGame();
    }

    protected override void OnUpdate()
    {
        // Time stands still under the pause panel, so presses there leave the hint alone.
        if (Time.Scale != 0 && Input.WasPointerPressed)
            Table.CancelSpecifiedAnimation(TableTag.kHint);
    }

    protected override void OnDestroyed()
    {
        GameOverNotification.Hide(animated: false);
        AutoCompleteNotification.Hide(animated: false);
        // Counterpart of ShowGameToolBar, which turns the notifications on.
        NotificationMgr.S.isRunning = false;
    }

    private static void StartGame()
    {
        // Sent before the table shows its game, and the flag is cleared so that the next deal
        // doesn't repeat it.
        if (GameMgr.S.needReloadTheme)
        {
            EventSystem.S.Send(DatasChangedMessage.RefreshTheme, ThemeItem.ItemType.AllThemes);
            EventSystem.S.Send(DatasChangedMessage.RefreshSettings);
            GameMgr.S.needReloadTheme = false;
        }
        TaskDailyChallenge.S.ShowNotification();
        Table.ShowGame(true);
    }

    private static void SendProgress() => EventSystem.S.Send(UICommonMessage.RefreshProgress, Table.completeColumn);

    private void QueueTaskFlows()
    {
        // A round that was saved on its winning move goes straight to its celebration, so the tasks wait for the next page.
        if (IsWon)
            return;
        var gameInfo = DataMgr.S.gameInfo;
        // The launch list is used only while firstAppLaunch is set. The flag is cleared right
        // after, so the next page takes the other list, which catches up on the remaining launch
        // notifications.
        PQMessage[] messages = gameInfo.firstAppLaunch ? [s_appLaunch, s_ready] : [s_backToHome, s_remainingAppLaunch, s_ready];
        gameInfo.firstAppLaunch = false;
        m_homeQueue = new PQueue();
        m_homeQueue.eventMessage += OnPQMessage;
        foreach (var message in messages)
            m_homeQueue.EnQueue(message);
    }

    private void OnPQMessage(PQueue queue, ref PQMessage message)
    {
        // Set through the ref, so the queue sees it, and before the branches, because they can
        // call DeQueue again from inside this handler.
        message.handled = true;
        if (message.id == s_backToHome.id)
        {
            TasksMgr.S.ShowBackToHomeNotification(DeQueue);
        }
        else if (message.id == s_remainingAppLaunch.id)
        {
            TasksMgr.S.ShowRemainingAppLaunchNotifications(DeQueue);
        }
        else
        {
            // This notification takes no callback, so the queue moves on without waiting for it.
            if (message.id == s_appLaunch.id)
                TasksMgr.S.ShowAppLaunchNotification();
            DeQueue();
        }
    }

    private void DeQueue()
    {
        // Only false, an empty queue, brings out the toolbars. True means that a message went out
        // and its handler carries on, and a missing queue gives null, which is not false.
        if (m_homeQueue?.DeQueue() == false)
            StartRoutine(ShowGameToolBar());
    }

    private static IEnumerable<Wait> ShowGameToolBar()
    {
        yield return Wait.Seconds(kToolBarDelaySeconds);
        EventSystem.S.Send(UICommonMessage.GameToolBarShow);
        SendProgress();
        NotificationMgr.S.isRunning = true;
    }

    private void ShowAndHideGameToolBar(bool isShown) =>
        m_gameStatusBar.GameObject.Active = m_gameControlBar.GameObject.Active = isShown;

    private void OnDialogDidShow(int key, object?[] param)
    {
        // Without an open dialog or a round in play there is nothing to pause.
        if (UIMgr.S.GetOpenedUIDialogCount() == 0 || GameMgr.S.playingRound is not { } round)
            return;
        round.Pause();
        EventSystem.S.Send(UICommonMessage.GameToolBarHide);
        Table.CancelSpecifiedAnimation(TableTag.kHint);
        Table.HideAutoHint();
    }

    private void OnDialogDidHide(int key, object?[] param)
    {
        // With two dialogs open, closing one leaves a count of 1 and the round stays paused;
        // closing the last one resumes it.
        if (UIMgr.S.GetOpenedUIDialogCount() > 0 || GameMgr.S.playingRound is not { } round)
            return;
        round.Resume();
        EventSystem.S.Send(UICommonMessage.GameToolBarShow);
    }
}
