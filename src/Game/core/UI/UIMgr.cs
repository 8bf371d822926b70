namespace Solitaire;

/// <summary>Opens and closes every screen element by its name, and keeps the back-key handlers.</summary>
public sealed partial class UIMgr : TSingleton<UIMgr>, CommonUIMgrDelegate
{
    /// <summary>The scene's canvas, which holds pages, dialogs, notifications and effects. Null once it is destroyed.</summary>
    public GameObject? uiCanvas
    {
        get => Living(field);
        set;
    }

    /// <summary>Forgets what is open, which its scene destroys, and hides the global controls.</summary>
    public void Reset()
    {
        m_popupCount = 0;
        m_listOpendPage.Clear();
        m_dicOpendDialog.Clear();
        m_dicOpendNotification.Clear();
        HideGlobalControls();
        ClearBackExitEvents();
    }

    /// <summary>A new effect, which removes itself when it is done.</summary>
    public GameObject? OpenEffect(UIEffectName uiName, Action<GameObject>? openActionCallBack = null)
    {
        var effect = CreateOnCanvas(GameDefines.GetUIEffect(uiName));
        if (effect != null)
            openActionCallBack?.Invoke(effect);
        return effect;
    }

    public Func<GameObject>? GetUIComponentPrefab(UIComponentName uiName) => GameDefines.GetUIComponent(uiName);

    /// <summary>Only shows the gain: the caller has credited the coins. From the world origin no tokens fly.</summary>
    public void AddCoins(int coins, Vector2 startPosition, Action? finishedCallback, bool bAutoHide, bool bShowText)
    {
        // Every open top bar animates the gain, and there may be several or none; the caller hears of it exactly once.
        var finished = finishedCallback == null ? null : Once.Only(finishedCallback);
        EventSystem.S.Send(UICommonMessage.RefreshCoins, coins, startPosition, finished, bAutoHide, bShowText);
        if (!TopBar.IsAnyListening)
            finished?.Invoke();
    }

    public void ShowAlert(string? titleText, string contentText, string? doneButtonText, Action? doneCallback, bool hideClose) =>
        CommonAlertDialog.Show(titleText, contentText, doneButtonText, doneCallback, hideClose);

    public void ShowADBreak(bool bShow, float lockDuration, Action? manualCancelCallback)
    {
        if (bShow)
            ADBreak.Show(lockDuration, manualCancelCallback);
        else
            ADBreak.Hide();
    }

    public void BlockControl(bool b)
    {
        if (b)
            ControlBlock.Show();
        else
            ControlBlock.Hide();
    }

    private static GameObject? Living(GameObject? element) => element is { IsAlive: true } ? element : null;

    private GameObject? CreateOnCanvas(Func<GameObject>? template) =>
        template != null && uiCanvas is { } canvas ? GameObject.Create(template, canvas) : null;
}
