/*
 * Restores from and backs up to the device slot without the player asking. SelectSave starts a
 * download while no save has been chosen, and OnDevicePulled either settles the matter or lets the
 * player choose. Uploads are held back until then. Both directions go through UseDeviceSlot, which
 * needs the attribution id; while that is missing, OnUpdateTime polls for it and then resumes the
 * direction kept in m_isDeviceUpload.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

// The device slot is keyed by the attribution id, which may take a while to arrive.
partial class TaskBackup
{
    private const float kAdjustRefereshInterval = 5;
    /// <summary>
    /// The count is raised before it is compared with &lt;=, so a thirteenth check still takes
    /// place: after the twelfth, 12 &lt;= 12 keeps polling, and after the thirteenth, 13 ends it.
    /// </summary>
    private const int kAdjustRefereshTimes = 12;

    private bool m_isDeviceUpload;
    private bool m_isAdjustLogin;
    private float m_adjustCurrentLoginDuration;
    private int m_adjustCurrentLoginTimes;

    public void SelectSave()
    {
        if (!IsSelectedSave && !SkipThisVersion)
            DeviceDownload();
    }

    public void DeviceDownload() => UseDeviceSlot(isUpload: false);

    public void BackupWithDeviceID()
    {
        // Without this check an install that has not chosen yet could overwrite the very save it
        // may want to restore.
        if (IsSelectedSave)
            UseDeviceSlot(isUpload: true);
    }

    /// <summary>Starts polling for the attribution id.</summary>
    public void AdjustLogin() => (m_isAdjustLogin, m_adjustCurrentLoginDuration, m_adjustCurrentLoginTimes) = (true, 0, 0);

    public override void OnUpdateTime()
    {
        // Time adds up only while polling is on, because the first condition ends the test early.
        if (!m_isAdjustLogin || (m_adjustCurrentLoginDuration += TasksMgr.S.GetDeltaTime()) < kAdjustRefereshInterval)
            return;
        (m_isAdjustLogin, m_adjustCurrentLoginDuration) = (false, 0);
        m_adjustCurrentLoginTimes++;
        if (string.IsNullOrEmpty(SDKAdjust.AdjustGetAdid()))
            m_isAdjustLogin = m_adjustCurrentLoginTimes <= kAdjustRefereshTimes;
        else if (m_isDeviceUpload)
            BackupWithDeviceID();
        else
            DeviceDownload();
    }

    private static void DisplayError(string term, KrCloud.Response response) =>
        DisplayMessage(FormattableString.Invariant($"{Loc.Get(term)}{response.errorCode}"), isError: true);

    private static void OnDevicePushed(KrCloud.CloudData response)
    {
        KrCloud.eventPushDeviceData -= OnDevicePushed;
        if (response.IsSucceed())
            DisplayMessage(Loc.Get("Device Cloud backup finished."), isError: false);
        else
            DisplayError("Device Cloud backup error:", response);
    }

    /// <summary>
    /// Stores the direction first, since AdjustLogin returns at once and the work is resumed later
    /// from OnUpdateTime.
    /// </summary>
    private void UseDeviceSlot(bool isUpload)
    {
        m_isDeviceUpload = isUpload;
        if (SDKAdjust.AdjustGetAdid() is not { Length: > 0 } id)
            AdjustLogin();
        else if (isUpload)
            DeviceCloudBackup(id);
        else
            DeviceCloudDownload(id);
    }

    private void DeviceCloudBackup(string id)
    {
        string payload = PlayerPrefsMgr.Backup();
        if (NativeJson.IsBlank(payload))
        {
            DisplayMessage(Loc.Get("Device Cloud backup data is null."), isError: true);
            return;
        }
        CachedDeviceId = id;
        KrCloud.eventPushDeviceData -= OnDevicePushed;
        KrCloud.eventPushDeviceData += OnDevicePushed;
        KrCloud.PushDeviceData(id, payload);
    }

    private void DeviceCloudDownload(string id)
    {
        CachedDeviceId = id;
        KrCloud.eventPullDeviceData -= OnDevicePulled;
        KrCloud.eventPullDeviceData += OnDevicePulled;
        KrCloud.PullDeviceData(id);
    }

    private void OnDevicePulled(KrCloud.CloudData response)
    {
        KrCloud.eventPullDeviceData -= OnDevicePulled;
        // An error sets neither flag, so the next SelectSave asks again. An empty slot settles on
        // the local save, while one without a version or with a newer one is skipped until
        // OnVersionUpgrade clears the flag.
        if (!response.IsSucceed())
            DisplayError("Device Cloud restore error:", response);
        else if (response.IsEmpty() || response.Json is not JsonObject save)
            IsSelectedSave = true;
        else if (!IsRestorable(save))
            SkipThisVersion = true;
        else if (SummaryOf(save) is { } cloud)
            DeviceRecoverSelectDialog.Show(cloud, GetLocalData(), bCloud => OnSaveChosen(save, bCloud));
        else
            IsSelectedSave = true;
    }

    private void OnSaveChosen(JsonNode save, bool bCloud)
    {
        // Set for both answers, which opens the way for uploads. Restore sets it again after
        // Recover has brought in the saved settings.
        IsSelectedSave = true;
        if (bCloud)
        {
            SwitchAccount(save, "auto_recover");
            Restore(save);
            Scenes.Load(GameApp.kFirstScene);
        }
        else
        {
            // The local progress stays, and only the account id of the rejected save is read, to
            // report it as given up.
            DataMgr.S.player.ParseBackedupAccountID(save, out string accountId);
            TAData.Event.Send(new TAData.Event.account_giveup_old(accountId));
        }
    }
}
