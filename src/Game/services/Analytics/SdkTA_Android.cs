/*
 * Makes the analytics calls on the native class in kClass. Parameters arrive as finished JSON text
 * and are passed on without a check.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="SdkTA"/>.</summary>
internal static class SdkTA_Android
{
    /// <summary>
    /// The class and method names are matched as text when a call is made, so renaming on one side
    /// alone still compiles.
    /// </summary>
    private const string kClass = "com.korvi.sdk.TA";

    public static string GetDistinctId() => Native.Call<string>(kClass, "getDistinctId");

    public static void Login(string accountId) => Native.Call(kClass, "login", accountId);

    public static void Logout() => Native.Call(kClass, "logout");

    public static void Track(string eventName, string jsonParameters) => Native.Call(kClass, "track", eventName, jsonParameters);

    public static void SetSuperProperties(string jsonParameters) => Native.Call(kClass, "setSuperProperties", jsonParameters);

    public static void UserSet(string jsonParameters) => Native.Call(kClass, "userSet", jsonParameters);

    public static void UserSetOnce(string jsonParameters) => Native.Call(kClass, "userSetOnce", jsonParameters);

    public static void UserAdd(string jsonParameters) => Native.Call(kClass, "userAdd", jsonParameters);

    /// <summary>
    /// In milliseconds; SdkTA.GetSessionTime turns it into whole seconds.
    /// </summary>
    public static long GetSessionTime() => Native.Call<long>(kClass, "getSessionTime");
}
