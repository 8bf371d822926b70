/*
 * Keeps a month of evening reminders laid out ahead, so they go on even if the player stays away.
 * The base class calls Account on return, to move the texts on, and Reschedule on leaving.
 * Reschedule clears everything and starts again from the present time.
 */
namespace Solitaire;

/// <summary>A reminder on each of the next thirty evenings; tonight's is about the goals when they are partly done.</summary>
public sealed class TaskNightPush : TimedPushTask<TaskNightPush>
{
    private static readonly TimeSpan s_nightTime = new(19, 50, 0);
    private static readonly TimeSpan s_goalTime = new(19, 35, 0);
    private static readonly LocalPush s_goalReminder = new(11400, KrSta.NoticeType.DailyTask);

    /// <summary>
    /// Takes the ids 11600 to 11629, which no other push may use.
    /// </summary>
    private static readonly PushSeries s_nights =
        new(new LocalPush(11600, KrSta.NoticeType.NormalNight), Count: 30, DaysApart: 1, "DailyNightPush", "NightPushStrIndex");

    public TaskNightPush() => (taskId, taskName) = (TaskID.NightPush, "NightPush");

    protected override void Account()
    {
        s_goalReminder.TakeFired();
        s_nights.Account(this);
    }

    protected override void Reschedule()
    {
        // Cancelled before the switches are read, so turning reminders off also removes those
        // already scheduled.
        s_goalReminder.Cancel();
        s_nights.Cancel();
        bool remindsOfGoals = LocalPush.AreRewardsOn && Clock.Now < Clock.Today + s_goalTime
            && TaskDailyGoals.S.finishedAndClaimedCount is > 0 and < TaskDailyGoals.kGoalCount;
        if (remindsOfGoals)
            s_goalReminder.Schedule(Clock.Today + s_goalTime, Loc.Get("DailyTaskPush"));

        // Leaving at 18:00 with some goals claimed gives 19:35 today and the series from tomorrow;
        // with none claimed the series starts tonight at 19:50.
        var tonight = Clock.Today + s_nightTime;
        if (LocalPush.AreCommonOn)
            s_nights.Schedule(this, remindsOfGoals || tonight <= Clock.Now ? tonight.AddDays(1) : tonight);
    }
}
