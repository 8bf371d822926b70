/*
 * Looks up remote values by key in the settings and converts them to the type the game asks for.
 * Text finds the value, Number parses that text, and the registered calls add the fallback.
 */
using System.Globalization;
using System.Text.Json;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>Remote values from the settings. One that is absent, or no value of the kind asked for, gives the default.</summary>
internal sealed class RemoteConfigService(HostSettings settings) : IHostService
{
    public void Register(CallTable calls)
    {
        // The texts true and "True" count as flags, 0 is false, 2 is true, and "abc" gives the
        // fallback.
        calls.Add(kRemoteConfig, "getGameFunctionSettingBool", (string key, bool fallback) =>
            bool.TryParse(Text(key), out bool flag) ? flag : Number(key) is { } number ? number != 0 : fallback);
        calls.Add(kRemoteConfig, "getGameFunctionSettingFloat", (string key, float fallback) => Number(key) ?? fallback);
        calls.Add(kRemoteConfig, "getGameFunctionSettingString", (string key, string fallback) => Text(key) ?? fallback);
    }

    /// <summary>
    /// Flags and numbers come back as they are written in the JSON, such as true or 0.50.
    /// </summary>
    private string? Text(string key) =>
        !settings.Remote.TryGetValue(key, out var value) ? null
        : value.ValueKind == JsonValueKind.String ? value.GetString()
        : value.GetRawText();

    /// <summary>
    /// An absent key gives null text, which fails to parse. A text such as "1e99" overflows to
    /// infinity and is refused as well.
    /// </summary>
    private float? Number(string key) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;
}
