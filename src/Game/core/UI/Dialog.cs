namespace Solitaire;

/// <summary>The root component of a dialog. The back key acts like its close button.</summary>
public abstract class Dialog : ModalScreen
{
    /// <summary>The name it was opened by; known from the open callback on.</summary>
    public UIDialogName DialogName { get; internal set; }

    /// <summary>Closes the dialog without a sound.</summary>
    public virtual void Close()
    {
        // A late callback of a closed dialog must not close a newer one of the same name.
        if (IsAlive)
            UIMgr.S.CloseUIDialog(DialogName);
    }

    /// <summary>Opens the dialog, or takes the open one, and fills it before it starts and before anyone is told of it.</summary>
    protected static T? Open<T>(UIDialogName name, Action<T>? fill = null, bool withSound = true) where T : Dialog
    {
        if (withSound)
            SFXMgr.S.Basic(BasicSound.OpenDialog);
        return UIMgr.S.OpenUIDialog(name, root => fill?.Invoke(root.Require<T>()))?.Require<T>();
    }

    protected virtual void OnClickClose()
    {
        SFXMgr.S.Basic(BasicSound.CloseDialog);
        Close();
    }

    protected override void OnBackKey() => OnClickClose();
}
