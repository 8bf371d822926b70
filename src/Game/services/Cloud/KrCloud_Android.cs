/*
 * Forwards the cloud requests of KrCloud to one host class by method name, so names and argument
 * order must agree with that class. Only IsAuthorized returns an answer at once; the pulls, pushes
 * and sign-in return nothing here.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrCloud"/>.</summary>
internal static class KrCloud_Android
{
    private const string kClass = "com.pelna.korvigameshow.KorviCloud";

    public static void Start(string appId) => Native.Call(kClass, "start", appId);

    public static bool IsAuthorized() => Native.Call<bool>(kClass, "isAuthorized");

    public static void AuthFacebook(string userId, string token) => Native.Call(kClass, "authFacebook", userId, token);

    public static void PullData() => Native.Call(kClass, "pullData");

    public static void PushData(string data, bool isManual) => Native.Call(kClass, "pushData", data, isManual);

    public static void PullDeviceData(string deviceId) => Native.Call(kClass, "pullDeviceData", deviceId);

    public static void PushDeviceData(string deviceId, string data) => Native.Call(kClass, "pushDeviceData", deviceId, data);
}
