namespace Solitaire;

/// <summary>The tip that the undo button can be held.</summary>
public sealed partial class HoldUndoDialog : Dialog
{
    public static void Show() => Open<HoldUndoDialog>(UIDialogName.HoldUndoDialog);

    protected override void OnClickClose()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
    }
}
