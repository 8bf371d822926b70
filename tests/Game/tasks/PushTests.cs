/*
 * Checks which local notifications are scheduled when the player leaves the game, and for what
 * local time. A test sets a manual clock and starts the tasks, then alternates between leaving and
 * returning after a span. It reads the outcome from the host's saved state, so the whole path from
 * task to file is covered. StartAt has to come first, since the other helpers rely on its clock.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

public class PushTests : GameTest
{
    /// <summary>
    /// The night and Saturday numbers are the first of a run: 30 nights from 11600 and 4 Saturdays
    /// from 11700.
    /// </summary>
    private const int kIdle = 11200, kNextNoon = 11500, kFirstNight = 11600, kFirstSaturday = 11700;
    private const int kSignIn = 11300, kGoals = 11400;

    private ManualClock m_clock = null!;

    /// <summary>The host's schedule, with the times on the local clock.</summary>
    private Dictionary<int, (string Due, string Body)> Schedule
    {
        // Every read restarts the host and parses the file anew, so tests that compare several
        // entries keep the result in a local. A missing list gives an empty schedule, while two
        // entries with one id would throw.
        get
        {
            RestartHost();
            return (JsonNode.Parse(File.ReadAllText(PathOf("host-state.json")))?["notifications"]?.AsArray() ?? [])
                .OfType<JsonObject>()
                .ToDictionary(push => (int?)push["id"] ?? 0, push =>
                    ($"{Clock.ToLocal((DateTime?)push["due"] ?? default):MM-dd HH:mm}", (string?)push["body"] ?? ""));
        }
    }

    /// <summary>
    /// The idle push comes three minutes after leaving, but 20:03 would give 20:06 and moves to
    /// 08:05 the next day, while 20:05 is still allowed. The noon push needs a win that day.
    /// 2027-03-13 is a Saturday, and both zones with a clock change must keep the same wall time
    /// across it.
    /// </summary>
    [Theory]
    [InlineData("UTC", "03-10 07:00", 0, "03-10 08:05", "03-10 19:50", null, "03-13 12:35")]
    [InlineData("UTC", "03-11 20:02", 2, "03-11 20:05", "03-12 19:50", "03-12 12:35", "03-13 12:35")]
    [InlineData("UTC", "03-12 20:03", 0, "03-13 08:05", "03-13 19:50", null, "03-13 12:35")]
    [InlineData("America/Los_Angeles", "03-12 19:50", 1, "03-12 19:53", "03-13 19:50", "03-13 12:35", "03-20 12:35")]
    [InlineData("America/Los_Angeles", "03-13 10:00", 0, "03-13 10:03", "03-13 19:50", null, "03-20 12:35")]
    [InlineData("America/Santiago", "09-04 23:58", 1, "09-05 08:05", "09-05 19:50", "09-05 12:35", "09-11 12:35")]
    public void LeavingSchedulesByTheLocalClock(
        string zone, string now, int wins, string idle, string night, string? noon, string saturday)
    {
        StartAt(now, zone);
        DataMgr.S.player.dailyWinCount = wins;

        Leave();

        var schedule = Schedule;
        Assert.Equal((idle, night, saturday), (schedule[kIdle].Due, schedule[kFirstNight].Due, schedule[kFirstSaturday].Due));
        // A missing entry yields a default tuple whose Due is null, which matches the null in the
        // data.
        Assert.Equal(noon, schedule.GetValueOrDefault(kNextNoon).Due);
        Assert.All(Enumerable.Range(kFirstNight, 30), id => Assert.EndsWith("19:50", schedule[id].Due));
        Assert.All(Enumerable.Range(kFirstSaturday, 4), id => Assert.EndsWith("12:35", schedule[id].Due));
        Assert.All(schedule.Values, push => Assert.DoesNotMatch("#|Push", push.Body));
    }

    [Fact]
    public void AnsweringTheIdlePushSparesThePlayerTheNextOne()
    {
        StartAt("03-10 10:00");
        Leave();
        // Back before the three minutes are up: the push is withdrawn and its text is not used up.
        ReturnAfter(TimeSpan.FromMinutes(1));
        Assert.DoesNotContain(kIdle, Schedule);
        Leave();
        Assert.Equal(Loc.Get("IdlePush1"), Schedule[kIdle].Body);

        // The push fired and the player came back within the hour, so the next leave schedules
        // none.
        ReturnAfter(TimeSpan.FromHours(1));
        Leave();
        Assert.DoesNotContain(kIdle, Schedule);
        ReturnAfter(TimeSpan.FromMinutes(1));
        Leave();
        Assert.Equal(Loc.Get("IdlePush2"), Schedule[kIdle].Body);

        // Seven hours is too late to count as an answer, so the next text follows without a pause.
        ReturnAfter(TimeSpan.FromHours(7));
        Leave();
        Assert.Equal(Loc.Get("IdlePush3"), Schedule[kIdle].Body);
    }

    [Fact]
    public void TextsMoveOnByThePushesThatFiredAndTheNextDayOneComesOnce()
    {
        StartAt("03-10 10:00");
        DataMgr.S.player.dailyWinCount = 3;
        Leave();
        var before = Schedule;
        Assert.Contains("3", before[kNextNoon].Body);

        ReturnAfter(TimeSpan.FromDays(4));
        DataMgr.S.player.dailyWinCount = 1;
        Leave();

        var after = Schedule;
        Assert.DoesNotContain(kNextNoon, after);
        // Four nights, 03-10 to 03-13, and one Saturday have fired, so the old fifth night and
        // second Saturday now come first. The texts repeat after 30: 4 + 26 leads back to the
        // first.
        Assert.Equal((before[kFirstNight + 4], before[kFirstSaturday + 1]), (after[kFirstNight], after[kFirstSaturday]));
        Assert.Equal(before[kFirstNight].Body, after[kFirstNight + 26].Body);
    }

    /// <summary>
    /// The reminder is due 24 hours after the claim, not after leaving three hours later, and is
    /// held between 09:05 and 21:05. A claim at 23:30 is therefore reminded at 21:05 the next day.
    /// </summary>
    [Theory]
    [InlineData("03-10 07:00", 3, "03-11 09:05", "3/7")]
    [InlineData("03-10 15:42", 1, "03-11 15:42", "1/7")]
    [InlineData("03-10 23:30", 7, "03-11 21:05", "Seven days")]
    public void TheSignInReminderComesADayAfterTheClaimButNotAtNight(string now, int day, string due, string words)
    {
        StartAt(now, "America/Los_Angeles");
        TaskDailySign.S.SetTodayIsSigned(day);
        ReturnAfter(TimeSpan.FromHours(3));
        Leave();

        Assert.Equal(due, Schedule[kSignIn].Due);
        Assert.Contains(words, Schedule[kSignIn].Body);
    }

    /// <summary>
    /// The goals push at 19:35 replaces that night's 19:50 one, which then starts a day later. At
    /// 19:40 its time has passed, so the night push stays.
    /// </summary>
    [Theory]
    [InlineData("03-10 10:00", 0, null, "03-10 19:50")]
    [InlineData("03-10 10:00", 2, "03-10 19:35", "03-11 19:50")]
    [InlineData("03-10 19:40", 1, null, "03-10 19:50")]
    [InlineData("03-10 10:00", 3, null, "03-10 19:50")]
    public void PartlyClaimedGoalsTakeTonightsReminder(string now, int claimed, string? goals, string night)
    {
        StartAt(now);
        foreach (var goal in TaskDailyGoals.S.GetAllDailyGoals().Values.Take(claimed))
            (goal.progress, goal.isClaimed) = (goal.conditionValue, true);
        Leave();

        Assert.Equal((goals, night), (Schedule.GetValueOrDefault(kGoals).Due, Schedule[kFirstNight].Due));
    }

    [Fact]
    public void TheCommonAndRewardSwitchesEmptyTheSchedule()
    {
        StartAt("03-10 10:00");
        Leave();

        ZuPush.S.commonPushIsOpen = false;
        ZuPush.S.RefreshNotification();
        Assert.Equal([kSignIn], Schedule.Keys);

        ZuPush.S.rewardPushIsOpen = false;
        ZuPush.S.RefreshNotification();
        Assert.Empty(Schedule);
    }

    private static void Leave() => TasksMgr.S.OnAppPause(true);

    private void StartAt(string now, string zone = "UTC")
    {
        // Set before OnStart, so that the tasks start on this clock. The fixed year keeps the
        // weekdays in the test data true.
        Clock.Provider = m_clock = new ManualClock(
            DateTime.Parse("2027-" + now, CultureInfo.InvariantCulture), TimeZoneInfo.FindSystemTimeZoneById(zone));
        TasksMgr.S.OnStart();
    }

    private void ReturnAfter(TimeSpan span)
    {
        m_clock.Advance(span);
        TasksMgr.S.OnAppPause(false);
    }
}
