/*
 * Schedules one reminder when the player leaves and withdraws it on return. Schedule and OnReturn
 * work on four stored values, which survive the end of the process: the count of pauses, the time
 * of the last pause, the time the push is due, and the index of its text. The count decides
 * whether a leave gets a push, and PausesAfterReturn decides where it restarts.
 */
namespace Solitaire;

/// <summary>A reminder a few minutes after the player leaves. One who answers it is spared the next.</summary>
public sealed class TaskIdlePush : BasicTaskCreator<TaskIdlePush>
{
    private const int kDelaySeconds = 180;
    private const int kSamePauseSeconds = 2;
    private const int kLongAbsenceSeconds = 6 * 3600;

    /// <summary>The push is scheduled when the count of pauses has reached this.</summary>
    private const int kPausesForPush = 2;

    private static readonly string[] s_terms = ["IdlePush1", "IdlePush2", "IdlePush3", "IdlePush4", "IdlePush5"];
    private static readonly TimeSpan s_firstMinute = new(8, 5, 0);
    private static readonly TimeSpan s_lastMinute = new(20, 5, 0);
    private static readonly LocalPush s_push = new(11200, KrSta.NoticeType.Wakeup);

    public TaskIdlePush() => (taskId, taskName) = (TaskID.IdlePush, "IdlePush");

    /// <summary>
    /// Starts at 1, so the very first leave raises it to 2 and gets a push.
    /// </summary>
    private int PauseTimes
    {
        get => GetSettingInt(nameof(PauseTimes), 1);
        set => SetSettingInt(nameof(PauseTimes), value, backup: false);
    }

    private int PauseTimeStamp
    {
        get => GetSettingInt(nameof(PauseTimeStamp));
        set => SetSettingInt(nameof(PauseTimeStamp), value, backup: false);
    }

    /// <summary>In Unix seconds; 0 when no push has been scheduled.</summary>
    private int PushAppearTime
    {
        get => GetSettingInt(nameof(PushAppearTime));
        set => SetSettingInt(nameof(PushAppearTime), value, backup: false);
    }

    private int PushStrIndex
    {
        get => GetSettingInt(nameof(PushStrIndex));
        set => SetSettingInt(nameof(PushStrIndex), value, backup: false);
    }

    /// <summary>
    /// Going to the background and quitting can both report the same leave; within two seconds the
    /// second report is ignored.
    /// </summary>
    private bool HasJustPaused => LocalPush.NowSeconds - PauseTimeStamp < kSamePauseSeconds;

    public override void OnStart() => OnReturn();

    public override void OnEnterForeground()
    {
        if (!NzJni.IsPausedByApp)
            OnReturn();
    }

    public override void OnEnterBackground()
    {
        if (!NzJni.IsPausedByApp)
            Schedule();
    }

    /// <summary>
    /// Unlike the background event, this does not look at IsPausedByApp.
    /// </summary>
    public override void OnAppQuit() => Schedule();

    public override void OnRefreshPush()
    {
        if (!LocalPush.AreCommonOn)
            s_push.Cancel();
    }

    /// <summary>
    /// Compares whole minutes, so 20:05:30 still passes. 20:06 moves to 8:05 the next day, and 7:00
    /// to 8:05 the same day.
    /// </summary>
    private static DateTime InWakingHours(DateTime time)
    {
        var minute = new TimeSpan(time.Hour, time.Minute, 0);
        if (minute < s_firstMinute)
            return time.Date + s_firstMinute;
        return minute > s_lastMinute ? time.Date.AddDays(1) + s_firstMinute : time;
    }

    private void Schedule()
    {
        if (!ZuPush.S.GetSystemPushIsOpen() || !LocalPush.AreCommonOn || HasJustPaused)
            return;
        // Must follow the HasJustPaused check, which reads the previous stamp.
        PauseTimeStamp = (int)LocalPush.NowSeconds;
        if (++PauseTimes < kPausesForPush)
            return;

        var time = InWakingHours(Clock.Now.AddSeconds(kDelaySeconds));
        PushAppearTime = (int)Utils.ConvertToUnixTimestamp(time);
        // OnReturn raises the index without a limit; after the last text, 4, it becomes 5 and is
        // brought back to 0 here.
        if (PushStrIndex < 0 || PushStrIndex >= s_terms.Length)
            PushStrIndex = 0;
        s_push.Schedule(time, Loc.Get(s_terms[PushStrIndex]));
    }

    private void OnReturn()
    {
        // Asked before the cancelling, which also clears the push service's entry for this push.
        s_push.TakeFired();
        s_push.Cancel();
        if (HasJustPaused || PausesAfterReturn() is not { } pauses)
            return;
        (PushAppearTime, PauseTimes) = (0, pauses);
        PushStrIndex++;
    }

    /// <summary>Where the count of pauses starts again; null when it goes on.</summary>
    private int? PausesAfterReturn()
    {
        double now = LocalPush.NowSeconds;
        // No push was due: the count restarts only after six hours away, and otherwise goes on, so
        // a leave counted as 1 is followed by one that reaches 2.
        if (PushAppearTime == 0)
            return PauseTimeStamp != 0 && now - PauseTimeStamp >= kLongAbsenceSeconds ? 1 : null;
        // Back six hours or more after the push, the count becomes 1 and the next leave gets a
        // push. Back sooner after it, the count becomes 0, so the next leave only reaches 1 and
        // gets none. Back before it, the count goes on.
        return (now - PushAppearTime) switch
        {
            >= kLongAbsenceSeconds => 1,
            >= -1 when PauseTimes >= kPausesForPush => 0,
            _ => null,
        };
    }
}
