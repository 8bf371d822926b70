namespace Solitaire;

/// <summary>Asks whether to quit when the back key finds nothing to close. Game time stands still behind it.</summary>
public sealed partial class BackExitDialog : ModalScreen
{
    public static void Show()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        UIMgr.S.OpenGlobalControl(UIGlobalControlName.BackExitDialog);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Time.Scale = 0;
    }

    // Every frame, because the pause panel can come and go above this dialog and starts the time again as it leaves.
    protected override void OnUpdate() => Time.Scale = 0;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Time.Scale = 1;
    }

    protected override void OnBackKey() => OnClickClose();

    private static void OnClickQuit() => App.RequestQuit();

    private static void OnClickClose()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        UIMgr.S.CloseGlobalControl(UIGlobalControlName.BackExitDialog);
    }
}
