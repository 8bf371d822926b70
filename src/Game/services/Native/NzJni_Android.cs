/*
 * Sends every call to one native class through Native.Call, naming the native method by a string.
 * NzJni calls these methods and adds the game's own rules, such as the no-ads check and the
 * scaling to canvas units; nothing is checked or converted here.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="NzJni"/>.</summary>
internal static class NzJni_Android
{
    /// <summary>
    /// Class and method names are looked up by text, so the C# compiler cannot notice a rename on
    /// the native side.
    /// </summary>
    public const string kClass = "com.app.korvi.template.NzJni";

    /// <summary>
    /// Here tracker comes before token, the reverse of NzJni.ShowAD.
    /// </summary>
    public static void ShowAD(bool show, bool top, int tracker, string? token) =>
        Native.Call(kClass, "showAD", show, top, tracker, token);

    /// <summary>
    /// Unscaled: with a canvas scale of 1.5, a value of 150 here becomes 100 in NzJni.GetAdHeight.
    /// </summary>
    public static float GetAdHeight() => Native.Call<float>(kClass, "getAdHeight");

    public static void GotoRateApp() => Native.Call(kClass, "gotoRateApp");

    public static void DoNotificationAuthorization() => Native.Call(kClass, "doNotificationAuthorization");

    public static void SetNotification(string body, string title, int seconds, int nid) =>
        Native.Call(kClass, "setNotificationNew", body, title, seconds, nid);

    public static void CancelNotification(int nid) => Native.Call(kClass, "cancelNotificationNew", nid);

    public static void CacheStartInterstitial() => Native.Call(kClass, "cacheStartInterstitial");

    public static void Toast(string message) => Native.Call(kClass, "toast", message);

    public static string GetAppVersion() => Native.Call<string>(kClass, "getAppVersion");

    public static int GetAppVersionCode() => Native.Call<int>(kClass, "getAppVersionCode");

    public static string GetAppId() => Native.Call<string>(kClass, "getAppID");

    public static string GetDeviceId() => Native.Call<string>(kClass, "getDeviceId");

    public static string GetCountryCode() => Native.Call<string>(kClass, "getCountryCode");

    public static string GetBundleDisplayName() => Native.Call<string>(kClass, "getBundleDisplayName");

    public static int GetSafeAreaBottom() => Native.Call<int>(kClass, "getSafeAreaBottom");

    public static void ShowPrivacyPolicy() => Native.Call(kClass, "showPrivacyPolicy");

    public static void DoInitSdk() => Native.Call(kClass, "doInitSdk");

    public static bool IsTestOn(string key) => Native.Call<bool>(kClass, "isTestOn", key);
}
