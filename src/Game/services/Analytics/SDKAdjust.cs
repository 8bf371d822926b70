/*
 * Gives the game the install's attribution and forwards tracking calls to SDKAdjust_Android. The
 * attribution is kept in s_attr, which is filled in two ways: AdjustGetAttribution asks the native
 * side when nothing is kept yet, and OnAttributionChanged replaces the kept one with what a notice
 * brings.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The bridge to the attribution service: where this install came from.</summary>
public static class SDKAdjust
{
    /// <summary>An install's attribution. A missing member reads as empty, one that is no text as null.</summary>
    public sealed class Attribution(JsonObject? data = null)
    {
        public string? trackerToken { get; } = Read(data, "tracker_token");
        public string? trackerName { get; } = Read(data, "tracker_name");
        public string? network { get; } = Read(data, "network");
        public string? campaign { get; } = Read(data, "campaign");
        public string? adgroup { get; } = Read(data, "adgroup");
        public string? creative { get; } = Read(data, "creative");
        public string? clickLabel { get; } = Read(data, "click_label");
        public string? adid { get; } = Read(data, "adid");

        /// <summary>
        /// The key is checked first so that a missing member gives an empty text, while one that is
        /// present but unreadable as text gives null. Without a data object, each property is
        /// empty.
        /// </summary>
        private static string? Read(JsonObject? data, string key) =>
            data is not null && data.ContainsKey(key) ? JsonHelper.GetString(data, key, null) : "";
    }

    public delegate void AttributionChangedCallback(Attribution attr);

    public static event AttributionChangedCallback? eventAttributionChanged;

    private static Attribution? s_attr;

    static SDKAdjust() => StaticState.ResetOnStop(typeof(SDKAdjust));

    /// <summary>The attribution device id; empty until the service knows the device.</summary>
    public static string AdjustGetAdid() => SDKAdjust_Android.AdjustGetAdid();

    public static bool IsOrganic() => SDKAdjust_Android.IsOrganic();

    public static void AdjustTrackEvent(string token) => SDKAdjust_Android.AdjustTrackEvent(token);

    public static void AdjustTrackUrl(string url, string tracker, string campaign, string adgroup, string? creative) =>
        SDKAdjust_Android.AdjustTrackUrl(url, tracker, campaign, adgroup, creative);

    public static Attribution? AdjustGetAttribution()
    {
        // Only a JSON object is kept. Any other answer leaves s_attr null, so the caller gets null
        // and the next call asks again; once filled, no native call is made.
        if (s_attr is null && NativeJson.Parse(SDKAdjust_Android.AdjustGetAttribution()) is JsonObject data)
            s_attr = new Attribution(data);
        return s_attr;
    }

    public static void OnAttributionChanged(string key, JsonNode? data)
    {
        var changed = JsonHelper.GetJsonData(data, "data") as JsonObject;
        // Replaced before the event is raised, so a listener that calls AdjustGetAttribution gets
        // the same object as its argument.
        s_attr = new Attribution(changed);
        if (changed is not null)
            eventAttributionChanged?.Invoke(s_attr);
    }
}
