namespace Solitaire;

/// <summary>The generic alert: a title, a text and one button. A second alert replaces what the open one says.</summary>
public sealed partial class CommonAlertDialog : Dialog
{
    private const string kDefaultButtonTerm = "OK";

    private Text m_textTitle = null!;
    private Text m_textContent = null!;
    private Text m_textButtonTitle = null!;
    private Button m_buttonClose = null!;
    private Action? m_clickDoneCallBack;

    /// <summary>Only the title is a term. The callback runs only when the main button has closed the alert.</summary>
    public static void Show(
        string? titleText, string contentText, string? doneButtonText = null, Action? doneCallBack = null,
        bool hideClose = false) =>
        Open<CommonAlertDialog>(
            UIDialogName.CommonAlert, alert => alert.SetData(titleText, contentText, doneButtonText, doneCallBack, hideClose));

    public static void ShowWarning(string contentText, Action? doneCallBack = null) =>
        Show("Warning", contentText, null, doneCallBack);

    public static void ShowCoinsReward(int coins, Action? doneCallBack) =>
        Show("Congratulations", Loc.Get("Thanks for your watching") + $"\n\n#coin# +{coins}", Loc.Get("Claim"), doneCallBack,
            hideClose: true);

    private void SetData(string? titleText, string contentText, string? doneButtonText, Action? doneCallBack, bool bHideClose)
    {
        m_clickDoneCallBack = doneCallBack;
        m_textTitle.Value = string.IsNullOrEmpty(titleText) ? "" : Loc.Get(titleText);
        m_textContent.Value = InlineIcons.Expand(contentText);
        m_textButtonTitle.Value = string.IsNullOrEmpty(doneButtonText) ? Loc.Get(kDefaultButtonTerm) : doneButtonText;
        m_buttonClose.GameObject.Active = !bHideClose;
    }

    private void OnClickDone()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
        m_clickDoneCallBack?.Invoke();
    }
}
