using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire;

// The cloud-backup payload: one JSON member per registered key, plus the registry and the device id.
public sealed partial class PlayerPrefsMgr
{
    public const string kDeviceIdKey = "PlayerPrefsMgrDeviceId";

    // Belongs to this device, so it outlasts a restore.
    private const string kSystemPushKey = "isSystemPushOpen";

    public static string Backup()
    {
        var payload = new JsonObject();
        foreach (var (key, type) in backupKeyMap)
        {
            if (ReadForBackup(key, type) is { } value)
                payload[key] = value;
        }
        if (backupKeyMap.Count > 0)
            payload[kCachedKeysKey] = FormatRegistry(backupKeyMap);
        if (NzJni.GetDeviceId() is { Length: > 0 } deviceId)
            payload[kDeviceIdKey] = deviceId;
        return payload.ToJsonString();
    }

    /// <summary>Replaces the whole store by a payload. False, with nothing changed, when it holds no value to restore.</summary>
    public static bool Recover(JsonNode? jsonData)
    {
        if (jsonData is not JsonObject payload)
            return false;

        var contents = new Dictionary<string, object>();
        var registry = ParseRegistry(JsonHelper.GetString(payload, kCachedKeysKey, ""));
        bool hasProgress = false;
        foreach (var (key, node) in payload)
        {
            if (ReadFromBackup(node) is not var (type, value))
                continue;
            contents[key] = value;
            if (key is kCachedKeysKey or kDeviceIdKey)
                continue;
            registry[key] = type;
            hasProgress = true;
        }
        if (!hasProgress)
            return false;

        contents[kSystemPushKey] = GetInt(kSystemPushKey);
        // The language is not in a backup, and the player must still be able to read the game afterwards.
        if (GetString(Terms.kLanguageKey) is { } language)
            contents[Terms.kLanguageKey] = language;
        contents[kCachedKeysKey] = FormatRegistry(registry);
        ReplaceStore(contents);
        s_backupKeyMap = null;
        return true;
    }

    private static JsonNode? ReadForBackup(string key, ValueType type) => type switch
    {
        ValueType.Int => GetInt(key),
        ValueType.String => GetString(key, ""),
        ValueType.Float => JsonNode.Parse(FormatReal(GetFloat(key))),
        _ => null,
    };

    // A whole value keeps its ".0": that alone tells a float from an int when the payload is read back.
    private static string FormatReal(float value)
    {
        string text = (float.IsFinite(value) ? (double)value : 0).ToString(CultureInfo.InvariantCulture);
        return IsReal(text) ? text : text + ".0";
    }

    private static bool IsReal(string number) => number.AsSpan().ContainsAny('.', 'e', 'E');

    private static (ValueType Type, object Value)? ReadFromBackup(JsonNode? node)
    {
        if (node?.GetValueKind() == JsonValueKind.String)
            return (ValueType.String, node.GetValue<string>());
        if (node?.GetValueKind() != JsonValueKind.Number)
            return null;

        string number = node.ToJsonString();
        if (!IsReal(number))
            return int.TryParse(number, CultureInfo.InvariantCulture, out int whole) ? (ValueType.Int, whole) : null;
        float real = float.Parse(number, CultureInfo.InvariantCulture);
        return float.IsFinite(real) ? (ValueType.Float, real) : null;
    }

    private static void ReplaceStore(Dictionary<string, object> contents)
    {
        Preferences.DeleteAll();
        foreach (var (key, value) in contents)
        {
            if (value is int whole)
                Preferences.SetInt(key, whole);
            else if (value is float real)
                Preferences.SetFloat(key, real);
            else
                Preferences.SetString(key, (string)value);
        }
        Preferences.Save();
    }
}
