/*
 * Models the shipped test definitions as read-only objects built straight from JSON. The manager's
 * InitData wraps each entry in an ABConfig and keeps those whose AppliesTo accepts the build,
 * country and time. GenerateABVersion then draws a test by weight, a group within it by weight,
 * and stores nothing itself but returns the name from NameOf.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire;

public sealed partial class ABTestMgr
{
    private const string kTimeFormat = "yyyy.MM.dd HH:mm:ss";

    /// <summary>One test: whom it is for, when, and its weighted groups.</summary>
    public sealed class ABConfig(JsonNode? data)
    {
        public string? key { get; } = JsonHelper.GetString(data, "key", null);
        public string? desc { get; } = JsonHelper.GetString(data, "desc", null);
        public int buildVersion { get; } = JsonHelper.GetInt(data, "buildVersion");
        public string? startTime { get; } = JsonHelper.GetString(data, "startTime", null);
        public string? expiredTime { get; } = JsonHelper.GetString(data, "expiredTime", null);
        public int weight { get; } = JsonHelper.GetInt(data, "weight");
        public int index { get; } = JsonHelper.GetInt(data, "index");
        public @boundary boundary { get; } = new(JsonHelper.GetJsonData(data, "boundary"));
        public List<@value> value { get; } = [.. Items(data, "value").Select(group => new @value(group))];

        /// <summary>
        /// Key "ABTest1.5.60" with version "B1" gives "ABTest1.5.60_B1", the text that
        /// ABVersionIsOn compares exactly, so changing either in the data detaches the group from
        /// its feature.
        /// </summary>
        public string NameOf(@value group) => $"{key}_{group.version}";

        /// <summary>A test without groups applies to nobody.</summary>
        public bool AppliesTo(int build, string country, DateTime now)
        {
            // The build must match exactly, and the country by case, which is why the caller
            // upper-cases its code. An empty group list has to be refused here, because
            // GenerateABVersion indexes into it without checking.
            if (buildVersion != build || !boundary.country.Contains(country) || value.Count == 0)
                return false;

            // Both ends are inclusive and carry no offset; the caller has already shifted now to
            // UTC-8, so a start of 08:00 opens at 16:00 UTC.
            var (start, expiry) = (ParseTime(startTime), ParseTime(expiredTime));
            return start <= now && now <= expiry;
        }

        private static DateTime ParseTime(string? text)
        {
            if (DateTime.TryParseExact(text, kTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
                return time;

            Log.e("Time format error!");
            // Missing text lands here too. As an expiry this value lies before any current time,
            // so the test applies to nobody.
            return DateTime.MinValue;
        }
    }

    /// <summary>A test's audience, as upper-case country codes.</summary>
    public sealed class @boundary(JsonNode? data)
    {
        /// <summary>
        /// Entries that are null or not strings are skipped, so they don't spoil the rest of the
        /// list.
        /// </summary>
        public List<string> country { get; } =
            [.. Items(data, "country").Where(code => code?.GetValueKind() == JsonValueKind.String).Select(code => $"{code}")];
    }

    /// <summary>One group of a test.</summary>
    public sealed class @value(JsonNode? data)
    {
        public string? name { get; } = JsonHelper.GetString(data, "name", null);
        public string? version { get; } = JsonHelper.GetString(data, "version", null);
        public int weight { get; } = JsonHelper.GetInt(data, "weight");
    }

    /// <summary>
    /// A member that is not an array reads as an empty list, which AppliesTo then turns down.
    /// </summary>
    private static JsonArray Items(JsonNode? data, string key) => JsonHelper.GetJsonData(data, key) as JsonArray ?? [];
}
