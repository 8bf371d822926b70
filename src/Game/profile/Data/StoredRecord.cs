/*
 * Gives a record typed access to the preference store, deriving each key from the record's prefix
 * and the value's name, so two records with different prefixes can use the same name.
 */
namespace Solitaire;

/// <summary>A data record whose values live in the preference store under one prefix. Every write asks for a save.</summary>
public abstract class StoredRecord(string prefix) : DataMgr.GameData
{
    /// <summary>
    /// With the prefix GameInfo, the name isSharedToday becomes GameInfo_isSharedToday. Changing a
    /// prefix or a name cuts the record off from values already stored.
    /// </summary>
    public string Key(string name) => $"{prefix}_{name}";

    protected int GetInt(string name, int defaultValue = 0) => PlayerPrefsMgr.GetInt(Key(name), defaultValue);

    /// <summary>
    /// Flags are stored as integers, and only 1 reads as true.
    /// </summary>
    protected bool GetFlag(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    protected string GetString(string name, string defaultValue = "") => PlayerPrefsMgr.GetString(Key(name), defaultValue);

    protected void SetInt(string name, int value, bool backup = true)
    {
        PlayerPrefsMgr.SetInt(Key(name), value, backup);
        PlayerPrefsMgr.Save(false);
    }

    protected void SetFlag(string name, bool value, bool backup = true) => SetInt(name, value ? 1 : 0, backup);

    protected void SetString(string name, string value)
    {
        PlayerPrefsMgr.SetString(Key(name), value, true);
        PlayerPrefsMgr.Save(false);
    }

    protected void Delete(string name)
    {
        PlayerPrefsMgr.DeleteKey(Key(name), true);
        PlayerPrefsMgr.Save(false);
    }
}
