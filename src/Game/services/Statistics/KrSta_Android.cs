/*
 * Maps each statistics call to a method name of one native class. KrSta does the conversions
 * around it: enums arrive here as plain numbers, and the country code is returned as the native
 * side gives it and lowered there. Names, argument order and argument types must stay in step with
 * the native class, since the compiler checks none of them.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrSta"/>.</summary>
internal static class KrSta_Android
{
    private const string kClass = "com.pelna.korvigameshow.KorviSta";

    public static void Start(string appId) => Native.Call(kClass, "start", appId);

    /// <summary>
    /// The native start has a separate name for the long form, so the two KrSta.Start overloads
    /// reach different native methods.
    /// </summary>
    public static void StartV2(string appId, string deviceId, string abtest, string version, string extra) =>
        Native.Call(kClass, "startV2", appId, deviceId, abtest, version, extra);

    public static int GetAppOpenDays() => Native.Call<int>(kClass, "getAppOpenDays");

    public static int GetAppOpenDaysCont() => Native.Call<int>(kClass, "getAppOpenDaysCont");

    public static string GetCountryCode() => Native.Call<string>(kClass, "getCountryCode");

    /// <summary>
    /// Three int arguments follow the value, so a swapped order would compile and misreport the
    /// payment.
    /// </summary>
    public static void OnPay(float value, int payId, int levelId, int type, string extra) =>
        Native.Call(kClass, "onPay", value, payId, levelId, type, extra);

    public static string GetToken(int adId, int levelId) => Native.Call<string>(kClass, "getToken", adId, levelId);

    /// <summary>
    /// The native name differs from the C# one here, so renaming one to match the other would break
    /// the call.
    /// </summary>
    public static void OnAdPresent(string token, int adType, bool shown) =>
        Native.Call(kClass, "onAdPresentByToken", token, adType, shown);

    public static void OnPlayLevel(int levelId, string extra) => Native.Call(kClass, "onPlayLevel", levelId, extra);

    public static void OnLevelEnd(int levelId, bool passed, int moves, string extra) =>
        Native.Call(kClass, "onLevelEnd", levelId, passed, moves, extra);

    public static void OnEvent(int eventId, int levelId, string extra) => Native.Call(kClass, "onEvent", eventId, levelId, extra);

    public static void OnUserData(string json) => Native.Call(kClass, "onUserData", json);

    public static void LogTestData(string json) => Native.Call(kClass, "logTestData", json);
}
