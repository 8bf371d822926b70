namespace Solitaire;

public sealed partial class TaskDailyChallenge
{
    /// <summary>A month's page of the calendar, with its crowns and its selected day.</summary>
    public sealed class MonthlyRecord
    {
        public const int kWeekDays = 7;

        private readonly int m_lastOpenDay;

        /// <summary>The month of <paramref name="lastOpenDay"/>, with the crowns of a stored text.</summary>
        public MonthlyRecord(DateTime lastOpenDay, string text)
        {
            m_lastOpenDay = lastOpenDay.Day;
            monthDay = new DateTime(lastOpenDay.Year, lastOpenDay.Month, 1);
            int days = DateTime.DaysInMonth(monthDay.Year, monthDay.Month);
            int weeks = (firstWeekNoneDay + days + kWeekDays - 1) / kWeekDays;
            alldailyRecords = [.. Enumerable.Range(0, weeks * kWeekDays).Select(Cell)];
            dailyRecords = [.. alldailyRecords.Skip(firstWeekNoneDay).Take(days)];
            CrownText.Read(text, dailyRecords.Select(record => record.challenges));
            SelectLatestUnwonDay();
        }

        /// <summary>The first of the month.</summary>
        public DateTime monthDay { get; }

        /// <summary>The blank cells before the first of the month.</summary>
        public int firstWeekNoneDay => (int)monthDay.DayOfWeek;

        /// <summary>Whole weeks, blank cells included.</summary>
        public IReadOnlyList<DailyRecord> alldailyRecords { get; }

        public IReadOnlyList<DailyRecord> dailyRecords { get; }

        public IReadOnlyList<WeeklyRecord> weeklyRecords =>
            [.. alldailyRecords.Chunk(kWeekDays).Select(week => new WeeklyRecord(week[0].week, week))];

        public MonthlyMedal monthlyMedal => new(monthDay.Year, monthDay.Month, dailyRecords.Count(record => record.isDone));

        /// <summary>The day of the month. One that cannot be played is ignored.</summary>
        public int selectedDay
        {
            get;
            set
            {
                if (value < 1 || value > m_lastOpenDay)
                    return;
                selectedDailyRecord.dayType = DayType.Opened;
                field = value;
                selectedDailyRecord.dayType = DayType.Selected;
            }
        } = 1;

        public DailyRecord selectedDailyRecord => dailyRecords[selectedDay - 1];

        /// <summary>When all are won, the last day that has come is selected.</summary>
        public void SelectLatestUnwonDay() =>
            selectedDay = dailyRecords.Take(m_lastOpenDay).LastOrDefault(record => !record.isDone)?.day.Day ?? m_lastOpenDay;

        public string ToText() => CrownText.Write(dailyRecords.Select(record => record.challenges));

        private DailyRecord Cell(int index)
        {
            var day = monthDay.AddDays(index - firstWeekNoneDay);
            var type = day.Month != monthDay.Month ? DayType.None : day.Day > m_lastOpenDay ? DayType.Locked : DayType.Opened;
            return new DailyRecord(day, index / kWeekDays + 1, type);
        }
    }
}
