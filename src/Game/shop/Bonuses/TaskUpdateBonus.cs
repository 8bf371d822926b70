namespace Solitaire;

/// <summary>Thanks the player with coins at the first launch of a newer version.</summary>
public sealed class TaskUpdateBonus : BasicTaskCreator<TaskUpdateBonus>
{
    private const string kLastVersion = "LastVersion";
    private const string kHasUpdateBonus = "HasUpdateBonus";

    /// <summary>Taken for a player who has won before any version was recorded.</summary>
    private const string kOldestVersion = "1.0.0";

    public TaskUpdateBonus()
    {
        (taskId, taskName) = (TaskID.UpdateBonus, "UpdateBonus");
        (taskAppLaunchPriority, isAppLaunchForceToShow) = (TaskAppLaunchPriority.UpdateBonus, true);
    }

    public bool hasUpdateBonus
    {
        get => GetSettingBool(kHasUpdateBonus);
        set => SetSettingBool(kHasUpdateBonus, value, backup: false);
    }

    public override bool hasAppLaunchNotificationUI => hasUpdateBonus;

    /// <summary>The recorded version when the running one is newer, else null.</summary>
    public string? GetIsUpgradeFromAppVersion()
    {
        string last = GetSettingString(kLastVersion), current = NzJni.GetAppVersion();
        if (last == "")
            SetSettingString(kLastVersion, last = TasksMgr.S.GetCurrentLevel() > 1 ? kOldestVersion : current);
        return Utils.ConvertVersionStringToNumber(last) < Utils.ConvertVersionStringToNumber(current) ? last : null;
    }

    public override void OnStart()
    {
        if (GetIsUpgradeFromAppVersion() == null)
            return;
        hasUpdateBonus = true;
        SetSettingString(kLastVersion, NzJni.GetAppVersion());
    }

    public override void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback)
    {
        base.ShowAppLaunchNotificationUI(finishedCallback);
        hasUpdateBonus = false;
        UpdateBonusDialog.Show(DataMgr.S.s3Config.GetUpdateBonusThisVersion(), finishedCallback.Invoke);
    }
}
