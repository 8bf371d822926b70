using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The key-value store. A key holds one int, float or string; reading it as another type gives the fallback.</summary>
public static class Preferences
{
    public const string kFileName = "prefs.json";

    private static Dictionary<string, object> s_values = [];
    private static StateFile? s_file;
    private static bool s_isChanged;

    /// <summary>Told each key that is read, stored or not, and the type it is read as; for tools.</summary>
    internal static event Action<string, Type>? Reading;

    /// <summary>Loads the store of a folder. Until then it lives in memory only.</summary>
    public static void Open(string folder)
    {
        Close();
        s_file = new StateFile(Path.Combine(folder, kFileName));
        s_values = s_file.Read(PreferenceJson.Read) ?? [];
    }

    public static bool HasKey(string key) => s_values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Read<int>(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Read<float>(key) as float? ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Read<string>(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => s_isChanged |= s_values.Remove(key);

    public static void DeleteAll()
    {
        s_values.Clear();
        s_isChanged = true;
    }

    /// <summary>Starts writing the store as it is now, without waiting for the disk.</summary>
    public static void Save()
    {
        if (s_isChanged)
            s_file?.Save(PreferenceJson.Write(s_values));
        s_isChanged = false;
    }

    /// <summary>Waits for the writes that <see cref="Save"/> started; false when they failed.</summary>
    public static bool WaitForDisk() => s_file?.Flush() ?? true;

    /// <summary>Forgets the folder and every value. What was not saved is lost.</summary>
    internal static void Close()
    {
        s_file?.Dispose();
        s_file = null;
        s_values = [];
        s_isChanged = false;
    }

    private static object? Read<T>(string key)
    {
        Reading?.Invoke(key, typeof(T));
        return s_values.GetValueOrDefault(key);
    }

    private static void Set(string key, object value)
    {
        s_isChanged |= !value.Equals(s_values.GetValueOrDefault(key));
        s_values[key] = value;
    }
}
