/*
 * Keeps a short list of daily dollar totals as JSON in the preferences. RecordPayment loads the
 * list, adds to today's entry or appends one, and saves the newest entries.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

public static partial class KrSta
{
    /// <summary>One day's dollar payments; <paramref name="time"/> is its UTC midnight in Unix seconds.</summary>
    public readonly record struct PayRecord(double time, float value);

    private const string kPayKey = "KrSta_Pay7D";
    private const int kPayDays = 7;
    private const int kDaySeconds = 86400;

    private static void RecordPayment(float value)
    {
        List<PayRecord> days = LoadPayments();
        long now = Clock.Provider.GetUtcNow().ToUnixTimeSeconds();
        // An entry's time is a midnight, so any moment of that day lies 0 to 86399 seconds after
        // it and matches; the next midnight is 86400 away and does not.
        int today = days.FindIndex(day => Math.Abs(now - day.time) < kDaySeconds);
        // A value of 0 still opens an entry for a new day, but changes and saves nothing once the
        // day has one. At 1700000000 the remainder is 80000, so the entry gets 1699920000.
        if (today < 0)
            days.Add(new PayRecord(now - now % kDaySeconds, value));
        else if (value > 0)
            days[today] = days[today] with { value = days[today].value + value };
        else
            return;

        // The limit counts entries, not calendar days: days without an entry leave no gap, so
        // seven entries can span more than a week.
        SavePayments(days.TakeLast(kPayDays));
    }

    /// <summary>
    /// Stored text that does not parse to an array gives an empty list, and the record starts
    /// afresh.
    /// </summary>
    private static List<PayRecord> LoadPayments() =>
        NativeJson.Parse(Preferences.GetString(kPayKey, "")) is JsonArray days ? [.. days.Select(ReadPayment)] : [];

    private static PayRecord ReadPayment(JsonNode? day)
    {
        double time = JsonHelper.GetDouble(day, "time", 0);
        float value = JsonHelper.GetFloat(day, "value", 0);

        // A stored number beyond the type's range could not be written back as JSON.
        return new PayRecord(double.IsFinite(time) ? time : 0, float.IsFinite(value) ? value : 0);
    }

    private static void SavePayments(IEnumerable<PayRecord> days)
    {
        var json = new JsonArray([.. days.Select(day => new JsonObject { ["time"] = day.time, ["value"] = day.value })]);
        Preferences.SetString(kPayKey, json.ToJsonString());
        Preferences.Save();
    }
}
