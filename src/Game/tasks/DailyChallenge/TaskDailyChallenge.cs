namespace Solitaire;

/// <summary>One deal for each day of this month and the last, with a crown for each win and trophies for each month.</summary>
public sealed partial class TaskDailyChallenge : BasicTaskCreator<TaskDailyChallenge>
{
    private const string kPlayingChallenge = "playingChallenge";
    private const string kIsTodayChallenge = "isTodayChallenge";

    private Challenge? m_playingChallenge;

    public TaskDailyChallenge()
    {
        (taskId, taskName) = (TaskID.DailyChallenge, "DailyChallenge");
        taskAppLaunchPriority = TaskAppLaunchPriority.DailyChallenge;
    }

    /// <summary>Null during an ordinary deal. It stays set after a first win until that has been celebrated.</summary>
    public Challenge? playingChallenge
    {
        get => m_playingChallenge;
        set
        {
            m_playingChallenge = value;
            SetSettingString(kPlayingChallenge, value?.ToJson() ?? "");
            if (value == null)
                NotificationMgr.S.CancelNotification(NotificationID.Challenge);
        }
    }

    public bool isPlaying => m_playingChallenge != null;

    /// <summary>The month that is being played; null until the task has started.</summary>
    public MonthlyRecord? currentMonthlyRecord { get; set; }

    /// <summary>The previous month, then the current one, by month number. Each new day brings a new map.</summary>
    public IReadOnlyDictionary<int, MonthlyRecord> monthlyRecords { get; private set; } =
        new OrderedDictionary<int, MonthlyRecord>();

    public bool hasNew => monthlyRecords.Values.Any(HasUnwonDay);

    /// <summary>Only days up to today's number count, in the previous month too.</summary>
    public static bool HasUnwonDay(MonthlyRecord month) => month.dailyRecords.Take(Clock.Today.Day).Any(record => !record.isDone);

    public override void OnStart()
    {
        var today = Clock.Today;
        var lastMonthsEnd = today.AddDays(-today.Day);
        monthlyRecords = new OrderedDictionary<int, MonthlyRecord>
        {
            [lastMonthsEnd.Month] = ReadMonthlyRecord(lastMonthsEnd),
            [today.Month] = currentMonthlyRecord = ReadMonthlyRecord(today),
        };
        ReadYearlyMedals();
    }

    public override void OnNewDay()
    {
        SetSettingBool(kIsTodayChallenge, false);
        OnStart();
        OnGameResume();
    }

    public override void OnGameResume()
    {
        string saved = GetSettingString(kPlayingChallenge);
        if (saved == "")
            return;
        if (Challenge.DayOfJson(saved) is { } day && MonthOf(day) is { } month)
        {
            (currentMonthlyRecord, month.selectedDay) = (month, day.Day);
            m_playingChallenge = month.dailyRecords[day.Day - 1].challenges;
        }
        else
        {
            m_playingChallenge = null;
            SetSettingString(kPlayingChallenge, "");
        }
    }

    public override void OnGameWin()
    {
        if (playingChallenge is not { } challenge)
            return;
        if (challenge.isDone)
        {
            // A replay counts for the goal too, but is not reported.
            TaskDailyGoals.S.GetDailyGoalByType(TaskDailyGoals.DailyGoalType.Challenge)?.progress += 1;
            playingChallenge = null;
            return;
        }

        (challenge.isDone, challenge.isNowDone) = (true, challenge.day == Clock.Today);
        if (challenge.isNowDone)
        {
            SetSettingBool(kIsTodayChallenge, true);
            crown_super_num++;
        }

        TaskDailyGoals.S.Advance(TaskDailyGoals.DailyGoalType.Challenge);
        string gameId = GameMgr.S.playingRound?.GetUserExtraInfo(RoundInfoKey.kGameId) ?? "";
        TAData.Event.Send(new TAData.Event.daily_challenge(gameId, challenge.day, challenge.isNowDone));
        if (MonthOf(challenge.day) is { } month)
            AwardCrown(month, challenge);
        else
            playingChallenge = null;
    }

    /// <summary>Moves the selection on from a day that has been won.</summary>
    public void ResetSelectedDay()
    {
        if (currentMonthlyRecord is { selectedDailyRecord.isDone: true } month)
            month.SelectLatestUnwonDay();
    }

    private static string MonthSetting(string name, DateTime month) =>
        FormattableString.Invariant($"{name}_{month.Year}_{month.Month}");

    private MonthlyRecord? MonthOf(DateTime day) =>
        monthlyRecords.GetValueOrDefault(day.Month) is { } month && month.monthDay.Year == day.Year ? month : null;

    private MonthlyRecord ReadMonthlyRecord(DateTime lastOpenDay)
    {
        var month = new MonthlyRecord(lastOpenDay, GetSettingString(MonthSetting(nameof(MonthlyRecord), lastOpenDay)));
        StoreMedals(month);
        return month;
    }
}
