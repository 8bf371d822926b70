namespace Solitaire;

/// <summary>Announces a new version and the coins that updating brings.</summary>
public sealed partial class NewUpdateDialog : Dialog
{
    private bool m_forceUpdate;
    private int m_bonusNum;
    private Action? m_closeCallback;
    private Action? m_updateCallback;
    private Text m_rewardValueText = null!;
    private Text m_rewardDescriptionText = null!;
    private Button m_closeButton = null!;

    /// <summary>A forced update has no close button, but the back key still closes the notice.</summary>
    public static void Show(int bonusNum, bool forceUpdate, Action? updateCallback, Action? closeCallback) =>
        Open<NewUpdateDialog>(UIDialogName.NewUpdateDialog, d =>
        {
            (d.m_bonusNum, d.m_forceUpdate) = (bonusNum, forceUpdate);
            (d.m_updateCallback, d.m_closeCallback) = (updateCallback, closeCallback);
        });

    protected override void OnStart()
    {
        m_closeButton.GameObject.Active = !m_forceUpdate;
        m_rewardValueText.Value = InlineIcons.Expand($"#coin# <color=#E74551>+{m_bonusNum}</color>");
        m_rewardDescriptionText.Value =
            Loc.Format("Update now and you will get 200 coins", $"<color=#ff0000>{m_bonusNum}</color>");
    }

    protected override void OnClickClose()
    {
        m_closeCallback?.Invoke();
        Close();
    }
}
