/*
 * Keeps the day's goals, moves them on as games are won or videos watched, and stores them as one
 * setting. OnStart builds the goals from the table and then lays the stored progress over them.
 * Every change to a goal's progress or claim calls Flush, which saves all goals and announces the
 * change. Claims are made by DailyGoalDialog, which ProcessDailyGoals opens at launch or after a
 * win; a new day clears everything.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Three goals for each local day. Each one that is claimed pays more than the one before.</summary>
public sealed partial class TaskDailyGoals : BasicTaskCreator<TaskDailyGoals>
{
    public const int kGoalCount = 3;

    private const string kProgress = "Progress";
    private const float kToastDelaySeconds = 0.3f;

    /// <summary>
    /// Keeps the table's order, which the dialog's rows and the stored text both follow.
    /// </summary>
    private readonly OrderedDictionary<DailyGoalType, Goal> m_dailyGoals = [];

    public TaskDailyGoals() =>
        (taskId, taskName, taskAppLaunchPriority) = (TaskID.DailyGoals, "DailyGoals", TaskAppLaunchPriority.DailyGoals);

    /// <summary>The values are the goals' stored ids.</summary>
    public enum DailyGoalType { None = 0, Play = 1, Challenge = 2, PlayOrWatchVideo = 3 }

    public bool isAvailable => true;

    /// <summary>
    /// Builds a new list on each call, so a caller's copy stays whole while its goals are being
    /// claimed.
    /// </summary>
    public List<Goal> unclaimedDailyGoals => [.. m_dailyGoals.Values.Where(goal => goal.isFinished && !goal.isClaimed)];

    public int unclaimedCount => unclaimedDailyGoals.Count;

    public int finishedAndClaimedCount => m_dailyGoals.Values.Count(goal => goal.isFinishedAndClaimed);

    public override bool hasGameWinNotificationUI => unclaimedCount > 0;

    /// <summary>The coins for the day's first, second or third claim.</summary>
    public static int RewardOfClaim(int number) => number * GameDefines.S.kDailyGoalBaseReward;

    public Goal? GetDailyGoalByType(DailyGoalType type) => m_dailyGoals.GetValueOrDefault(type);

    public IReadOnlyDictionary<DailyGoalType, Goal> GetAllDailyGoals() => m_dailyGoals;

    /// <summary>Opens the dialog that pays, when there is something to pay.</summary>
    public void ProcessDailyGoals(float delayTime, Action? finishedCallback)
    {
        if (unclaimedCount > 0)
            DailyGoalDialog.Show(autoOpen: true, delayTime, finishedCallback);
        else
            finishedCallback?.Invoke();
    }

    /// <summary>Adds to a goal's progress, and reports the goal when that finishes it.</summary>
    public void Advance(DailyGoalType type, int steps = 1)
    {
        // Stops for a type that the table lacks as well as for a finished goal, so the report
        // below is sent only on the step that finishes it.
        if (GetDailyGoalByType(type) is not { isFinished: false } goal)
            return;
        goal.progress += steps;
        if (goal.isFinished)
            TAData.Event.Send(new TAData.Event.daily_task($"{goal.goalID}", Clock.Today));
    }

    public override void OnStart()
    {
        // The goals must exist first: ReadProgress skips records that match none.
        ReadConfiguration();
        ReadProgress();
    }

    public override void OnGameWin()
    {
        Advance(DailyGoalType.Play);
        Advance(DailyGoalType.PlayOrWatchVideo);
    }

    /// <summary>
    /// Adds the goal's whole count, so one video finishes it whatever its progress: at 1 of 3, 1 +
    /// 3 = 4 passes the limit.
    /// </summary>
    public override void OnWatchVideo() =>
        Advance(DailyGoalType.PlayOrWatchVideo, GetDailyGoalByType(DailyGoalType.PlayOrWatchVideo)?.conditionValue ?? 0);

    public override void OnNewDay()
    {
        // Setting a record clears progress and claim without storing, so a single Flush after the
        // loop saves them all.
        foreach (var goal in m_dailyGoals.Values)
            goal.record = "";
        Flush();
        // On the player's day 0 the goals are reset without a toast.
        if (DataMgr.S.player.days != 0)
            NotificationMgr.S.SetNotification(NotificationID.DailyGoals, NotificationMgr.IsPlayerAtTable, ShowToast);
    }

    public override void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        ProcessDailyGoals(0, finishedCallback.Invoke);

    public override void ShowGameWinNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        ProcessDailyGoals(0, finishedCallback.Invoke);

    private static void ShowToast(Action finished) => DailyGoalNotification.Show(finished, kToastDelaySeconds);

    private void ReadConfiguration()
    {
        foreach (var row in JsonHelper.ToObject(ResMgr.S.LoadAsset<string>("datas/game", "DailyGoalsB")) as JsonArray ?? [])
        {
            var goal = new Goal(row, Flush);
            // The first row of a type wins; later rows of the same type are dropped.
            m_dailyGoals.TryAdd(goal.conditionType, goal);
        }
    }

    /// <summary>
    /// Reads text such as "1-2-0,2-0-0,3-5-1", where the first number is the goal's ID. It is
    /// looked up as a type, so the table's IDs must equal its condition types. Parts without a
    /// number in front are skipped.
    /// </summary>
    private void ReadProgress()
    {
        foreach (string record in GetSettingString(kProgress).Split(','))
        {
            if (int.TryParse(record.Split('-')[0], out int id))
                GetDailyGoalByType((DailyGoalType)id)?.record = record;
        }
    }

    private void Flush()
    {
        SetSettingString(kProgress, string.Join(',', m_dailyGoals.Values.Select(goal => goal.record)));
        EventSystem.S.Send(DatasChangedMessage.RefreshDailyGoalsProcess);
    }
}
