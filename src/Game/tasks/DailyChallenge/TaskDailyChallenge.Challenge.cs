using System.Text.Json.Nodes;

namespace Solitaire;

public sealed partial class TaskDailyChallenge
{
    /// <summary>One day's challenge.</summary>
    public sealed class Challenge(DateTime day)
    {
        private const string kDayMember = "m_dayTimestamp";

        public DateTime day { get; } = day.Date;

        public bool isDone { get; set; }

        /// <summary>It was won on its own day.</summary>
        public bool isNowDone { get; set; }

        public long dayTimestamp => (long)Utils.ConvertToLocalTimestamp(day);

        /// <summary>The day of a stored challenge; null when the text is damaged.</summary>
        public static DateTime? DayOfJson(string json) =>
            JsonHelper.GetLong(JsonHelper.ToObject(json), kDayMember) is not 0 and var stamp
                ? Utils.ConvertFromLocalTimestamp(stamp).Date
                : null;

        // Only the day is ever read back; the other members belong to the stored format.
        public string ToJson() => new JsonObject
        {
            ["type"] = 2,
            ["info1"] = 0,
            ["info2"] = 0,
            ["info3"] = 0,
            ["info4"] = Rng.RangeOfSeed(day.Year * 10000 + day.Month * 100 + day.Day, 0, 100),
            ["isDone"] = isDone,
            ["isNowDone"] = isNowDone,
            [kDayMember] = dayTimestamp,
        }.ToJsonString();
    }
}
