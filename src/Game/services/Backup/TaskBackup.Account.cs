/*
 * Runs login, upload and download for the account slot as a chain of callbacks. FBUpload and
 * FBDownload store their callback and enter ContinueTransfer, which takes the first step still
 * missing and is entered again when that step succeeds. The chain ends in Push or Pull, or in
 * FailTransfer, and Answer hands the result to the stored callback. Upload and download share the
 * flags of one transfer, and the downloaded save stays in memory for the summary, the version
 * check and FBRecover.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

// The account slot. An upload or a download logs in and authorises on its way, each at most once.
partial class TaskBackup
{
    private bool m_isUpload;
    /// <summary>
    /// Set when a transfer started the login. It tells FbLoginCallback whom to answer, and
    /// ContinueTransfer that a login has already been tried.
    /// </summary>
    private bool m_isInnerFbLogin;
    private bool m_hasAskedToAuthorise;
    /// <summary>
    /// Written by a successful pull and dropped by CancelFBDownload and by CancelFBUpload.
    /// </summary>
    private JsonNode? m_fbCloudJsonData;
    private FBCallback? m_fbLoginCallback;
    private FBCallback? m_fbDownloadCallback;
    private FBCallback? m_fbUploadCallback;

    public delegate void FBCallback(bool success);

    /// <summary>What the last download found in the slot.</summary>
    public JsonNode? FbCloudJsonData => m_fbCloudJsonData;

    /// <summary>The slot holds a save that only a later version can read. No upload replaces it.</summary>
    public bool IsFBCloudDataNewer => IsNewer(m_fbCloudJsonData);

    private static KrFacebook.Token CurrentToken => KrFacebook.IsLogin() ? new KrFacebook.Token(KrFacebook.GetToken()) : default;

    public bool GetFBIsLogin() => CurrentToken.isValid();

    /// <summary>
    /// Null unless the save has a version, is not newer than this data version and can be parsed.
    /// </summary>
    public DataSummary? GetFBCloudData() => IsRestorable(m_fbCloudJsonData) ? SummaryOf(m_fbCloudJsonData) : null;

    public void FbLogin(FBCallback callback)
    {
        m_fbLoginCallback = callback;
        LogIn(isInner: false);
    }

    public void FBDownload(FBCallback callback)
    {
        m_fbDownloadCallback = callback;
        BeginTransfer(isUpload: false);
    }

    public void FBUpload(FBCallback callback)
    {
        m_fbUploadCallback = callback;
        BeginTransfer(isUpload: true);
    }

    /// <summary>Replaces the progress by the downloaded save. The caller must then start the game over.</summary>
    public void FBRecover()
    {
        // An empty or missing save leaves the local progress untouched.
        if (m_fbCloudJsonData is JsonObject { Count: > 0 } save)
            Restore(save);
    }

    public void CancelFBLogin() => m_fbLoginCallback = null;

    public void CancelFBDownload() => (m_fbDownloadCallback, m_fbCloudJsonData) = (null, null);

    public void CancelFBUpload() => (m_fbUploadCallback, m_fbCloudJsonData) = (null, null);

    // Cleared first, so that the callback may start the next operation.
    private static void Answer(ref FBCallback? pending, bool success)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(success);
    }

    /// <summary>
    /// Picks the callback of the running transfer by reference, so that Answer clears the right
    /// field.
    /// </summary>
    private void FailTransfer() => Answer(ref m_isUpload ? ref m_fbUploadCallback : ref m_fbDownloadCallback, false);

    private void LogIn(bool isInner)
    {
        m_isInnerFbLogin = isInner;
        // Removing the handler before adding it keeps a single subscription when an earlier login
        // has not answered, so one event gives one answer.
        KrFacebook.eventLogin -= FbLoginCallback;
        KrFacebook.eventLogin += FbLoginCallback;
        KrFacebook.Login();
    }

    private void FbLoginCallback(KrFacebook.Token token)
    {
        KrFacebook.eventLogin -= FbLoginCallback;
        if (token.isValid())
            DataMgr.S.taData.Users.Set.fb_login.Value = true;

        // A login the player asked for ends here; one made for a transfer goes on with it.
        if (!m_isInnerFbLogin)
            Answer(ref m_fbLoginCallback, token.isValid());
        else if (token.isValid())
            ContinueTransfer();
        else
            FailTransfer();
    }

    /// <summary>
    /// Resets both attempt flags, so each new transfer may log in and authorise once again.
    /// </summary>
    private void BeginTransfer(bool isUpload)
    {
        (m_isUpload, m_isInnerFbLogin, m_hasAskedToAuthorise) = (isUpload, false, false);
        ContinueTransfer();
    }

    /// <summary>
    /// For a signed-out upload the passes are LogIn, then Authorise, then Push. A step already
    /// satisfied is skipped.
    /// </summary>
    private void ContinueTransfer()
    {
        var token = CurrentToken;
        if (!token.isValid())
        {
            // Still no valid token after the transfer's own login: giving up here prevents an
            // endless loop of logins.
            if (m_isInnerFbLogin)
                FailTransfer();
            else
                LogIn(isInner: true);
        }
        else if (!KrCloud.IsAuthorized())
        {
            // The same guard for authorisation, in case it is reported as successful but
            // IsAuthorized remains false.
            if (m_hasAskedToAuthorise)
                FailTransfer();
            else
                Authorise(token.userId, token.token);
        }
        else if (m_isUpload)
        {
            Push();
        }
        else
        {
            Pull();
        }
    }

    private void Authorise(string userId, string token)
    {
        m_hasAskedToAuthorise = true;
        KrCloud.eventAuth -= OnAuthorised;
        KrCloud.eventAuth += OnAuthorised;
        KrCloud.AuthFacebook(userId, token);
    }

    private void OnAuthorised(KrCloud.AuthData response)
    {
        KrCloud.eventAuth -= OnAuthorised;
        if (response.IsSucceed())
            ContinueTransfer();
        else
            FailTransfer();
    }

    private void Pull()
    {
        KrCloud.eventPullData -= OnPulled;
        KrCloud.eventPullData += OnPulled;
        KrCloud.PullData();
    }

    private void OnPulled(KrCloud.CloudData response)
    {
        KrCloud.eventPullData -= OnPulled;
        // A failed pull keeps the save from an earlier one. A successful pull of an empty slot is
        // still answered with success, and callers tell it apart through GetFBCloudData.
        if (response.IsSucceed())
            m_fbCloudJsonData = response.Json;
        Answer(ref m_fbDownloadCallback, response.IsSucceed());
    }

    private void Push()
    {
        string payload = PlayerPrefsMgr.Backup();
        // Judged by the last downloaded save: if it is newer, nothing is sent and the upload is
        // answered as failed.
        if (IsFBCloudDataNewer || NativeJson.IsBlank(payload))
        {
            Answer(ref m_fbUploadCallback, success: !IsFBCloudDataNewer);
            return;
        }
        KrCloud.eventPushData -= OnPushed;
        KrCloud.eventPushData += OnPushed;
        KrCloud.PushData(payload, isManual: true);
    }

    private void OnPushed(KrCloud.CloudData response)
    {
        KrCloud.eventPushData -= OnPushed;
        Answer(ref m_fbUploadCallback, response.IsSucceed());
    }
}
