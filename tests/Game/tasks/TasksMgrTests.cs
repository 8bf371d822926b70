/*
 * Checks how the task manager registers tasks, passes events to them and queues their dialogs, and
 * how toasts wait their turn. Most tests start the manager with probe tasks that write each event
 * to a shared log. A probe's dialog stays open until the test takes its close callback from the
 * queue and calls it. TakeLog empties the log, so each assertion sees just what happened since the
 * one before.
 */
namespace Solitaire.Tests;

public class TasksMgrTests : EngineTest
{
    private readonly List<string> m_log = [];
    /// <summary>
    /// Close callbacks in the order the dialogs opened; calling one is how a test closes that
    /// dialog.
    /// </summary>
    private readonly Queue<Action> m_openDialogs = new();

    [Fact]
    public void ATaskJoinsAtItsLevelAndHearsOfThatVeryWin()
    {
        // With no wins yet, the task with minimum level 2 stays out and hears nothing.
        Start(new Probe(this, "early", TaskID.Guide), new Probe(this, "late", TaskID.Rate) { taskMinLevel = 2 });
        Assert.Equal(["early accept", "early start", "early day"], TakeLog());

        // One win means level 2. The late task is accepted before the win is passed on, so it
        // hears of it, but it gets no start event.
        DataMgr.S.player.totalWinCount = 1;
        TasksMgr.S.OnGameWin();
        Assert.Equal(["late accept", "early win", "late win"], TakeLog());

        // An older stored version makes the next start report the upgrade. The second start does
        // not, as the version has been brought up to date by then.
        PlayerPrefsMgr.SetString("Public_Task_LastVersion", "0.9.9", true);
        TasksMgr.S.OnStart();
        TasksMgr.S.OnStart();
        Assert.Equal(["early from 0.9.9", "late from 0.9.9", "early start", "late start", "early start", "late start"], TakeLog());
    }

    // The order settles ties in the flows and who hears of an event first, and a task left out is never heard of again.
    [Fact]
    public void EveryTaskIsRegisteredOnceUnderItsStoredNumberAndInItsTurn()
    {
        var tasks = TasksMgr.S.GetAllBasicTasks();

        Assert.Equal([4, 9, 1, 2, 12, 11, 10, 14, 13, 8, 5, 16, 6], tasks.Select(task => (int)task.taskId));
        // Counting the concrete subclasses by reflection catches a new task that was not added to
        // the list.
        Assert.Equal(typeof(BasicTask).Assembly.GetTypes().Count(IsTask), tasks.Count);

        static bool IsTask(Type type) => !type.IsAbstract && type.IsSubclassOf(typeof(BasicTask));
    }

    [Fact]
    public void ADayThatHasNoMidnightIsStillOneDay()
    {
        // Two seconds before a midnight that Santiago skips: the clock goes from 23:59:59 to
        // 01:00, so a check that waits for hour 0 would miss the day.
        var clock = new ManualClock(new DateTime(2027, 9, 4, 23, 59, 58), TimeZoneInfo.FindSystemTimeZoneById("America/Santiago"));
        Clock.Provider = clock;
        Start(new Probe(this, "task", TaskID.Guide));
        // Drops the events of the start, including its own day event, so that just the change of
        // date is counted.
        TakeLog();

        for (int frame = 0; frame < 600; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(kFrameSeconds));
            RunFrames();
            TasksMgr.S.OnFrame();
        }

