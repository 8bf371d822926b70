/*
 * Owns the registry of tasks and drives it from the game's lifecycle calls. OnStart must come
 * first: it builds fresh tasks, accepts those whose level is reached, and only then lets OnFrame
 * tick. Events go through Tell to the accepted tasks only, in registry order. That list is cached
 * in userTasks and has to be dropped whenever an acceptance changes.
 */
namespace Solitaire;

/// <summary>Keeps the tasks, accepts each when the player is ready for it, and passes the game's events on to them.</summary>
public sealed partial class TasksMgr : TSingleton<TasksMgr>
{
    /// <summary>The version of the stored data, which is not the application's.</summary>
    public const string kDataVersion = "1.0.0";

    private const float kTickSeconds = 1;
    private const string kIsAccept = "IsAccept";
    private const string kLastVersion = "LastVersion";
    private const string kPreDay = "PreDay";

    /// <summary>
    /// Starts full, so that the first frame after OnStart already ticks.
    /// </summary>
    private float timer = kTickSeconds;
    private float delatTime;
    private bool isRunning;
    private List<BasicTask>? basicTasks;
    private List<BaseTask>? userTasks;

    /// <summary>Makes the tasks, in the order in which they hear of events.</summary>
    internal Func<List<BasicTask>> CreateTasks { get; set; } = () =>
    [
        new TaskDailySign(),
        new TaskRate(),
        new TaskUpdateChecker(),
        new TaskUpdateBonus(),
        new TaskIdlePush(),
        new TaskLanguageSetting(),
        new TaskBackup(),
        new TaskNightPush(),
        new TaskNoonPush(),
        new TaskStarChest(),
        new TaskDailyGoals(),
        new TaskGuide(),
        new TaskDailyChallenge(),
    ];

    public IReadOnlyList<BasicTask> GetAllBasicTasks() => basicTasks ??= CreateTasks();

    /// <summary>The accepted tasks.</summary>
    public IReadOnlyList<BaseTask> GetAllUserTasks() =>
        userTasks ??= [.. GetAllBasicTasks().Where(task => GetTaskIsAccept(task.taskId))];

    /// <summary>
    /// Drops the cached list rather than editing it, so a loop already running over the old one is
    /// not disturbed.
    /// </summary>
    public void RefreshUserTasks() => userTasks = null;

    /// <summary>
    /// Matches the exact class, not its base classes, and finds tasks that are not yet accepted
    /// too.
    /// </summary>
    public T? GetTaskByType<T>() where T : BasicTask =>
        (T?)GetAllBasicTasks().FirstOrDefault(task => task.GetType() == typeof(T));

    /// <summary>
    /// Read from the stored settings, so an acceptance outlives the task objects.
    /// </summary>
    public bool GetTaskIsAccept(TaskID taskId) => GetTaskSettingBool(taskId, kIsAccept, false, false);

    public long GetCurrentLevel() => CommonDataMgr.S.totalWinCount + 1L;

    /// <summary>The length of the last tick, in seconds.</summary>
    public float GetDeltaTime() => delatTime;

    /// <summary>
    /// The order matters: tasks accepted now also hear of the upgrade and the start, and each gets
    /// OnStart before its first OnNewDay. The new version is stored only after the tasks were told,
    /// so an upgrade cut short by an exception is announced again at the next start.
    /// </summary>
    public void OnStart()
    {
        (timer, delatTime, isRunning, basicTasks, userTasks) = (kTickSeconds, 0, false, null, null);
        ResetFlows();
        string? oldVersion = GetIsUpgradeFromVersion();
        CheckAndAcceptUserTasks();
        if (oldVersion != null)
        {
            Tell(task => task.OnVersionUpgrade(oldVersion));
            SetPublicSettingString(kLastVersion, kDataVersion, true);
        }
        Tell(task => task.OnStart());
        CheckNewDay();
        isRunning = true;
    }

    public void OnStop() => isRunning = false;

    public void OnFrame()
    {
        // Time adds up only while running. With frames of 0.4 seconds the third one ticks at 1.2;
        // that whole length goes to delatTime and the timer restarts from 0, with no remainder
        // carried over.
        if (!isRunning || (timer += Time.Delta) < kTickSeconds)
            return;
        (delatTime, timer) = (timer, 0);
        CheckNewDay();
        if (!appLaunchIsShowing)
            ContinueAppLaunch();
        foreach (var task in GetAllUserTasks().Where(task => task.isCountDown))
            task.OnUpdateTime();
    }

    public void OnAppPause(bool pauseStatus) =>
        Tell(pauseStatus ? task => task.OnEnterBackground() : task => task.OnEnterForeground());

    public void OnAppQuit() => Tell(task => task.OnAppQuit());

    public void OnGameStart() => Tell(task => task.OnGameStart());

    public void OnGameResume() => Tell(task => task.OnGameResume());

    public void OnGameWin()
    {
        // Comes before the notice, so that a task accepted by this win hears of it as well.
        CheckAndAcceptUserTasks();
        Tell(task => task.OnGameWin());
    }

    public void OnGameFailed() => Tell(task => task.OnGameFailed());

    public void OnWatchVideo() => Tell(task => task.OnWatchVideo());

    public void OnRefreshPush() => Tell(task => task.OnRefreshPush());

    private void Tell(Action<BaseTask> notice)
    {
        foreach (var task in GetAllUserTasks())
            notice(task);
    }

    private void CheckAndAcceptUserTasks()
    {
        // A task with taskMinLevel 3 is accepted from two total wins on. The lower bound of 1 lets
        // the default tasks in whatever the win count says.
        long level = Math.Max(1, GetCurrentLevel());
        foreach (var task in GetAllBasicTasks().Where(task => level >= task.taskMinLevel && !GetTaskIsAccept(task.taskId)))
        {
            // The flag is stored after OnAccept, so a task whose OnAccept throws is not marked and
            // gets another try.
            task.OnAccept();
            SetTaskSettingBool(task.taskId, kIsAccept, true, false, true);
        }
        RefreshUserTasks();
    }

    /// <summary>The stored data version when it is older than the present one.</summary>
    private string? GetIsUpgradeFromVersion()
    {
        // With nothing stored yet, the present version is written and the start does not count as
        // an upgrade. A stored version newer than the present one gives null too.
        string stored = GetPublicSettingString(kLastVersion, "");
        if (stored == "")
            SetPublicSettingString(kLastVersion, stored = kDataVersion, true);
        return Utils.ConvertVersionStringToNumber(stored) < Utils.ConvertVersionStringToNumber(kDataVersion) ? stored : null;
    }

    private void CheckNewDay()
    {
        // Numbers are compared, not dates: where daylight saving skips midnight, today's stamp does not convert back to 0:00.
        int today = unchecked((int)(long)Utils.ConvertToUnixTimestamp(Clock.Today));
        // Any difference counts as a new day, also when the clock has been put back.
        if (GetPublicSettingInt(kPreDay, 0) == today)
            return;
        // The stamp is written after the notice, so a day whose handlers fail is announced again.
        Tell(task => task.OnNewDay());
        SetPublicSettingInt(kPreDay, today, true);
    }
}
