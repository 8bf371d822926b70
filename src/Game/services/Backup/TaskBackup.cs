using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Copies the progress to the cloud: to the device's slot by itself, to the account's on request.</summary>
public sealed partial class TaskBackup : BasicTaskCreator<TaskBackup>
{
    private const string kIsSelectedSave = "IsSelectedSave";
    private const string kSkipThisVersion = "SkipThisVersion";
    private const string kCachedDeviceId = "CachedDeviceId";

    public TaskBackup() => (taskId, taskName, isCountDown) = (TaskID.Backup, "Backup", true);

    /// <summary>The attribution id of the last pull or push of the device slot.</summary>
    public string CachedDeviceId
    {
        get => GetSettingString(kCachedDeviceId);
        private set => SetSettingString(kCachedDeviceId, value, backup: false);
    }

    /// <summary>It is decided which save this install plays. Until then nothing may overwrite the device slot.</summary>
    private bool IsSelectedSave { get => GetSettingBool(kIsSelectedSave); set => SetSettingBool(kIsSelectedSave, value); }

    /// <summary>The device slot holds a save of another data version, and is left alone.</summary>
    private bool SkipThisVersion
    {
        get => GetSettingBool(kSkipThisVersion);
        set => SetSettingBool(kSkipThisVersion, value, backup: false);
    }

    public static void DisplayMessage(string text, bool isError)
    {
        if (NzJni.IsTestOn("TestBackup"))
            NzJni.Toast(text);
    }

    /// <summary>Moves the analytics over to the account that a save belongs to.</summary>
    public static void SwitchAccount(JsonNode? save, string reason)
    {
        bool isKnown = DataMgr.S.player.ParseBackedupAccountID(save, out string accountId);
        TAData.Event.Send(new TAData.Event.account_giveup_current(accountId, reason));
        SdkTA.Logout();
        if (isKnown)
            SdkTA.Login(accountId);
    }

    public DataSummary GetLocalData() => new(DataMgr.S.player.level, DataMgr.S.player.coins);

    public override void OnVersionUpgrade(string oldVersion) => SkipThisVersion = false;

    public override void OnStart() => SelectSave();

    private static string VersionOf(JsonNode? save) =>
        JsonHelper.GetString(save, TasksMgr.S.GetPublicSettingRealKey("LastVersion"), "");

    private static bool IsNewer(JsonNode? save) =>
        Utils.ConvertVersionStringToNumber(VersionOf(save)) > Utils.ConvertVersionStringToNumber(TasksMgr.kDataVersion);

    private static bool IsRestorable(JsonNode? save) => VersionOf(save) != "" && !IsNewer(save);

    private static DataSummary? SummaryOf(JsonNode? save) =>
        DataMgr.S.player.ParseBackedupData(save, out int coins, out int level) ? new DataSummary(level, coins) : null;

    /// <summary>The caller must then start the game over.</summary>
    private void Restore(JsonNode save)
    {
        // Until the game has started over, nothing of the replaced progress may be written into the restored one.
        TasksMgr.S.OnStop();
        GameMgr.S.ForgetRound();
        PlayerPrefsMgr.Recover(save);
        IsSelectedSave = true;
        PlayerPrefsMgr.Save(true);
    }

    /// <summary>The two numbers by which the player tells one save from another.</summary>
    public sealed record DataSummary(int rank, int coins);
}
