namespace Solitaire;

/// <summary>The status bar's ring that fills as the day's goals are claimed.</summary>
public sealed class ButtonDaily : Component
{
    private const float kFillSeconds = 0.2f;
    private const float kPulseSeconds = 0.15f;

    private Box m_ring = null!;
    private GameObject m_goCheck = null!;

    /// <summary>Null while no status bar is showing.</summary>
    public static ButtonDaily? S => FindActive<ButtonDaily>();

    public bool bDisable { get; set; }

    public Vector2 worldPos => GameObject.WorldBounds.Center;

    /// <summary>The share of the ring that is filled now.</summary>
    public float fill => m_ring.Sector;

    private static float ClaimedShare => (float)TaskDailyGoals.S.finishedAndClaimedCount / TaskDailyGoals.kGoalCount;

    public static ButtonDaily Template() => Kit.Part<ButtonDaily>(daily => Kit.Group("Daily",
            Kit.Disc(Palette.Bar, 76),
            Kit.Ring(Color.White.WithAlpha(0.25f), 76, 7),
            daily.m_ring = Kit.Ring(Palette.Gold, 76, 7).Configure(ring => ring.Sector = 0),
            daily.m_goCheck = Kit.Icon("check-lg", 46))
        .Sized(96).AsButton("Daily", daily.OnClick));

    /// <summary>Swells the check mark once.</summary>
    public void Animation(float endScale, Action? callBack) => m_goCheck.TweenScale(endScale, kPulseSeconds).Yoyo(2).Then(() =>
    {
        UpdateUI();
        callBack?.Invoke();
    });

    public void UpdateUI()
    {
        m_ring.GameObject.KillTweens();
        m_ring.GameObject.TweenValue(m_ring.Sector, ClaimedShare, kFillSeconds, value => m_ring.Sector = value);
    }

    protected override void OnStart() => m_ring.Sector = ClaimedShare;

    private void OnClick()
    {
        if (!bDisable)
            DailyGoalDialog.Show();
    }
}
