/*
 * Reads and writes the settings of the tasks and of the manager itself through PlayerPrefsMgr.
 * Every access first turns its name into a full key, by TaskKey or GetPublicSettingRealKey, so
 * reader and writer must agree on the task, the name and the raw flag. Every write ends in Store,
 * which saves straight away.
 */
namespace Solitaire;

// A task's setting is stored under its task's number; a public one is shared; a raw key is used as it is.
public sealed partial class TasksMgr
{
    /// <summary>
    /// Bools are kept as the numbers 1 and 0; any other stored number reads as false.
    /// </summary>
    public bool GetTaskSettingBool(TaskID taskID, string key, bool defaultValue, bool bRawKey) =>
        GetTaskSettingInt(taskID, key, defaultValue ? 1 : 0, bRawKey) == 1;

    public int GetTaskSettingInt(TaskID taskID, string key, int defaultValue, bool bRawKey) =>
        PlayerPrefsMgr.GetInt(TaskKey(taskID, key, bRawKey), defaultValue);

    public string GetTaskSettingString(TaskID taskID, string key, string defaultValue, bool bRawKey) =>
        PlayerPrefsMgr.GetString(TaskKey(taskID, key, bRawKey), defaultValue);

    public void SetTaskSettingBool(TaskID taskID, string key, bool value, bool bRawKey, bool backup) =>
        SetTaskSettingInt(taskID, key, value ? 1 : 0, bRawKey, backup);

    public void SetTaskSettingInt(TaskID taskID, string key, int value, bool bRawKey, bool backup) =>
        Store(TaskKey(taskID, key, bRawKey), value, backup);

    public void SetTaskSettingString(TaskID taskID, string key, string value, bool bRawKey, bool backup) =>
        Store(TaskKey(taskID, key, bRawKey), value, backup);

    /// <summary>
    /// The prefix is part of the stored data: changing it would orphan what players have saved.
    /// </summary>
    public string GetPublicSettingRealKey(string key) => "Public_Task_" + key;

    public int GetPublicSettingInt(string key, int defaultValue) =>
        PlayerPrefsMgr.GetInt(GetPublicSettingRealKey(key), defaultValue);

    public string GetPublicSettingString(string key, string defaultValue) =>
        PlayerPrefsMgr.GetString(GetPublicSettingRealKey(key), defaultValue);

    public void SetPublicSettingInt(string key, int value, bool backup) => Store(GetPublicSettingRealKey(key), value, backup);

    public void SetPublicSettingString(string key, string value, bool backup) =>
        Store(GetPublicSettingRealKey(key), value, backup);

    /// <summary>
    /// PauseTimes of IdlePush, whose number is 12, becomes Task_12_PauseTimes. With a raw key the
    /// task's number plays no part, so two tasks that use the same raw key share one value.
    /// </summary>
    private static string TaskKey(TaskID taskID, string key, bool isRaw) => isRaw ? key : $"Task_{(int)taskID}_{key}";

    private static void Store(string key, int value, bool backup)
    {
        PlayerPrefsMgr.SetInt(key, value, backup);
        PlayerPrefsMgr.Save(false);
    }

    private static void Store(string key, string value, bool backup)
    {
        PlayerPrefsMgr.SetString(key, value, backup);
        PlayerPrefsMgr.Save(false);
    }
}