        Assert.Equal(1, Clock.Now.Hour);
        Assert.Equal(["task day"], TakeLog());
    }

    [Fact]
    public void AFlowShowsOneDialogAtATimeByPriorityEvenIfOneReportsTwice()
    {
        // "high" has a priority of its own and goes first; the other two tie and keep their order
        // of registration.
        Start(
            new Probe(this, "low", TaskID.Guide),
            new Probe(this, "high", TaskID.StarChest) { taskAppLaunchPriority = TaskAppLaunchPriority.StarChest },
            new Probe(this, "last", TaskID.Rate));
        TakeLog();

        TasksMgr.S.ShowGameWinNotification(() => m_log.Add("done"));
        var closeFirst = m_openDialogs.Dequeue();
        closeFirst();
        // A second report from the same dialog must not advance the flow, or "last" would open
        // beside "low".
        closeFirst();
        Assert.Equal(["high dialog", "low dialog"], TakeLog());

        m_openDialogs.Dequeue()();
        m_openDialogs.Dequeue()();
        Assert.Equal(["last dialog", "done"], TakeLog());
    }

    [Fact]
    public void TheLaunchFlowComesBackForATaskThatWasLoading()
    {
        var slow = new Probe(this, "slow", TaskID.Guide) { isAppLaunchNotificationWaitingForLoad = true };
        Start(slow, new Probe(this, "quick", TaskID.Rate));
        TakeLog();

        TasksMgr.S.ShowAppLaunchNotification();
        m_openDialogs.Dequeue()();
        // Once loading ends, the task gets its turn on a later frame, though the flow has already
        // passed it.
        slow.isAppLaunchNotificationWaitingForLoad = false;
        TasksMgr.S.OnFrame();
        // The slow dialog has had its turn though it is still open, so nothing remains and the
        // callback runs at once.
        TasksMgr.S.ShowRemainingAppLaunchNotifications(() => m_log.Add("nothing left"));

        Assert.Equal(["quick dialog", "slow dialog", "nothing left"], TakeLog());
    }

    [Fact]
    public void AToastThatMayNotShowYetHoldsBackTheOnesBehindIt()
    {
        var toasts = NotificationMgr.S;
        bool isReady = false;
        toasts.isRunning = true;
        // The condition reads the captured variable at each check, so setting isReady later
        // releases the toast.
        toasts.SetNotification(NotificationID.Challenge, () => isReady, done => Open("challenge", done));
        toasts.SetNotification(NotificationID.DailyGoals, () => true, done => Open("goal", done));
        // Same id as the waiting one, so it is not queued: "goal again" never shows up below.
        toasts.SetNotification(NotificationID.DailyGoals, () => true, done => Open("goal again", done));

        Assert.Empty(ToastsOfASecond());
        isReady = true;
        Assert.Equal(["challenge"], ToastsOfASecond());
        m_openDialogs.Dequeue()();
        Assert.Equal(["goal"], ToastsOfASecond());
        m_openDialogs.Dequeue()();
        Assert.Empty(ToastsOfASecond());
    }

    private static void Start(params BasicTask[] tasks)
    {
        // The factory has to be replaced before OnStart, which builds the list from it.
        TasksMgr.S.CreateTasks = () => [.. tasks];
        TasksMgr.S.OnStart();
    }

    /// <summary>
    /// Runs 60 frames and returns what opened in them. An open toast holds back the next until its
    /// callback is called.
    /// </summary>
    private string[] ToastsOfASecond()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            NotificationMgr.S.OnFrame();
        }
        return TakeLog();
    }

    private void Open(string name, Action close)
    {
        m_log.Add(name);
        m_openDialogs.Enqueue(close);
    }

    private string[] TakeLog()
    {
        // Copied before clearing, or the caller would get an empty log.
        string[] log = [.. m_log];
        m_log.Clear();
        return log;
    }

    /// <summary>
    /// Writes each event to the test's log as "name event". It takes part in both the launch and
    /// the win flow, and opens the same kind of dialog in each.
    /// </summary>
    private sealed class Probe : BasicTask
    {
        private readonly TasksMgrTests m_test;

        public Probe(TasksMgrTests test, string name, TaskID id) => (m_test, taskName, taskId) = (test, name, id);

        public override bool hasAppLaunchNotificationUI => true;

        public override bool hasGameWinNotificationUI => true;

        public override void OnAccept() => Note("accept");

        public override void OnVersionUpgrade(string oldVersion) => Note($"from {oldVersion}");

        public override void OnStart() => Note("start");

        public override void OnNewDay() => Note("day");

        public override void OnGameWin() => Note("win");

        public override void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
            m_test.Open($"{taskName} dialog", finishedCallback.Invoke);

        public override void ShowGameWinNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
            ShowAppLaunchNotificationUI(finishedCallback);

        private void Note(string what) => m_test.m_log.Add($"{taskName} {what}");
    }
}
