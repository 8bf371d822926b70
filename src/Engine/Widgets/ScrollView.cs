namespace Engine;

/// <summary>
/// A window onto larger content that moves by drag, with inertia, and by the wheel. It draws its own scroll bar.
/// </summary>
public sealed class ScrollView : Graphic, IDragHandler, IWheelHandler
{
    private const float kWheelUnits = 140;
    private const float kFrictionPerSecond = 4;
    private const float kWheelEasePerSecond = 18;
    private const float kNewSpeedWeight = 0.4f;
    private const float kRestingSpeed = 12;
    private const float kBarWidth = 8;
    private const float kMinBarLength = 60;

    private float m_velocity;
    private float m_wheelLeft;

    /// <summary>The way since the last update, from which the speed of a drag is learnt.</summary>
    private float m_dragged;

    /// <summary>
    /// Hangs the content from the top or the left edge; it is as broad as the view, and as long as its owner makes it.
    /// </summary>
    public ScrollView(GameObject content, Axis axis)
    {
        (Content, Axis) = (content, axis);
        (content.AnchorMin, content.AnchorMax) = axis == Axis.Vertical
            ? (Anchor.TopLeft, Anchor.TopRight)
            : (Anchor.BottomLeft, Anchor.TopLeft);
        content.Pivot = Anchor.TopLeft;
        content.ExtraSize *= axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
    }

    /// <summary>Raised whenever the offset changes.</summary>
    public event Action? Scrolled;

    public GameObject Content { get; }

    public Axis Axis { get; }

    public bool IsDragging { get; private set; }

    public float MaxOffset => Math.Max(0, Content.Size[(int)Axis] - GameObject.Size[(int)Axis]);

    /// <summary>How far the view is from the content's top or left end, in canvas units.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Forward);
        set
        {
            value = Math.Clamp(value, 0, MaxOffset);
            if (value == Offset)
                return;
            Content.AnchoredPosition = Forward * value;
            Scrolled?.Invoke();
        }
    }

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMoving() => m_velocity = m_wheelLeft = m_dragged = 0;

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        StopMoving();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = GameObject.ScreenToLocal(pointer.Position) - GameObject.ScreenToLocal(pointer.Position - pointer.Delta);
        float way = Vector2.Dot(moved, Forward);
        m_dragged += way;
        Offset += way;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches) =>
        (m_velocity, m_wheelLeft) = (0, Math.Clamp(m_wheelLeft + notches * kWheelUnits, -Offset, MaxOffset - Offset));

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMoving();
    }

    protected internal override void OnUpdate()
    {
        float seconds = Time.RealDelta;
        if (IsDragging && seconds > 0)
        {
            (m_velocity, m_dragged) = (float.Lerp(m_velocity, m_dragged / seconds, kNewSpeedWeight), 0);
            return;
        }
        float wheelStep = Math.Abs(m_wheelLeft) < 1 ? m_wheelLeft : m_wheelLeft * (1 - MathF.Exp(-kWheelEasePerSecond * seconds));
        m_wheelLeft -= wheelStep;
        m_velocity = Math.Abs(m_velocity) < kRestingSpeed ? 0 : m_velocity * MathF.Exp(-kFrictionPerSecond * seconds);
        Offset += wheelStep + m_velocity * seconds;
    }

    protected internal override void Paint(Painter painter)
    {
        if (MaxOffset < 1)
            return;
        var view = painter.Rect;
        float room = view.Size[(int)Axis];
        float length = Math.Max(kMinBarLength, room * room / (room + MaxOffset)), start = (room - length) * Offset / MaxOffset;
        var bar = Axis == Axis.Vertical
            ? new Rect(view.Max.X + kBarWidth, view.Max.Y - start - length, kBarWidth, length)
            : new Rect(view.X + start, view.Y - 2 * kBarWidth, length, kBarWidth);
        painter.DrawBox(bar, new BoxShape(Box.kRound), Color);
    }
}
