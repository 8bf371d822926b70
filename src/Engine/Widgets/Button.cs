namespace Engine;

/// <summary>
/// Makes its object clickable. It swells under the pointer, sinks when pressed and fades when it is not interactable.
/// </summary>
public class Button : Component, IPointerHandler
{
    private const float kSwellUnits = 10;
    private const float kMaxSwell = 0.05f;
    private const float kSettlePerSecond = 14;

    private static readonly Color s_pressedTint = new(0.86f, 0.86f, 0.86f);
    private static readonly Color s_disabledTint = new(0.85f, 0.85f, 0.85f, 0.45f);

    private bool m_isPressed;
    private float m_lift;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>False for an area that takes clicks without looking like a button, such as a dialog's mask.</summary>
    public bool Reacts { get; set; } = true;

    public void OnPointerDown(PointerEvent pointer) => m_isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => m_isPressed = false;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled()
    {
        (m_isPressed, m_lift) = (false, 0);
        ShowState();
    }

    protected internal override void OnStart() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        float target = !Reacts || !Interactable || Input.Hovered != GameObject ? 0 : m_isPressed ? -1 : 1;
        float step = kSettlePerSecond * Time.RealDelta;
        m_lift = Math.Abs(target - m_lift) <= step ? target : m_lift + Math.Sign(target - m_lift) * step;
        ShowState(isSinking: target < 0);
    }

    private void ShowState(bool isSinking = false)
    {
        GameObject.Emphasis = m_lift == 0 ? 1 : 1 + m_lift * Math.Min(kMaxSwell, kSwellUnits / Math.Max(1, GameObject.Width));
        GameObject.Tint = isSinking ? s_pressedTint : !Interactable && Reacts && IsActive ? s_disabledTint : Color.White;
    }
}
