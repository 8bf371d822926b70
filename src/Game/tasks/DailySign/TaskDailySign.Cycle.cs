using System.Globalization;

namespace Solitaire;

// The stored cycle. A day's multiple is how many times its reward has been paid: 0, 1, or 5 with a video.
partial class TaskDailySign
{
    public const int kCycleDays = 7;

    private const string kAwardDay = "DailyAwardDay";
    private const string kAwardTime = "DailyAwardTime";
    private const string kMultipleList = "DailyAwardMultipleList";
    private const int kAllDays = -1;
    private const int kUnknownDayMultiple = 2;

    private DateTime? LastClaimDate =>
        long.TryParse(GetSettingString(kAwardTime), CultureInfo.InvariantCulture, out long seconds)
            ? Clock.ToLocal(Utils.ConvertFromUnixTimestamp(seconds)).Date
            : null;

    /// <summary>From 1 to 7, or 0 when the clock stands before the last claim. Clears a cycle that is over or broken.</summary>
    public int GetCurrentSignedDay()
    {
        int claimedDay = GetDailyAwardDay();
        switch ((Clock.Today - LastClaimDate)?.Days)
        {
            case < 0:
                return 0;
            case 0:
                return claimedDay == 0 ? 0 : (claimedDay - 1) % kCycleDays + 1;
            case 1 when claimedDay % kCycleDays != 0:
                return claimedDay % kCycleDays + 1;
            default:
                SetDailyAwardDay(0);
                return 1;
        }
    }

    public bool GetTodayIsSigned() => LastClaimDate == Clock.Today;

    public void SetTodayIsSigned(int day)
    {
        SetDailyAwardDay(day);
        SetSettingString(kAwardTime, UnixText(Clock.UtcNow), backup: false);
        SetDailyBonusPush(history: false);
    }

    /// <summary>The cycle day of the last claim; 0 before a cycle's first.</summary>
    public int GetDailyAwardDay()
    {
        if (GetSettingInt(kAwardDay) < 0)
            SetDailyAwardDay(0);
        return GetSettingInt(kAwardDay);
    }

    public void SetDailyAwardDay(int day)
    {
        SetSettingInt(kAwardDay, day);
        if (day == 0)
            ClearDailySignMultipleList();
    }

    /// <summary>A day that is known to have been claimed counts as paid once, whatever the list says.</summary>
    public int GetDailyAwardMultiple(int day)
    {
        if (day is < 1 or > kCycleDays)
        {
            Log.e("TaskDailySign GetDailyAwardMultiple Error!");
            return kUnknownDayMultiple;
        }
        int claimedDays = GetCurrentSignedDay() - (GetTodayIsSigned() ? 0 : 1);
        return Math.Max(ReadMultiples()[day - 1], day <= claimedDays ? 1 : 0);
    }

    /// <summary>A multiple of −1 clears every day.</summary>
    public void SetDailyAwardMultiple(int multiple, int day)
    {
        if (multiple == kAllDays)
        {
            ClearDailySignMultipleList();
        }
        else if (day is >= 1 and <= kCycleDays)
        {
            int[] multiples = ReadMultiples();
            multiples[day - 1] = multiple;
            WriteMultiples(multiples);
        }
    }

    public void ClearDailySignMultipleList() => WriteMultiples(new int[kCycleDays]);

    private static string UnixText(DateTime time) =>
        Utils.ConvertToUnixTimestamp(time).ToString("F0", CultureInfo.InvariantCulture);

    private int[] ReadMultiples()
    {
        int[] multiples = [.. GetSettingString(kMultipleList).Split(',')
            .Select(entry => byte.TryParse(entry, CultureInfo.InvariantCulture, out byte multiple) ? multiple : -1)];
        if (multiples.Length == kCycleDays && multiples.All(multiple => multiple >= 0))
            return multiples;
        ClearDailySignMultipleList();
        return new int[kCycleDays];
    }

    private void WriteMultiples(int[] multiples) => SetSettingString(kMultipleList, string.Join(',', multiples));
}
