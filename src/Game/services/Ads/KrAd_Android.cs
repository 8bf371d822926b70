/*
 * Hands every ad request to Native with the class name in NzJni_Android.kClass, a method name and
 * the arguments. The method names are plain text, so the compiler does not notice when one stops
 * matching the native side.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrAd"/>.</summary>
internal static class KrAd_Android
{
    /// <summary>
    /// The native name differs from the C# one here, so a search for either does not find the
    /// other.
    /// </summary>
    public static void EnablePlacement(string placement, bool enable) =>
        Native.Call(NzJni_Android.kClass, "enableEcpmPlacement", placement, enable);

    public static void EnablePlacementSubs(string placement) =>
        Native.Call(NzJni_Android.kClass, "enablePlacementSubs", placement);

    /// <summary>
    /// Java has no unsigned int, so grades travels as a long: 3,000,000,000 fits there but would
    /// turn negative in an int.
    /// </summary>
    public static bool HasAdWithGrades(long grades, string placement) =>
        Native.Call<bool>(NzJni_Android.kClass, "hasAdWithGrades", grades, placement);

    public static int CacheCount(long adType) => Native.Call<int>(NzJni_Android.kClass, "cacheCount", adType);

    public static int CacheCountWithGrades(long adType, long grades) =>
        Native.Call<int>(NzJni_Android.kClass, "cacheCountWithGrades", adType, grades);

    public static bool HasAdWithPlatforms(string placement, long platforms) =>
        Native.Call<bool>(NzJni_Android.kClass, "hasAdWithPlatforms", placement, platforms);

    /// <summary>
    /// Arguments go by position. The token comes first here but last in ResumeBbanner, and as both
    /// are strings, a swap would still compile.
    /// </summary>
    public static void ShowAdWithPlatforms(string token, string placement, long platforms) =>
        Native.Call(NzJni_Android.kClass, "showAdWithPlatforms", token, placement, platforms);

    public static void ShowVideoOnly(string token) => Native.Call(NzJni_Android.kClass, "showVideoOnly", token);

    public static void ShowADMobInterstitialOnly(string token, string placement) =>
        Native.Call(NzJni_Android.kClass, "showADMobInterstitialOnly", token, placement);

    public static void HideBbanner(string placement, bool clean) =>
        Native.Call(NzJni_Android.kClass, "hideBbanner", placement, clean);

    public static void ResumeBbanner(string placement, string token) =>
        Native.Call(NzJni_Android.kClass, "resumeBbanner", placement, token);

    public static void ShowNativeAd(string theme, string token) =>
        Native.Call(NzJni_Android.kClass, "showNativeAd", theme, token);

    public static void HideNativeAd(bool cleanup) => Native.Call(NzJni_Android.kClass, "hideNativeAd", cleanup);

    public static bool IsAdPresent() => Native.Call<bool>(NzJni_Android.kClass, "isAdPresent");

    /// <summary>
    /// KrAd.NeedConsent asks this only while the stored question is not settled.
    /// </summary>
    public static bool NeedConsent() => Native.Call<bool>(NzJni_Android.kClass, "needConsent");

    /// <summary>
    /// Returns no answer. It comes back through MqHostMessenger.eventConsentDismiss, so the handler
    /// must be subscribed before this call.
    /// </summary>
    public static void ShowConsent() => Native.Call(NzJni_Android.kClass, "showConsent");
}
