namespace Solitaire;

/// <summary>A dialog that places and destroys itself, unknown to <see cref="UIMgr"/>. Screens use <see cref="Dialog"/>.</summary>
public class UIDialog : Component
{
    private static int s_pops;

    private bool m_isCounted;

    public delegate void OnDialogDismiss(UIDialog dialog, string button);

    public OnDialogDismiss? delegateDismiss { get; set; }

    /// <summary>How many of these have started and are not yet destroyed.</summary>
    public static int GetPops() => s_pops;

    /// <summary>Without a parent given, goes under the scene's "Canvas".</summary>
    public void Show(GameObject? canvas = null)
    {
        if ((canvas ?? GameObject.Find("Canvas")) is { } parent)
            GameObject.SetParent(parent);
    }

    public void Dismiss(string button)
    {
        delegateDismiss?.Invoke(this, button);
        GameObject.Destroy();
    }

    protected override void OnStart()
    {
        m_isCounted = true;
        s_pops++;
    }

    protected override void OnDestroyed()
    {
        if (m_isCounted)
            s_pops--;
    }
}
