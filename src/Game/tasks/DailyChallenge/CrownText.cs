using System.Text.RegularExpressions;
using Challenge = Solitaire.TaskDailyChallenge.Challenge;

namespace Solitaire;

/// <summary>A month's crowns as stored: three bits a day, ten days to five characters, and one digit for a 31st day.</summary>
internal static partial class CrownText
{
    private const int kWonLater = 2;
    private const int kWonOnItsDay = 4;
    private const int kDayBits = 3;
    private const int kGroupDays = 10;
    private const int kGroupLength = 5;
    private const int kGroups = 3;

    public static string Write(IEnumerable<Challenge> days) => string.Concat(days
        .Select(day => day.isNowDone ? kWonOnItsDay : day.isDone ? kWonLater : 0)
        .Chunk(kGroupDays)
        .Select(group => group.Select((value, place) => value << (kDayBits * place)).Sum())
        .Select((packed, group) => group < kGroups ? Utils.Int30Encode(packed) : $"{packed}"));

    /// <summary>Marks the days that the text says are won. A damaged text marks none.</summary>
    public static void Read(string text, IEnumerable<Challenge> days)
    {
        if (!WellFormed().IsMatch(text))
            return;
        int[] groups = [.. text.Chunk(kGroupLength)
            .Select(group => group is [var digit] ? digit - '0' : Utils.Int30Decode(new string(group)))];
        foreach (var (index, day) in days.Index())
        {
            int value = groups.ElementAtOrDefault(index / kGroupDays) >> (kDayBits * (index % kGroupDays));
            (day.isDone, day.isNowDone) = ((value & (kWonLater | kWonOnItsDay)) != 0, (value & kWonOnItsDay) != 0);
        }
    }

    [GeneratedRegex(@"\A[A-Za-z0-9+-]{15}[0-9]?\z")]
    private static partial Regex WellFormed();
}
