/*
 * Holds the game at time scale 0 while the player picks one of two saves. Show opens the dialog
 * and SetData fills both cards and highlights the save that is further ahead. A click does not
 * decide yet: it opens DeviceRecoverConfirmDialog, and only a confirmation there closes this
 * dialog and reports the choice to the caller.
 */
namespace Solitaire;

/// <summary>Stops the game until the player has chosen between the device slot and the local progress.</summary>
public sealed partial class DeviceRecoverSelectDialog : ModalScreen
{
    private static readonly Color s_suggested = Color.Hex(0xFFBA27);

    private SaveCard m_cloudCard = null!;
    private SaveCard m_localCard = null!;
    private Button m_buttonCloudUse = null!;
    private Button m_buttonLocalUse = null!;
    private TaskBackup.DataSummary m_cloudData = null!;
    private TaskBackup.DataSummary m_localData = null!;
    private CloseCallback? m_closeCallback;

    public delegate void CloseCallback(bool bCloud);

    public static void Show(TaskBackup.DataSummary cloudData, TaskBackup.DataSummary localData, CloseCallback? closeCallback) =>
        UIMgr.S.OpenGlobalControl(UIGlobalControlName.DeviceRecoverSelectDialog)
            ?.Require<DeviceRecoverSelectDialog>().SetData(cloudData, localData, closeCallback);

    // Every frame, because the pause panel can come and go above this dialog and starts the time again as it leaves.
    protected override void OnUpdate() => Time.Scale = 0;

    /// <summary>
    /// Undoes the stop made by SetData and OnUpdate; without it the game would stay frozen after
    /// the choice.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Time.Scale = 1;
    }

    private static void Paint(Button button, bool isSuggested)
    {
        var face = button.GameObject.Require<Box>();
        face.Color = isSuggested ? s_suggested : Palette.Paper;
        face.BottomColor = face.Color.Darker(0.08f);
    }

    private void SetData(TaskBackup.DataSummary cloudData, TaskBackup.DataSummary localData, CloseCallback? closeCallback)
    {
        (m_cloudData, m_localData, m_closeCallback) = (cloudData, localData, closeCallback);
        m_cloudCard.Present(cloudData);
        m_localCard.Present(localData);
        // Tuples compare by level first and by coins only on equal levels: (12, 50) beats (11,
        // 900). A full tie counts as not ahead, so the local save is suggested.
        bool isCloudAhead = (cloudData.rank, cloudData.coins).CompareTo((localData.rank, localData.coins)) > 0;
        Paint(m_buttonCloudUse, isCloudAhead);
        Paint(m_buttonLocalUse, !isCloudAhead);
        Time.Scale = 0;
    }

    private void OnClickUse(bool bCloud) => DeviceRecoverConfirmDialog.Show(bCloud ? m_cloudData : m_localData, bCloud, () =>
    {
        UIMgr.S.CloseGlobalControl(UIGlobalControlName.DeviceRecoverSelectDialog);
        m_closeCallback?.Invoke(bCloud);
    });
}
