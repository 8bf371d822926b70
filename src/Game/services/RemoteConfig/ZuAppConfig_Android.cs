/*
 * Passes each lookup by method name to one native class, with the caller's default as the last
 * argument, so the native side picks between stored value and default. The type argument of
 * Native.Call has to fit the named method's result.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="ZuAppConfig"/>.</summary>
internal static class ZuAppConfig_Android
{
    private const string kClass = "com.pelna.korvigameshow.AppConfig";

    public static bool GetGameFunctionSettingBool(string function, bool defaultValue) =>
        Native.Call<bool>(kClass, "getGameFunctionSettingBool", function, defaultValue);

    public static float GetGameFunctionSettingFloat(string function, float defaultValue) =>
        Native.Call<float>(kClass, "getGameFunctionSettingFloat", function, defaultValue);

    public static string GetGameFunctionSettingString(string function, string defaultValue) =>
        Native.Call<string>(kClass, "getGameFunctionSettingString", function, defaultValue);
}
