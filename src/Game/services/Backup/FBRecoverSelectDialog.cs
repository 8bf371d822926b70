/*
 * Leads from signing in to an upload or download of the account save. Once signed in, Present
 * starts reading the slot in the background, and WithCloudData either runs the chosen step at once
 * or parks it until the read answers. Each step then opens FBRecoverConfirmDialog, whose answer
 * decides whether this dialog closes. After a restore the first scene is loaded again.
 */
namespace Solitaire;

/// <summary>Signs in to the account and offers the upload and the download. The slot is read ahead.</summary>
public sealed partial class FBRecoverSelectDialog : Dialog
{
    private const float kSignedOutHeight = 960;
    private const float kSignedInHeight = 760;

    private GameObject m_rectTextBg = null!;
    private GameObject m_goSignIn = null!;
    private GameObject m_goTransfer = null!;
    private bool m_dataIsReady;
    private bool m_isDownloading;

    /// <summary>What the player asked for before the slot had been read.</summary>
    private Action? m_awaitedStep;

    private TaskBackup m_task = null!;

    public static void Show() => Open<FBRecoverSelectDialog>(UIDialogName.FBRecoverSelectDialog);

    protected override void OnCreated() => m_task = TaskBackup.S;

    protected override void OnStart() => Present(m_task.GetFBIsLogin());

    /// <summary>
    /// The callbacks hold on to this dialog, so they are dropped here; a late answer would
    /// otherwise reach a destroyed screen.
    /// </summary>
    protected override void OnDestroyed()
    {
        m_task.CancelFBLogin();
        m_task.CancelFBDownload();
    }

    private static void Warn(string term) => CommonAlertDialog.ShowWarning(Loc.Get(term));

    private void Present(bool isSignedIn)
    {
        (m_goSignIn.Active, m_goTransfer.Active) = (!isSignedIn, isSignedIn);
        m_rectTextBg.High(isSignedIn ? kSignedInHeight : kSignedOutHeight);
        if (isSignedIn)
            DownloadCloudData();
    }

    private void OnClickLogin() => m_task.FbLogin(success =>
    {
        if (success)
            Present(isSignedIn: true);
        else
            Warn("FBLoginError");
    });

    private void DownloadCloudData()
    {
        m_isDownloading = true;
        m_task.FBDownload(success =>
        {
            (m_isDownloading, m_dataIsReady) = (false, success);
            LoadingIndicator.Dismiss();
            // A failed read ahead stays silent unless the player is already waiting for a step.
            if (success)
                m_awaitedStep?.Invoke();
            else if (m_awaitedStep != null)
                Warn("FBGetCloudDataError");
        });
    }

    private void WithCloudData(Action step)
    {
        if (m_dataIsReady && !m_isDownloading)
        {
            step();
            return;
        }
        m_awaitedStep = step;
        LoadingIndicator.Show(Loc.Get("Loading"));
        // A running read will call the parked step itself; if an earlier one failed, it is
        // repeated here.
        if (!m_isDownloading)
            DownloadCloudData();
    }

    private void Upload() => FBRecoverConfirmDialog.Show(bUpload: true, isDone =>
    {
        if (isDone)
            Close();
    });

    private void Download()
    {
        // Null covers an empty slot as well as a save that lacks a version, is too new or cannot
        // be parsed.
        if (m_task.GetFBCloudData() == null)
            Warn("FBCloudDataIsNull");
        else
            FBRecoverConfirmDialog.Show(bUpload: false, OnDownloadAnswered);
    }

    private void OnDownloadAnswered(bool isRestored)
    {
        if (!isRestored)
            return;
        // SwitchAccount reads the account id from the downloaded save, so it has to come before
        // CancelFBDownload, which forgets that save.
        TaskBackup.SwitchAccount(m_task.FbCloudJsonData, "fb_recover");
        m_task.CancelFBDownload();
        Close();
        Scenes.Load(GameApp.kFirstScene);
    }
}
