namespace Engine;

/// <summary>Makes its object clickable. It swells under the pointer, sinks when pressed and fades when it is not interactable.</summary>
public class Button : Component, IPointerHandler
{
    private const float kSwellUnits = 10;
    private const float kMaxSwell = 0.05f;
    private const float kSettlePerSecond = 14;

    private static readonly Color s_pressedTint = new(0.86f, 0.86f, 0.86f);
    private static readonly Color s_disabledTint = new(0.85f, 0.85f, 0.85f, 0.45f);

    private bool m_isHovered;
    private float m_lift;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>False for an area that takes clicks without looking like a button, such as a dialog's mask.</summary>
    public bool Reacts { get; set; } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPointerEnter() => m_isHovered = true;

    public virtual void OnPointerExit() => m_isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisabled()
    {
        (m_isHovered, IsPressed, m_lift) = (false, false, 0);
        GameObject.Emphasis = 1;
    }

    protected internal override void OnStart() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        if (!Reacts)
            return;
        float target = !Interactable || !m_isHovered ? 0 : IsPressed ? -1 : 1;
        float step = kSettlePerSecond * Time.RealDelta;
        m_lift = Math.Abs(target - m_lift) <= step ? target : m_lift + Math.Sign(target - m_lift) * step;
        GameObject.Emphasis = m_lift == 0 ? 1 : 1 + m_lift * Math.Min(kMaxSwell, kSwellUnits / Math.Max(1, GameObject.Width));
        GameObject.Tint = !Interactable ? s_disabledTint : target < 0 ? s_pressedTint : Color.White;
    }
}
