namespace Solitaire;

/// <summary>The status bar's ring that fills as the day's goals are claimed.</summary>
public sealed class ButtonDaily : Component
{
    private const float kPulseSeconds = 0.15f;

    private StatusDial m_dial = null!;
    private GameObject m_goCheck = null!;

    /// <summary>Null while no status bar is showing.</summary>
    public static ButtonDaily? S => FindActive<ButtonDaily>();

    public bool bDisable { get; set; }

    public Vector2 worldPos => GameObject.WorldBounds.Center;

    /// <summary>The share of the ring that is filled now.</summary>
    public float fill => m_dial.Share;

    private static float ClaimedShare => (float)TaskDailyGoals.S.finishedAndClaimedCount / TaskDailyGoals.kGoalCount;

    public static ButtonDaily Template() => Kit.Part<ButtonDaily>(daily =>
        daily.m_dial = StatusDial.Template("Daily", daily.m_goCheck = Kit.Icon("check-lg", 46), daily.OnClick));

    /// <summary>Swells the check mark once.</summary>
    public void Animation(float endScale, Action? callBack) => m_goCheck.TweenScale(endScale, kPulseSeconds).Yoyo(2).Then(() =>
    {
        UpdateUI();
        callBack?.Invoke();
    });

    public void UpdateUI() => m_dial.FillTo(ClaimedShare);

    protected override void OnStart() => m_dial.Share = ClaimedShare;

    private void OnClick()
    {
        if (!bDisable)
            DailyGoalDialog.Show();
    }
}
