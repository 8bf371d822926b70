using System.Globalization;

namespace Solitaire;

// One notification, a day after the last claim and never at night.
partial class TaskDailySign
{
    private const string kPushTimeKey = "ZuPush_DailyHistory";

    private static readonly LocalPush s_reminder = new(11300, KrSta.NoticeType.DailyReward);
    private static readonly TimeSpan s_earliestReminder = new(9, 5, 0);
    private static readonly TimeSpan s_latestReminder = new(21, 5, 0);

    /// <summary>The Unix seconds from which the reminder's day is counted.</summary>
    public string pushDateTime
    {
        get
        {
            if (GetSettingString(kPushTimeKey, bRawKey: true) == "")
                pushDateTime = UnixText(ConvertToSafeDateTime(Clock.Now));
            return GetSettingString(kPushTimeKey, bRawKey: true);
        }
        set => SetSettingString(kPushTimeKey, value, bRawKey: true, backup: false);
    }

    /// <summary>Moves a time of the night to the nearest minute of that date at which a reminder may come.</summary>
    public static DateTime ConvertToSafeDateTime(DateTime time) => new TimeSpan(time.Hour, time.Minute, 0) switch
    {
        var minute when minute < s_earliestReminder => time.Date + s_earliestReminder,
        var minute when minute > s_latestReminder => time.Date + s_latestReminder,
        _ => time,
    };

    public override void OnEnterForeground() => CheckRetain();

    public override void OnEnterBackground() => SetDailyBonusPush(history: true);

    public override void OnAppQuit() => SetDailyBonusPush(history: true);

    public override void OnRefreshPush() => SetDailyBonusPush(history: true);

    public void CheckRetain()
    {
        foreach (int id in Enumerable.Range(s_reminder.Id, kCycleDays))
            (s_reminder with { Id = id }).TakeFired();
    }

    /// <summary>Counts from the stored time with <paramref name="history"/>, and from now without.</summary>
    public void SetDailyBonusPush(bool history)
    {
        if (!history)
            pushDateTime = UnixText(ConvertToSafeDateTime(Clock.Now));
        double since =
            double.TryParse(pushDateTime, CultureInfo.InvariantCulture, out double stored) ? stored : LocalPush.NowSeconds;
        if (!ZuPush.S.GetSystemPushIsOpen())
            return;

        s_reminder.Cancel();
        int seconds = int.CreateSaturating(since + TimeSpan.SecondsPerDay - LocalPush.NowSeconds);
        if (!LocalPush.AreRewardsOn || seconds < 1)
            return;

        int day = GetDailyAwardDay();
        string text = Loc.Get(day >= 1 && day % kCycleDays == 0 ? "DailySignPush2" : "DailySignPush1");
        s_reminder.Schedule(Clock.ToLocal(Clock.UtcNow.AddSeconds(seconds)), text.Replace("#SignedDay#", $"{day % kCycleDays}"));
    }
}
