/*
 * Calls the native login class by method name. The names are case-sensitive, and
 * ISFacebookSupported alone starts with capitals. Login returns nothing here; its answer reaches
 * KrFacebook through MqHostMessenger.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrFacebook"/>.</summary>
internal static class KrFacebook_Android
{
    private const string kClass = "com.app.korvi.template.HostFB";

    public static bool ISFacebookSupported() => Native.Call<bool>(kClass, "ISFacebookSupported");

    public static bool IsLogin() => Native.Call<bool>(kClass, "isLogin");

    public static string GetToken() => Native.Call<string>(kClass, "getToken");

    public static void Login(string permissions) => Native.Call(kClass, "login", permissions);

    public static void LogEvent(string eventId, string paramsJson) => Native.Call(kClass, "logEvent", eventId, paramsJson);
}
