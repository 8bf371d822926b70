/*
 * Handles the game's reporting calls in two ways. The calls in the s_reports table are written to
 * the event log with named arguments, and the others are answered from the state, the settings or
 * the clock. The count of days is kept in the saved state and brought up to date by CountToday,
 * which runs at registration and again whenever the game asks for a count.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>Statistics, analytics and attribution: reports go to the event log, questions are answered from the state.</summary>
internal sealed class StatisticsService(HostContext host) : IHostService
{
    /// <summary>The calls that are logged, with the names that their arguments have in the log.</summary>
    private static readonly (string Class, string Service, string Method, string[] Arguments)[] s_reports =
    [
        (kStatistics, "statistics", "start", ["app"]),
        (kStatistics, "statistics", "startV2", ["app", "device", "group", "version", "extra"]),
        (kStatistics, "statistics", "onPay", ["value", "payId", "level", "type", "extra"]),
        (kStatistics, "statistics", "onAdPresentByToken", ["placement", "adType", "shown"]),
        (kStatistics, "statistics", "onPlayLevel", ["level", "extra"]),
        (kStatistics, "statistics", "onLevelEnd", ["level", "passed", "moves", "extra"]),
        (kStatistics, "statistics", "onEvent", ["event", "level", "extra"]),
        (kStatistics, "statistics", "onUserData", ["properties"]),
        (kStatistics, "statistics", "logTestData", ["data"]),
        (kLevels, "levels", "onPlayLevel", ["level", "wins", "extra"]),
        (kLevels, "levels", "onLevelEnd", ["level", "passed", "wins", "extra"]),
        (kLevels, "levels", "onUserLevel", ["level"]),
        (kAnalytics, "analytics", "login", ["account"]),
        (kAnalytics, "analytics", "logout", []),
        (kAnalytics, "analytics", "track", ["event", "properties"]),
        (kAnalytics, "analytics", "setSuperProperties", ["properties"]),
        (kAnalytics, "analytics", "userSet", ["properties"]),
        (kAnalytics, "analytics", "userSetOnce", ["properties"]),
        (kAnalytics, "analytics", "userAdd", ["properties"]),
        (kAccount, "account", "logEvent", ["event", "properties"]),
        (kMilestones, "milestones", "analyticsLogEvent", ["event", "properties"]),
        (kAttribution, "attribution", "adjustTrackEvent", ["event"]),
        (kAttribution, "attribution", "adjustTrackUrl", ["url", "tracker", "campaign", "adgroup", "creative"]),
    ];

    /// <summary>
    /// Taken when the service is built, so session time counts from then and not from the first
    /// call.
    /// </summary>
    private readonly DateTime m_sessionStart = Clock.UtcNow;

    public void Register(CallTable calls)
    {
        // One handler serves the whole table: it takes the arguments as an array and pairs them
        // with the names of its row.
        foreach (var (className, service, method, names) in s_reports)
            calls.Add(className, method, (object?[] args) => host.Events.Write(service, method, Named(names, args)));

        // Counting again here keeps the answer right when the date has changed while the game was
        // running.
        calls.Add(kStatistics, "getAppOpenDays", () => CountToday().OpenDays);
        calls.Add(kStatistics, "getAppOpenDaysCont", () => CountToday().OpenStreak);
        calls.Add(kStatistics, "getToken", (int adId, int level) => FormattableString.Invariant($"ad{adId}-level{level}"));
        calls.Add(kAnalytics, "getDistinctId", () => host.State.InstallId);
        // The clock can be set back during a session, and the game then gets 0 rather than a
        // negative time.
        calls.Add(kAnalytics, "getSessionTime", () => Math.Max(0, (long)(Clock.UtcNow - m_sessionStart).TotalMilliseconds));
        calls.Add(kAttribution, "adjustGetAdid", () => host.State.InstallId);
        calls.Add(kAttribution, "isOrganic", () => host.Settings.Organic);
        calls.Add(kAttribution, "adjustGetAttribution", Attribution);
        // The day counts even if the game asks for neither number.
        CountToday();
    }

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so the order of names in a row must
    /// match the order of the call's arguments.
    /// </summary>
    private static JsonObject Named(string[] names, object?[] args) =>
        new(names.Zip(args, (name, value) => KeyValuePair.Create(name, ToJson(value))));

    /// <summary>
    /// The order of the arms matters. A text that holds a JSON object is logged as nested members,
    /// and other text stays text. JSON has no NaN or infinity, so such a float falls through to the
    /// last arm and becomes text, and null becomes an empty text.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        bool flag => flag,
        int number => number,
        float number when float.IsFinite(number) => number,
        string text when JsonText.ToObject(text) is { } members => members,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private string Attribution() => new JsonObject
    {
        ["network"] = host.Settings.Organic ? "Organic" : "Local",
        ["adid"] = host.State.InstallId,
    }.ToJsonString();

    private HostState CountToday()
    {
        var state = host.State;
        var today = DateOnly.FromDateTime(Clock.Today);
        // Further calls on the same day change nothing and save nothing.
        if (today != state.LastOpenDay)
        {
            // With 10 May as the last day, 11 May lengthens the streak by one. 12 May starts again
            // at 1, and so does a date before 10 May.
            state.OpenStreak = today.DayNumber == state.LastOpenDay.DayNumber + 1 ? state.OpenStreak + 1 : 1;
            state.OpenDays++;
            state.LastOpenDay = today;
            host.SaveState();
        }
        return state;
    }
}
