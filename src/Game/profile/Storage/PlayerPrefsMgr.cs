namespace Solitaire;

/// <summary>The game's gateway to the preference store: typed values, a mark for the cloud backup and deferred saving.</summary>
public sealed partial class PlayerPrefsMgr : TOrbSingleton<PlayerPrefsMgr>
{
    private const float kFlushSeconds = 1f;

    private static bool s_isSaveDirty;

    private float m_timer = kFlushSeconds;

    static PlayerPrefsMgr() => App.Stopped += () => (s_isSaveDirty, s_backupKeyMap) = (false, null);

    /// <summary>The numbers are stored, and travel in backups.</summary>
    public enum ValueType
    {
        Float = 0,
        Int = 1,
        String = 2,
    }

    /// <summary>Nothing needs preparing: the store sets itself up on first use.</summary>
    public static void Init()
    {
    }

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Preferences.GetFloat(key, defaultValue);

    public static string? GetString(string key) => Preferences.GetString(key, null);

    public static string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public static string[]? GetStringArray(string key, char separator) =>
        GetString(key) is { Length: > 0 } text ? text.Split(separator) : null;

    public static void SetInt(string key, int value, bool backup)
    {
        Preferences.SetInt(key, value);
        if (backup)
            AddBackupKey(key, ValueType.Int);
    }

    public static void SetFloat(string key, float value, bool backup)
    {
        Preferences.SetFloat(key, value);
        if (backup)
            AddBackupKey(key, ValueType.Float);
    }

    public static void SetString(string key, string value, bool backup)
    {
        Preferences.SetString(key, value);
        if (backup)
            AddBackupKey(key, ValueType.String);
    }

    /// <summary>An empty array leaves the stored value as it is. Unlike the other setters, this one asks for a save.</summary>
    public static void SetStringArray(string key, string[] stringArray, char separator, bool backup)
    {
        if (stringArray.Length == 0)
            return;
        SetString(key, string.Join(separator, stringArray), backup);
        Save(false);
    }

    public static void DeleteKey(string key, bool backup)
    {
        Preferences.DeleteKey(key);
        if (backup && backupKeyMap.Remove(key))
            StoreRegistry();
    }

    /// <summary>Writes the store to disk now, or else within a second.</summary>
    public static void Save(bool directly)
    {
        if (directly)
        {
            Preferences.Save();
            return;
        }
        s_isSaveDirty = true;
        _ = S;
    }

    /// <summary>The periodic flush. At a pause and at quit the engine saves by itself, after every component has run.</summary>
    public static void DataBackupProcess()
    {
        if (!s_isSaveDirty)
            return;
        s_isSaveDirty = false;
        Preferences.Save();
    }

    // Real time: what changes while the game is frozen, on the pause panel or under an ad, must reach the disk too.
    protected override void OnUpdate()
    {
        m_timer += Time.RealDelta;
        if (m_timer < kFlushSeconds)
            return;
        m_timer = 0f;
        DataBackupProcess();
    }
}
