namespace Solitaire;

/// <summary>Covers the game while an ad is on its way, and freezes it once the ad is due. Then a tap removes it.</summary>
public sealed partial class ADBreak : Component
{
    private const float kMaskAlpha = 0.75f;
    private const float kFadeSeconds = 0.15f;
    private const float kShakeSeconds = 1.5f;
    private const float kShakeStrength = 0.15f;
    private const int kShakeJolts = 6;

    private Button m_button = null!;
    private Box m_imageMask = null!;
    private GameObject m_imageLoading = null!;
    private Text m_textLoading = null!;
    private float m_oldTimeScale;
    private float m_lockDuration;
    private Action? m_manualCancelCallback;

    /// <summary>The callback runs when the player taps the overlay away because no ad came up.</summary>
    public static void Show(float lockDuration, Action? manualCancelCallback) =>
        UIMgr.S.OpenGlobalControl(UIGlobalControlName.ADBreak)?.Require<ADBreak>().Begin(lockDuration, manualCancelCallback);

    public static void Hide() => UIMgr.S.CloseGlobalControl(UIGlobalControlName.ADBreak);

    /// <summary>Starts the lock and the fade afresh. Taps are refused from this call on, as one could be paid for.</summary>
    public void ShowDelayOneFrame()
    {
        m_button.Interactable = false;
        StopRoutines();
        StartRoutine(Lock(m_lockDuration));

        Tweens.Kill(this, complete: true);
        m_imageMask.Color = Color.Clear;
        m_imageMask.TweenColorAlpha(kMaskAlpha, kFadeSeconds).RealTime().Id(this);
        foreach (var part in new[] { m_imageLoading, m_textLoading.GameObject })
            part.ShakeScale(kShakeStrength, kShakeSeconds, kShakeJolts).RealTime().Id(this);
    }

    protected override void OnEnabled()
    {
        m_oldTimeScale = Time.Scale;
        ADMgr.S.SetAdIsPresenting(true);
    }

    protected override void OnDisabled()
    {
        Time.Scale = m_oldTimeScale;
        SFXMgr.S.Resume();
        ADMgr.S.SetAdIsPresenting(false);
    }

    private void Begin(float lockDuration, Action? manualCancelCallback)
    {
        m_lockDuration = lockDuration;
        m_manualCancelCallback = manualCancelCallback;
        ShowDelayOneFrame();
    }

    private IEnumerable<Wait> Lock(float seconds)
    {
        yield return Wait.NextFrame;
        Time.Scale = m_oldTimeScale;
        yield return Wait.RealSeconds(seconds);
        Time.Scale = 0;
        m_button.Interactable = true;
        SFXMgr.S.Pause();
    }

    private void OnClick()
    {
        var callback = m_manualCancelCallback;
        m_manualCancelCallback = null;
        Hide();
        callback?.Invoke();
    }
}
