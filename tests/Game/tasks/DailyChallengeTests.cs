/*
 * Tests the daily challenge from its stored text up to the crowning scene. Monthly records are
 * parsed, laid out as a calendar and written back; starting the tasks loads them together with the
 * challenge in play. Wins are simulated by setting playingChallenge and calling OnGameWin, which
 * adds medals and makes trophies available. Only the crowning test starts a real game.
 */
using Challenge = Solitaire.TaskDailyChallenge.Challenge;
using MonthlyRecord = Solitaire.TaskDailyChallenge.MonthlyRecord;

namespace Solitaire.Tests;

public class DailyChallengeTests : PlayingTest
{
    private static TaskDailyChallenge Daily => TaskDailyChallenge.S;

    /// <summary>
    /// The cells are the blanks before the first day plus the days, filled up to whole weeks. One
    /// blank and 31 days make 32 cells and need 5 weeks; six blanks and 31 days make 37 and need 6.
    /// </summary>
    [Theory]
    [InlineData("2027-03-31", "AAACEAAAAAAAAAA0", 2, 31, 1, 5)]
    [InlineData("2027-04-03", "AAACEAAAAAAAAAA", 2, 2, 4, 5)]
    [InlineData("2027-05-31", "kkkkkkkkkkkkkkk4", 31, 31, 6, 6)]
    [InlineData("2026-02-09", "AAAAAAAAAAAAAAA", 0, 9, 0, 4)]
    public void AMonthIsLaidOutAndStoredAsItWasRead(DateTime today, string text, int medals, int selected, int blanks, int weeks)
    {
        var month = new MonthlyRecord(today, text);

        Assert.Equal((text, medals, selected), (month.ToText(), month.monthlyMedal.medals, month.selectedDay));
        Assert.Equal((blanks, weeks * 7), (month.firstWeekNoneDay, month.alldailyRecords.Count));
        // The day after today, or 32 when today is the 31st, cannot be selected, so the earlier
        // selection has to stay.
        month.selectedDay = today.Day + 1;
        Assert.Equal(selected,
            Assert.Single(month.alldailyRecords, cell => cell.dayType == TaskDailyChallenge.DayType.Selected).day.Day);
    }

    /// <summary>
    /// The damage ranges from texts of the wrong length or with a foreign character to broken JSON,
    /// a timestamp out of range and JSON of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("kkk", "{\"m_dayTimestamp\":")]
    [InlineData("kkkkkkkkkkkkkkkx", "{\"m_dayTimestamp\":9000000000000000000}")]
    [InlineData("kkkkk?kkkkkkkkk4", "[]")]
    public void DamagedTextCountsAsEmpty(string record, string playing)
    {
        Daily.SetSettingString("MonthlyRecord_2027_3", record);
        Daily.SetSettingString("playingChallenge", playing);
        Daily.SetSettingInt("FirstDay", int.MinValue);

        TasksMgr.S.OnStart();

        // The unusable challenge is also erased from the settings, so the next start finds an
        // empty text.
        Assert.Equal((0, false, ""),
            (Daily.monthlyRecords[3].monthlyMedal.medals, Daily.isPlaying, Daily.GetSettingString("playingChallenge")));
        Assert.Single(Daily.yearlyMedals);
    }

    /// <summary>
    /// The month is compared together with its year: the same month one year earlier is refused.
    /// </summary>
    [Theory]
    [InlineData("2027-02-28", true)]
    [InlineData("2027-01-31", false)]
    [InlineData("2026-03-05", false)]
    [InlineData("2024-02-29", false)]
    public void OnlyAChallengeOfThisMonthOrTheLastIsResumed(DateTime day, bool isResumed)
    {
        Daily.playingChallenge = new Challenge(day);

        TasksMgr.S.OnStart();
        Daily.OnGameResume();
        Daily.OnGameWin();

        // When the challenge was dropped, the win that follows finds none in play and must not add
        // a medal.
        Assert.Equal(isResumed ? (day, 1) : (null, 0), (Daily.playingChallenge?.day, Daily.allTimeMedal));
    }

    [Fact]
    public void TrophiesComeAtTenAtTwentyAndWithTheWholeMonth()
    {
        TasksMgr.S.OnStart();
        List<(int, int)> trophies = [];

        foreach (var record in Daily.monthlyRecords[2].dailyRecords)
        {
            Daily.playingChallenge = record.challenges;
            Daily.OnGameWin();
            // Asked after every win, so a trophy offered on any other day would appear in the list
            // too.
            if (Daily.GetTrophyIndex(out int index))
                trophies.Add((record.day.Day, index));
        }

        Assert.Equal([(10, 0), (20, 1), (28, 2)], trophies);
        var reported = DataMgr.S.taData.Users.Set;
        Assert.Equal((1, 1, 0, 28),
            (reported.medal_num.Value, reported.medal_g_num.Value, reported.medal_s_num.Value, reported.crown_num.Value));
        Assert.Equal([28, 0], Daily.yearlyMedals[2027].monthlyMedals.Select(month => month.medals));
    }

    [Fact]
    public void TheCrowningIgnoresTapsOnItsDaysAndEndsItsStepOnce()
    {
        StartGame();
        // The list counts from zero, so this is the fifth day of the month.
        Daily.playingChallenge = Daily.monthlyRecords[3].dailyRecords[4].challenges;
        Daily.OnGameWin();
        int finished = 0;
        Daily.ShowGameWinNotificationUI(() => finished++);
        RunSeconds(2.5f);

        Click("Day3");
        // Long enough for the scene to end by itself; a callback run twice would be counted by
        // then.
        RunSeconds(8);

        Assert.Equal((1, 0, false), (finished, UIMgr.S.GetOpenedUIDialogCount(), Daily.isPlaying));
        Assert.Equal(10, Daily.currentMonthlyRecord?.selectedDay);
    }

    [Fact]
    public void TheDateToastWaitsWhileThereIsNoRound()
    {
        TasksMgr.S.OnStart();
        Daily.playingChallenge = new Challenge(Clock.Today);
        Daily.ShowNotification();
        NotificationMgr.S.isRunning = true;

        // The frame is run by hand without a game having been started, so the queued toast has no
        // round to appear over.
        NotificationMgr.S.OnFrame();

        Assert.Null(UIMgr.S.GetOpenedUINotificationByName(UINotificationName.DailyChallengeDateNotification));
    }
}
