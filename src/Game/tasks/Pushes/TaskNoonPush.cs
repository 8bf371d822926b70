/*
 * Lays out the noon reminders each time the player leaves, through the base class's Reschedule,
 * and notes in Account which have fired. The one-time push is set again at each leave after a win
 * until it has fired once; a stored flag then rules it out. The Saturday series keeps clear of the
 * noon it uses.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>A reminder at noon on the next four Saturdays, and, once in a player's life, on the day after a win.</summary>
public sealed class TaskNoonPush : TimedPushTask<TaskNoonPush>
{
    private const string kNextNoonIsPushed = "NextNoonIsPushed";
    private const int kWeekDays = 7;

    private static readonly TimeSpan s_noonTime = new(12, 35, 0);
    private static readonly LocalPush s_nextNoon = new(11500, KrSta.NoticeType.NextDayNoon);

    private static readonly PushSeries s_saturdays =
        new(new LocalPush(11700, KrSta.NoticeType.SaturdayNoon), Count: 4, kWeekDays, "SatNoonPush", "SatNoonPushStrIndex");

    public TaskNoonPush() => (taskId, taskName) = (TaskID.NoonPush, "NoonPush");

    protected override void Account()
    {
        if (s_nextNoon.TakeFired())
            SetSettingBool(kNextNoonIsPushed, true, backup: false);
        s_saturdays.Account(this);
    }

    protected override void Reschedule()
    {
        s_nextNoon.Cancel();
        s_saturdays.Cancel();
        if (!LocalPush.AreCommonOn)
            return;

        // The first noon still free, tomorrow at the earliest.
        var freeNoon = Clock.Today.AddDays(1) + s_noonTime;
        if (!GetSettingBool(kNextNoonIsPushed) && DataMgr.S.player.dailyWinCount is > 0 and int wins)
        {
            // Today's wins fill the placeholder for yesterday, since the text is read tomorrow.
            s_nextNoon.Schedule(
                freeNoon, Loc.Get("NextNoonPush").Replace("#YesterdayRounds#", wins.ToString(CultureInfo.InvariantCulture)));
            freeNoon = freeNoon.AddDays(1);
        }
        // Sunday is 0 and Saturday 6, so the difference is never negative. After a win on Friday
        // the one-time push takes Saturday, freeNoon is Sunday, and six days more give the
        // Saturday after.
        s_saturdays.Schedule(this, freeNoon.AddDays(DayOfWeek.Saturday - freeNoon.DayOfWeek));
    }
}
