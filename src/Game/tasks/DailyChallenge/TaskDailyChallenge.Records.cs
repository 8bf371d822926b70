namespace Solitaire;

// The small records that the calendar and the medal room are made of.
public sealed partial class TaskDailyChallenge
{
    public enum DayType
    {
        /// <summary>A blank cell before or after the month.</summary>
        None,
        Opened,
        Selected,

        /// <summary>A day that has not come yet.</summary>
        Locked,
    }

    /// <summary>One cell of the calendar; <paramref name="week"/> counts from 1.</summary>
    public sealed class DailyRecord(DateTime day, int week, DayType dayType)
    {
        public DateTime day { get; } = day;

        public int week { get; } = week;

        public DayType dayType { get; set; } = dayType;

        public Challenge challenges { get; set; } = new(day);

        public bool isDone => challenges.isDone;
    }

    /// <summary>Seven cells, from Sunday on.</summary>
    public sealed record WeeklyRecord(int weekOfMonth, IReadOnlyList<DailyRecord> dailyRecords);

    /// <summary>How many days of a month have been won.</summary>
    public sealed record MonthlyMedal(int year, int month, int medals)
    {
        private const int kBronzeMedals = 10;
        private const int kSilverMedals = 20;

        public int days => DateTime.DaysInMonth(year, month);

        /// <summary>The medals that bronze, silver and gold take.</summary>
        public int[] targets => [kBronzeMedals, kSilverMedals, days];

        public MonthTrophy trophy => (MonthTrophy)targets.Count(target => medals >= target);
    }

    /// <summary>The months of a year, oldest first.</summary>
    public sealed record YearlyMedal(int year, List<MonthlyMedal> monthlyMedals);
}
