/*
 * Reports certain login days and passed levels to Facebook, Firebase and Adjust. Both kinds go
 * through ReportMilestone, which looks the number up in a token table and stays silent when it is
 * not there. An app open becomes a login report only when the number of open days differs from the
 * stored LastOpenDays; the level path keeps no such memory.
 */
namespace Solitaire;

/// <summary>Stored counters and milestone reports for the statistics, analytics and attribution services.</summary>
public static partial class ZuStaRecord
{
    private const string kLastOpenDaysKey = "ZuStaRecord_lastOpenDays";

    // The attribution service's event token for each milestone.
    private static readonly Dictionary<int, string> s_levelPassedTokens = new()
    {
        [3] = "qa1lv3",
        [5] = "qa2lv5",
        [10] = "qa3l10",
        [20] = "qa4l20",
        [30] = "qa5l30",
        [50] = "qa6l50",
        [60] = "qa7l60",
        [70] = "qa8l70",
        [80] = "qa9l80",
        [90] = "qb0l90",
        [100] = "qb1c00",
        [120] = "qb2c20",
        [150] = "qb3c50",
    };

    private static readonly Dictionary<int, string> s_loginTokens = new()
    {
        [2] = "wd2k7m",
        [3] = "wd3k7m",
        [4] = "wd4k7m",
        [5] = "wd5k7m",
        [6] = "wd6k7m",
        [7] = "wd7k7m",
        [8] = "wd8k7m",
        [9] = "wd9k7m",
        [10] = "wdak7m",
        [14] = "wdek7m",
    };

    public static int LastOpenDays
    {
        get => PlayerPrefsMgr.GetInt(kLastOpenDaysKey);
        set
        {
            if (value == LastOpenDays)
                return;
            PlayerPrefsMgr.SetInt(kLastOpenDaysKey, value, backup: true);
            PlayerPrefsMgr.Save(directly: true);
        }
    }

    /// <summary>The end of a round is no milestone, so this records nothing.</summary>
    public static void OnEventLevelEnd() { }

    public static void OnEventLevelPassed(int levelId) => ReportMilestone(s_levelPassedTokens, "level", levelId);

    public static void OnEventLogin(int days, int daysCont) => ReportMilestone(s_loginTokens, "day", days);

    public static void OnEventAppOpen()
    {
        int days = KrSta.GetAppOpenDays();
        if (days == LastOpenDays)
            return;
        // Stored after the report, as LastOpenDays is the guard above. With 2 stored and 3
        // counted, day 3 is reported and stored, and the next open with 3 returns early.
        OnEventLogin(days, KrSta.GetAppOpenDaysCont());
        LastOpenDays = days;
    }

    private static void ReportMilestone(Dictionary<int, string> tokens, string kind, int count)
    {
        // Level 4 has no token, so nothing is sent to any service; level 5 goes out as "level5" to
        // two of them and as its token to Adjust.
        if (!tokens.TryGetValue(count, out string? token))
            return;
        string name = FormattableString.Invariant($"{kind}{count}");
        KrFacebook.LogEvent(name, "");
        KrFirebase.AnalyticsLogEvent(name, "");
        SDKAdjust.AdjustTrackEvent(token);
    }
}
