/*
 * Forwards the calls of HostSystem to one host class by method name. The strings and the return
 * types must agree with that class, as the compiler cannot check them.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="HostSystem"/>.</summary>
internal static class HostSystem_Android
{
    private const string kClass = "com.host.korvi.HostSystem";

    public static void SetEnableSlideBack(bool isEnable) => Native.Call(kClass, "setEnableSlideBack", isEnable);

    public static string GetServerUrl() => Native.Call<string>(kClass, "getServerUrl");

    public static string GetShareUrl() => Native.Call<string>(kClass, "getShareUrl");

    public static string GetSupportAddress() => Native.Call<string>(kClass, "getSupportAddress");
}
