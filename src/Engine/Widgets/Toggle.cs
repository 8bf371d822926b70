namespace Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    private const float kSlidePerSecond = 8;

    private float? m_shown;

    /// <summary>Raised when the player changes the state, not when code does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    /// <summary>False for one of several choices, which only another choice turns off.</summary>
    public bool CanTurnOff { get; set; } = true;

    /// <summary>Draws the state; its argument slides from 0 (off) to 1 (on).</summary>
    public Action<float>? Show { get; set; }

    protected void ForgetListeners() => Changed = null;

    protected override void Click()
    {
        if (!IsOn || CanTurnOff)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
        base.Click();
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        float target = IsOn ? 1 : 0, step = kSlidePerSecond * Time.RealDelta;
        if (m_shown == target)
            return;
        m_shown = m_shown is { } shown ? Math.Clamp(shown + (IsOn ? step : -step), 0, 1) : target;
        Show?.Invoke(m_shown.Value);
    }
}
