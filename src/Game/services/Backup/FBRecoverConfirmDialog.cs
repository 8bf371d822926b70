/*
 * Asks for a last confirmation before a save is overwritten in either direction. Show stores the
 * direction before OnStart uses it to assign the cards, then a confirmation runs FBUpload or
 * FBRecover on TaskBackup. The callback gets true after a finished transfer and false when the
 * player closes the dialog.
 */
namespace Solitaire;

/// <summary>Shows which save would replace which, and carries out the upload or the download once the player confirms.</summary>
public sealed partial class FBRecoverConfirmDialog : Dialog
{
    /// <summary>
    /// Stands in the cloud card when the slot has no restorable save, so it reads as a fresh start.
    /// </summary>
    private static readonly TaskBackup.DataSummary s_emptySlot = new(rank: 1, coins: 0);

    private Text m_textTitle = null!;
    private Text m_textDescription = null!;
    private SaveCard m_sourceCard = null!;
    private SaveCard m_targetCard = null!;
    private bool m_bUpload;
    private CloseCallback? m_closeCallback;

    public delegate void CloseCallback(bool isDone);

    public static void Show(bool bUpload, CloseCallback? closeCallback) =>
        Open<FBRecoverConfirmDialog>(UIDialogName.FBRecoverConfirmDialog, d =>
            (d.m_bUpload, d.m_closeCallback) = (bUpload, closeCallback));

    protected override void OnStart()
    {
        m_textTitle.Term = m_bUpload ? "Upload to Cloud" : "Download from Cloud";
        m_textDescription.Term = m_bUpload ? "FBUploadConfirmHint" : "FBDownloadConfirmHint";
        var task = TaskBackup.S;
        // The source is the save that gets copied, the target the one that is lost: local to cloud
        // for an upload, cloud to local for a download.
        var (local, cloud) = m_bUpload ? (m_sourceCard, m_targetCard) : (m_targetCard, m_sourceCard);
        (local.Named("Local").IsCloud, cloud.Named("Cloud").IsCloud) = (false, true);
        local.Present(task.GetLocalData());
        // Null makes the card show question marks, for a save too new to be read here.
        cloud.Present(task.IsFBCloudDataNewer ? null : task.GetFBCloudData() ?? s_emptySlot);
    }

    protected override void OnClickClose()
    {
        base.OnClickClose();
        m_closeCallback?.Invoke(false);
    }

    private void OnClickConfirm()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        if (m_bUpload)
        {
            LoadingIndicator.Show(Loc.Get("Uploading"));
            TaskBackup.S.FBUpload(OnUploaded);
            return;
        }
        TaskBackup.S.FBRecover();
        Close();
        m_closeCallback?.Invoke(true);
    }

    private void OnUploaded(bool success)
    {
        LoadingIndicator.Dismiss();
        if (!success)
        {
            // The dialog stays open and the callback is not run, so the player can try again.
            CommonAlertDialog.ShowWarning(Loc.Get("FBUploadDataError"));
            return;
        }
        CommonAlertDialog.Show("Congratulations", Loc.Get("FBUploadDataSucceed"));
        m_closeCallback?.Invoke(true);
        // Also drops the downloaded copy of the slot, which the upload has made stale.
        TaskBackup.S.CancelFBUpload();
        // Calls the base method because the override would report false after the true above.
        base.OnClickClose();
    }
}
