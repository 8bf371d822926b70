namespace Solitaire;

// Crowns, the medal count of each month, and the trophies that those counts earn.
public sealed partial class TaskDailyChallenge
{
    private const string kMedals = "Medals";
    private const string kFirstDay = "FirstDay";

    /// <summary>Every month from that of the first crown to the current one, by year.</summary>
    public OrderedDictionary<int, YearlyMedal> yearlyMedals { get; } = [];

    /// <summary>All crowns ever won.</summary>
    public int allTimeMedal
    {
        get => GetSettingInt(nameof(allTimeMedal));
        private set => SetSettingInt(nameof(allTimeMedal), Users.crown_num.Value = value);
    }

    /// <summary>Crowns won on their own day.</summary>
    public int crown_super_num
    {
        get => GetSettingInt(nameof(crown_super_num));
        private set => SetSettingInt(nameof(crown_super_num), Users.crown_super_num.Value = value);
    }

    /// <summary>A trophy has been earned since the medal room was last opened.</summary>
    public bool isNewTrophy
    {
        get => GetSettingBool(nameof(isNewTrophy));
        set => SetSettingBool(nameof(isNewTrophy), value);
    }

    private static TAData.User.SetGroup Users => DataMgr.S.taData.Users.Set;

    public void ReadYearlyMedals()
    {
        yearlyMedals.Clear();
        var today = Clock.Today;
        var first = GetSettingInt(kFirstDay) is > 0 and var stamp ? Utils.ConvertFromLocalTimestamp(stamp) : today;
        first = first < today ? first : today;
        for (var month = new DateTime(first.Year, first.Month, 1); month <= today; month = month.AddMonths(1))
        {
            yearlyMedals.TryAdd(month.Year, new YearlyMedal(month.Year, []));
            yearlyMedals[month.Year].monthlyMedals.Add(
                new MonthlyMedal(month.Year, month.Month, GetSettingInt(MonthSetting(kMedals, month))));
        }
    }

    /// <summary>Whether the month being played has just the medals for a trophy: 0 is bronze, 1 silver and 2 gold.</summary>
    public bool GetTrophyIndex(out int index)
    {
        index = currentMonthlyRecord?.monthlyMedal is { } medal ? Array.IndexOf(medal.targets, medal.medals) : -1;
        return index >= 0;
    }

    /// <summary>Counts the trophies for the analytics profile.</summary>
    public void medal_num()
    {
        ReadYearlyMedals();
        var months = yearlyMedals.Values.SelectMany(year => year.monthlyMedals).ToLookup(month => month.trophy);
        Users.medal_g_num.Value = months[MonthTrophy.Gold].Count();
        Users.medal_s_num.Value = months[MonthTrophy.Silver].Count();
        Users.medal_b_num.Value = months[MonthTrophy.Bronze].Count();
        Users.medal_num.Value = months.Where(group => group.Key != MonthTrophy.None).Sum(group => group.Count());
    }

    private void AwardCrown(MonthlyRecord month, Challenge won)
    {
        currentMonthlyRecord = month;
        month.dailyRecords[won.day.Day - 1].challenges = won;
        SetSettingString(MonthSetting(nameof(MonthlyRecord), won.day), month.ToText());
        StoreMedals(month);

        int firstDay = GetSettingInt(kFirstDay);
        if (firstDay <= 0 || firstDay > won.dayTimestamp)
            SetSettingInt(kFirstDay, int.CreateSaturating(won.dayTimestamp));
        ReadYearlyMedals();
        allTimeMedal++;
        if (GetTrophyIndex(out _))
        {
            isNewTrophy = true;
            medal_num();
        }
    }

    private void StoreMedals(MonthlyRecord month)
    {
        string setting = MonthSetting(kMedals, month.monthDay);
        if (GetSettingInt(setting) != month.monthlyMedal.medals)
            SetSettingInt(setting, month.monthlyMedal.medals);
    }
}
