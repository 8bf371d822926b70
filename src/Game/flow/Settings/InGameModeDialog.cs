namespace Solitaire;

/// <summary>Asks what a change of the draw mode is to do to the round in play. The back key is no answer.</summary>
public sealed partial class InGameModeDialog : Dialog
{
    private Action<bool>? m_callBack;

    /// <param name="callBack">Told whether the change stands, before any new deal.</param>
    public static void Show(Action<bool> callBack) =>
        Open<InGameModeDialog>(UIDialogName.InGameModeDialog, dialog => dialog.m_callBack = callBack);

    protected override void OnBackKey() { }

    private void OnClickNewDeal()
    {
        Answer(true);
        GameScene.RequestNewGame();
        UIMgr.S.CloseUIDialog(UIDialogName.SettingDialog);
    }

    private void Answer(bool isConfirmed)
    {
        m_callBack?.Invoke(isConfirmed);
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
    }
}
