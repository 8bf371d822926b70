/*
 * Makes the attribution calls on the native class in kClass, by method name and with the arguments
 * in the order given.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="SDKAdjust"/>.</summary>
internal static class SDKAdjust_Android
{
    private const string kClass = "com.host.korvi.HostAdjust";

    public static string AdjustGetAdid() => Native.Call<string>(kClass, "adjustGetAdid");

    /// <summary>
    /// The answer is JSON text; SDKAdjust parses it and keeps the result.
    /// </summary>
    public static string AdjustGetAttribution() => Native.Call<string>(kClass, "adjustGetAttribution");

    public static bool IsOrganic() => Native.Call<bool>(kClass, "isOrganic");

    public static void AdjustTrackEvent(string token) => Native.Call(kClass, "adjustTrackEvent", token);

    /// <summary>
    /// A null creative is handed to Native as it is.
    /// </summary>
    public static void AdjustTrackUrl(string url, string tracker, string campaign, string adgroup, string? creative) =>
        Native.Call(kClass, "adjustTrackUrl", url, tracker, campaign, adgroup, creative);
}
