using System.Globalization;

namespace Solitaire;

// The registry: which keys belong to the cloud backup, and under which type.
public sealed partial class PlayerPrefsMgr
{
    public const string kCachedKeysKey = "PlayerPrefsMgrCachedKeys";

    private static Dictionary<string, ValueType>? s_backupKeyMap;

    public static Dictionary<string, ValueType> backupKeyMap => s_backupKeyMap ??= ParseRegistry(GetString(kCachedKeysKey, ""));

    /// <summary>Does nothing for a key that is not stored.</summary>
    public static void AddBackupKey(string key, ValueType valueType)
    {
        if (!HasKey(key))
            return;
        bool isNew = !backupKeyMap.ContainsKey(key);
        backupKeyMap[key] = valueType;
        if (isNew)
            StoreRegistry();
    }

    public static void AddBackupKeys(IReadOnlyDictionary<string, ValueType> keys)
    {
        foreach (var (key, valueType) in keys)
            AddBackupKey(key, valueType);
    }

    // Written with every change of the key set, so that no save, however late in a pause or a quit, holds a stale registry.
    private static void StoreRegistry()
    {
        Preferences.SetString(kCachedKeysKey, FormatRegistry(backupKeyMap));
        Save(false);
    }

    private static string FormatRegistry(Dictionary<string, ValueType> registry) =>
        string.Concat(registry.Select(entry => FormattableString.Invariant($"{entry.Key},{(int)entry.Value},")));

    private static Dictionary<string, ValueType> ParseRegistry(string text)
    {
        var registry = new Dictionary<string, ValueType>();
        foreach (string[] pair in text.Split(',').Chunk(2))
        {
            if (pair is [var key, var number] && int.TryParse(number, CultureInfo.InvariantCulture, out int type))
                registry[key] = (ValueType)type;
        }
        return registry;
    }
}
