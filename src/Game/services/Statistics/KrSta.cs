/*
 * Passes game statistics to KrSta_Android and keeps the app id and A/B version on the managed
 * side. A Start overload comes first: it stores the id and opens today's payment entry through
 * Open, then starts the native service. Most reports are then forwarded as they are; OnPay also
 * adds dollar payments to the daily record.
 */
namespace Solitaire;

/// <summary>The bridge to the statistics service: deals, payments, ad presentations and named events.</summary>
public static partial class KrSta
{
    /// <summary>
    /// OnAdPresent sends these to the native side as numbers, so a value must not be renumbered.
    /// </summary>
    public enum AdType
    {
        Banner = 0,
        Hbanner = 1,
        Interstitial = 2,
        Rewardedvideo = 3,
        Native = 4,
        Spread = 5,
        Bbanner = 6,
        Splash = 7,
    }

    /// <summary>
    /// Sent as a number by OnPay; only Dollars enters the daily payment record.
    /// </summary>
    public enum IapType
    {
        Dollars = 0,
        Coins = 1,
    }

    public enum NoticeType
    {
        DailyChallenge = 1,
        Wakeup = 2,
        DailyReward = 3,
        DailyTask = 4,
        NextDayNoon = 5,
        NormalNight = 6,
        SaturdayNoon = 7,
    }

    private static string? s_appId;
    private static string? s_abVersion;

    static KrSta() => StaticState.ResetOnStop(typeof(KrSta));

    public static void Start(string appId)
    {
        Open(appId);
        KrSta_Android.Start(appId);
    }

    /// <summary>
    /// Unlike the short overload, this one sets the A/B version, which GetABVersion returns from
    /// then on.
    /// </summary>
    public static void Start(string appId, string deviceId, string abtest, string version, string extra)
    {
        s_abVersion = abtest;
        Open(appId);
        KrSta_Android.StartV2(appId, deviceId, abtest, version, extra);
    }

    /// <summary>
    /// Tells only that a Start overload was given a non-empty id, not that the native service is
    /// running.
    /// </summary>
    public static bool IsStarted() => !string.IsNullOrEmpty(s_appId);

    /// <summary>
    /// Changes the local copy alone; the native side is not told.
    /// </summary>
    public static void SetABVersionByCloud(string abversion) => s_abVersion = abversion;

    public static string? GetAppId() => s_appId;

    public static string? GetABVersion() => s_abVersion;

    /// <summary>The country code in lower case.</summary>
    public static string GetCountryCode() => KrSta_Android.GetCountryCode().ToLowerInvariant();

    /// <summary>
    /// Asks NzJni for the country, not this class's GetCountryCode, and ignores case, so "CN" and
    /// "cn" both answer false.
    /// </summary>
    public static bool ShouldTrackIap() => !NzJni.GetCountryCode().Equals("CN", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Payments of either type go to the native side, but coin amounts are kept out of the record,
    /// whose totals are in dollars.
    /// </summary>
    public static void OnPay(float value, int payId, int levelId, IapType type, string extra)
    {
        if (type == IapType.Dollars)
            RecordPayment(value);
        KrSta_Android.OnPay(value, payId, levelId, (int)type, extra);
    }

    public static void OnAdPresent(string token, AdType adType, bool shown) =>
        KrSta_Android.OnAdPresent(token, (int)adType, shown);

    public static int GetAppOpenDays() => KrSta_Android.GetAppOpenDays();

    public static int GetAppOpenDaysCont() => KrSta_Android.GetAppOpenDaysCont();

    public static string GetToken(int adId, int levelId) => KrSta_Android.GetToken(adId, levelId);

    public static void OnPlayLevel(int levelId, string extra) => KrSta_Android.OnPlayLevel(levelId, extra);

    public static void OnLevelEnd(int levelId, bool passed, int moves, string extra) =>
        KrSta_Android.OnLevelEnd(levelId, passed, moves, extra);

    public static void OnEvent(int eventId, int levelId, string extra) => KrSta_Android.OnEvent(eventId, levelId, extra);

    public static void OnUserData(string json) => KrSta_Android.OnUserData(json);

    public static void LogTestData(string json) => KrSta_Android.LogTestData(json);

    /// <summary>The statistics service takes no report of a launch from a push, so nothing is sent.</summary>
    public static void ClientPushAwoke(NoticeType type, double time, double awakeTime)
    {
    }

    /// <summary>
    /// Recording 0 makes sure today has an entry even if nothing is bought, and leaves an existing
    /// total alone.
    /// </summary>
    private static void Open(string appId)
    {
        s_appId = appId;
        RecordPayment(0);
    }
}
