namespace Solitaire;

/// <summary>Marks a button or a toggle as one that a guide can point at, and shows the finger of a free guide on it.</summary>
public class GuideButton : Component
{
    private const float kNeverSeconds = 9999;
    private const float kPunchDelaySeconds = 2;
    private const float kPunchSeconds = 1;
    private const int kPunchSwings = 5;

    private static readonly Vector2 s_punch = new(-0.1f, 0.3f);

    /// <summary>The more rounds a player has won, the longer a finger of the ONCE type leaves them alone.</summary>
    private static readonly (int WinsBelow, float Seconds)[] s_onceDelays = [(3, 2), (6, 5), (10, 10)];

    private TaskGuide? m_task;
    private Action? m_clickCallback;
    private GuideEffect? m_tfGuideEffect;

    public enum AniType { LOOP = 0, ONCE = 1 }

    public required string guideTag { get; init; }

    /// <summary>The dim behind a forced guide.</summary>
    public Color maskColor { get; init; } = Color.Black.WithAlpha(180 / 255f);

    /// <summary>Seconds before the guide shows.</summary>
    public float delay { get; set; }

    /// <summary>Whether the button pulses in a forced guide.</summary>
    public bool animated { get; init; } = true;

    /// <summary>From the button's centre to the finger's tip.</summary>
    public Vector2 fingerOffset { get; init; }

    public AniType m_type { get; init; }

    /// <summary>Punched after each stroke of the ONCE type.</summary>
    public GameObject? m_trAniNode { get; init; }

    /// <summary>Seconds between the two strokes of the ONCE type.</summary>
    public float m_delay { get; init; } = 6;

    internal Button? button => GameObject.Get<Button>();

    public void ShowFreeGuide(Action? clickCallback)
    {
        m_clickCallback = clickCallback;
        if (m_type == AniType.ONCE)
        {
            int wins = DataMgr.S.player.totalWinCount;
            delay = s_onceDelays.Where(row => wins < row.WinsBelow).Select(row => row.Seconds).FirstOrDefault(kNeverSeconds);
        }
        After(delay, ShowFinger);
    }

    public void PauseFreeGuide() => Cancel(true);

    public void ForceRegist() => (m_task = TaskGuide.S).RegistGuideButton(this);

    /// <summary>Stops the guide; with <paramref name="bClean"/> its finger goes too.</summary>
    public void Cancel(bool bClean)
    {
        CancelDelayedCalls();
        button?.Clicked -= OnClick;
        if (!bClean)
            return;
        m_tfGuideEffect?.GameObject.Destroy();
        m_tfGuideEffect = null;
    }

    protected override void OnEnabled() => ForceRegist();

    protected override void OnDisabled()
    {
        m_task?.UnRegistGuideButton(this);
        Cancel(false);
    }

    private void ShowFinger()
    {
        Cancel(true);
        if (GameDefines.GetUIEffect(UIEffectName.GuideEffect) is not { } template)
            return;
        m_tfGuideEffect = GameObject.Create(template, GameObject).Require<GuideEffect>();
        m_tfGuideEffect.GameObject.AnchoredPosition += fingerOffset;
        button?.Clicked += OnClick;
        if (m_type == AniType.LOOP)
        {
            m_tfGuideEffect.KeepTapping();
            return;
        }
        Stroke();
        After(m_delay, Stroke);
    }

    private void Stroke()
    {
        if (m_trAniNode is { } node)
        {
            node.KillTweens(complete: true);
            node.PunchScale(s_punch, kPunchSeconds, kPunchSwings).Delay(kPunchDelaySeconds).Then(() => node.Scale = Vector2.One);
        }
        m_tfGuideEffect?.TapAndLeave();
    }

    private void OnClick()
    {
        Cancel(true);
        (var callback, m_clickCallback) = (m_clickCallback, null);
        callback?.Invoke();
    }
}
