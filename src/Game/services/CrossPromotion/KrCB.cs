/*
 * Passes cross-promotion requests to the native side and turns its JSON into KrCBItemMoreGame
 * values. The more-games list is cached natively: CacheMoreGames requests it, OnMoreReadyMessage
 * announces counts through eventReadyMore, and GetMoreGames reads the entries. Showing or clicking
 * an entry also goes to SDKAdjust when the entry has a tracker.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The bridge to cross-promotion: its interstitial, its banner and the more-games list.</summary>
public static class KrCB
{
    public delegate void ReadyCallback(ulong size, ulong caches);

    // The native side fills in the placeholders. These hosts are reserved names that never resolve.
    private const string kImpressionUrl = "https://view.attribution.invalid/impression/{tracker}" + kTrackerQuery;
    private const string kClickUrl = "https://click.attribution.invalid/{tracker}" + kTrackerQuery;
    private const string kTrackerQuery = "?campaign={campaign_macro}&adgroup={adgroup}&creative={creative}"
        + "&idfa={idfa}&idfv={idfv}&gps_adid={gaid}&android_id={andid}&fire_adid={fireadid}";

    public static event ReadyCallback? eventReadyMore;

    static KrCB() => StaticState.ResetOnStop(typeof(KrCB));

    public static bool HasInterstitial() => KrCB_Android.HasInterstitial();

    public static void ShowInterstitial(string token)
    {
        // Set before the native call, so that a pause caused by the ad finds the flag already
        // true.
        NzJni.IsPausedByApp = true;
        KrCB_Android.ShowInterstitial(token);
    }

    public static void CacheBanner() => KrCB_Android.CacheBanner();

    public static bool HasMoreGames(bool cached) => KrCB_Android.HasMoreGames(cached);

    public static void CacheMoreGames() => KrCB_Android.CacheMoreGames();

    public static KrCBItemMoreGame[] GetMoreGames()
    {
        // The native list is fetched only if HasMoreGames(true) agrees. A reply that is not a JSON
        // array gives an empty array, so callers never get null.
        if (!HasMoreGames(true) || JsonHelper.ToObject(KrCB_Android.GetMoreGames()) is not JsonArray entries)
            return [];

        List<KrCBItemMoreGame> items = [];
        foreach (JsonNode? entry in entries)
        {
            var item = new KrCBItemMoreGame();
            // The item is a struct and Add copies it, so it must be parsed before it is added.
            // Entries that are not JSON objects are skipped.
            if (item.ParseJsonData(entry))
                items.Add(item);
        }
        return [.. items];
    }

    public static void OnItemDidClick(KrCBItemMoreGame item) => KrCB_Android.OnItemDidClick(item.ToJsonData().ToJsonString());

    public static void OnMoreGameItemDidPresent(KrCBItemMoreGame item) => Track(kImpressionUrl, item);

    public static void OnMoreGameItemDidClick(KrCBItemMoreGame item)
    {
        Track(kClickUrl, item);
        OnItemDidClick(item);
    }

    public static void OnMoreReadyMessage(string message)
    {
        if (NativeJson.Parse(message) is { } data)
            eventReadyMore?.Invoke(Count(data, "size"), Count(data, "caches"));

        // Negative counts become 0 before the cast, since -1 as a ulong would wrap to
        // 18446744073709551615.
        static ulong Count(JsonNode data, string key) => (ulong)Math.Max(0, JsonHelper.GetLong(data, key, 0));
    }

    private static void Track(string url, KrCBItemMoreGame item)
    {
        // An entry with a null or empty tracker is not tracked, but its click is still passed to
        // the native side.
        if (!string.IsNullOrEmpty(item.AdjustTracker))
            SDKAdjust.AdjustTrackUrl(url, item.AdjustTracker, NzJni.GetAppId(), KrCBItemMoreGame.adgroup, item.AdjustCreative);
    }
}
