using System.Diagnostics.CodeAnalysis;

namespace Solitaire;

/// <summary>Reads remote settings by key. Nothing is cached; an absent key answers the caller's default.</summary>
public static class ZuAppConfig
{
    public static bool GetGameFunctionSettingBool(string function, bool defaultValue) =>
        ZuAppConfig_Android.GetGameFunctionSettingBool(function, defaultValue);

    public static float GetGameFunctionSettingFloat(string function, float defaultValue) =>
        ZuAppConfig_Android.GetGameFunctionSettingFloat(function, defaultValue);

    /// <summary>A number truncated toward zero.</summary>
    public static int GetGameFunctionSettingInt(string function, int defaultValue) =>
        (int)GetGameFunctionSettingFloat(function, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetGameFunctionSettingString(string function, string? defaultValue)
    {
        string value = ZuAppConfig_Android.GetGameFunctionSettingString(function, defaultValue ?? "");
        return defaultValue is null && value == "" ? null : value;
    }
}
