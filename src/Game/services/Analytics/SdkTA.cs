/*
 * Forwards logins, events and user properties to SdkTA_Android unchanged. Only GetSessionTime
 * alters a value: it divides milliseconds as whole numbers, so 1,999 becomes 1.
 */
namespace Solitaire;

/// <summary>The bridge to the event-analytics service. Every parameter text is a JSON object.</summary>
public static class SdkTA
{
    public static string GetDistinctId() => SdkTA_Android.GetDistinctId();

    public static void Login(string accountId) => SdkTA_Android.Login(accountId);

    public static void Logout() => SdkTA_Android.Logout();

    public static void Track(string eventName, string jsonParameters) => SdkTA_Android.Track(eventName, jsonParameters);

    public static void SetSuperProperties(string jsonParameters) => SdkTA_Android.SetSuperProperties(jsonParameters);

    /// <summary>
    /// TAData's user groups take UserSet, UserSetOnce and UserAdd as their send action, so each
    /// must keep accepting a single string.
    /// </summary>
    public static void UserSet(string jsonParameters) => SdkTA_Android.UserSet(jsonParameters);

    public static void UserSetOnce(string jsonParameters) => SdkTA_Android.UserSetOnce(jsonParameters);

    public static void UserAdd(string jsonParameters) => SdkTA_Android.UserAdd(jsonParameters);

    /// <summary>The session's length in whole seconds.</summary>
    public static long GetSessionTime() => SdkTA_Android.GetSessionTime() / TimeSpan.MillisecondsPerSecond;
}
