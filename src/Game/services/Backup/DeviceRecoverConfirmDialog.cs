namespace Solitaire;

/// <summary>Asks once more before one of two saves is given up. Closing it leads back to the choice.</summary>
public sealed partial class DeviceRecoverConfirmDialog : ModalScreen
{
    private SaveCard m_card = null!;
    private CloseCallback? m_closeCallback;

    public delegate void CloseCallback();

    /// <summary>The callback runs only when the player confirms.</summary>
    public static void Show(TaskBackup.DataSummary data, bool isCloud, CloseCallback? closeCallback)
    {
        var control = UIMgr.S.OpenGlobalControl(UIGlobalControlName.DeviceRecoverConfirmDialog);
        if (control?.Get<DeviceRecoverConfirmDialog>() is not { } dialog)
            return;
        dialog.m_closeCallback = closeCallback;
        dialog.m_card.IsCloud = isCloud;
        dialog.m_card.Present(data);
    }

    protected override void OnBackKey() => Close();

    private static void Close() => UIMgr.S.CloseGlobalControl(UIGlobalControlName.DeviceRecoverConfirmDialog);

    private void OnClickConfirm()
    {
        Close();
        m_closeCallback?.Invoke();
    }
}
