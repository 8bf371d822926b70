/*
 * Routes pointer reports to components: a hit test finds the topmost object, and from there the
 * search climbs to the nearest one with an active handler of the wanted kind. Press remembers one
 * object for the click and one for dragging, which may differ. Move turns the press into a drag
 * once it has gone far enough, and Release ends both. Input runs these calls from its queue and
 * then calls RefreshHover, so hovering reflects the reports just handled.
 */
using Engine.Rendering;

namespace Engine;

/// <summary>Turns the pointer's movements into hover, press, click and drag events for the objects under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>In screen heights, so that it is the same distance on a dense display.</summary>
    private const float kDragThreshold = 0.01f;

    private const int kHoverCheckFrames = 6;

    private static readonly SceneWalk s_walk = new(isForDrawing: false);

    private GameObject? m_pressed;
    private GameObject? m_dragged;
    /// <summary>
    /// Outlives the release, so that the second press of a double click can be compared with the
    /// first.
    /// </summary>
    private GameObject? m_lastPressed;
    private bool m_expectsQuickClicks;
    private bool m_isDragging;
    private bool m_isInWindow;
    private bool m_hasMoved;
    private Vector2 m_position;
    private Vector2 m_pressPosition;

    public bool IsDown { get; private set; }

    public GameObject? Hovered { get; private set; }

    public static GameObject? HitTest(Vector2 screen) => HitTest(s_walk.All(), Input.ToScreen(screen));

    public static GameObject? HitTest(List<Placement> placements, Vector2 window)
    {
        // Backwards, because later placements lie on top of earlier ones.
        for (int i = placements.Count - 1; i >= 0; i--)
        {
            var place = placements[i];
            // The clip is tested in window space, the rectangle in the object's own space. A
            // matrix without an inverse, such as a zero scale, cannot be hit.
            if (place.TakesPointer && Has<IPointerTarget>(place.Node) && place.Clip.Contains(window)
                && Matrix3x2.Invert(place.Matrix, out var toLocal) && place.Rect.Contains(Vector2.Transform(window, toLocal)))
            {
                return place.Node;
            }
        }
        return null;
    }

    public void Move(Vector2 position)
    {
        var delta = position - m_position;
        (m_position, m_isInWindow, m_hasMoved) = (position, true, true);
        if (m_dragged == null || delta == default)
            return;
        if (!m_isDragging)
        {
            // The first delta spans the whole way from the press, so the distance used up by the
            // threshold is not lost. On a 1280 by 720 screen that threshold is 7.2 pixels.
            delta = position - m_pressPosition;
            if (delta.Length() < kDragThreshold * Math.Min(Screen.Width, Screen.Height))
                return;
            m_isDragging = true;
            // A pressed child loses its press to the dragging ancestor. An object that handles
            // both stays pressed until the release, but gets no click.
            if (m_pressed != m_dragged)
                EndPress();
            Send<IDragHandler>(m_dragged, handler => handler.OnDragBegin(Event(delta)));
        }
        Send<IDragHandler>(m_dragged, handler => handler.OnDrag(Event(delta)));
    }

    public void Press(Vector2 position, bool onlyDrags)
    {
        // A release can get lost while another window has the pointer.
        if (IsDown)
            Finish();
        // Brings the stored position up to date before any event reports it; no drag can start
        // here, since m_dragged is null by now.
        Move(position);
        var hit = HitTest(position);
        (IsDown, m_pressPosition) = (true, position);
        (m_pressed, m_dragged) = (onlyDrags ? null : Handling<IPointerHandler>(hit), Handling<IDragHandler>(hit));
        (m_lastPressed, m_expectsQuickClicks) = (m_pressed, Handling<QuickClickArea>(hit) != null);
        Hover(m_pressed);
        Send<IPointerHandler>(m_pressed, handler => handler.OnPointerDown(Event()));
    }

    /// <summary>What the first click of a double click opened or uncovered is not what the second one was aimed at.</summary>
    public bool IsStraySecondClick(Vector2 position) =>
        !m_expectsQuickClicks && Handling<IPointerHandler>(HitTest(position)) != m_lastPressed;

    public void Release(Vector2 position)
    {
        Move(position);
        // Decided before Finish, which clears the fields it depends on. Handlers thus hear
        // OnPointerUp before OnClick.
        var clicked = !m_isDragging && m_pressed == Handling<IPointerHandler>(HitTest(position)) ? m_pressed : null;
        Finish();
        Send<IPointerHandler>(clicked, handler => handler.OnClick(Event()));
    }

    /// <summary>
    /// Only marks the change: the next RefreshHover sends the exit, and a press or drag under way
    /// goes on.
    /// </summary>
    public void Leave() => (m_isInWindow, m_hasMoved) = (false, true);

    public void Wheel(float notches) =>
        Send<IWheelHandler>(Handling<IWheelHandler>(HitTest(m_position)), handler => handler.OnWheel(notches));

    /// <summary>Things also move under a pointer that keeps still, so this looks again every few frames.</summary>
    public void RefreshHover()
    {
        if (!m_hasMoved && Time.FrameCount % kHoverCheckFrames != 0)
            return;
        m_hasMoved = false;
        var under = m_isInWindow && !m_isDragging ? Handling<IPointerHandler>(HitTest(m_position)) : null;

        // During a press nothing else would take the click, so nothing else lights up.
        Hover(IsDown && under != m_pressed ? null : under);
    }

    private static bool Has<T>(GameObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsActive: true })
                return true;
        }
        return false;
    }

    private static GameObject? Handling<T>(GameObject? node) => node == null || Has<T>(node) ? node : Handling<T>(node.Parent);

    private static void Send<T>(GameObject? node, Action<T> message)
    {
        // Iterates over a copy, since a handler may add or remove components. Activity is checked
        // at each one's turn, so a component switched off by an earlier handler is skipped.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsActive)
                EngineLog.Guard(handler, message);
        }
    }

    private PointerEvent Event(Vector2 delta = default) => new(m_position, m_pressPosition, delta);

    private void Hover(GameObject? node)
    {
        if (node == Hovered)
            return;
        Send<IPointerHandler>(Hovered, handler => handler.OnPointerExit());
        Hovered = node;
    }

    private void EndPress()
    {
        Send<IPointerHandler>(m_pressed, handler => handler.OnPointerUp(Event()));
        m_pressed = null;
    }

    private void Finish()
    {
        // The press ends before the drag does, and IsDown stays true while both handlers run.
        EndPress();
        if (m_isDragging)
            Send<IDragHandler>(m_dragged, handler => handler.OnDragEnd(Event()));
        (m_dragged, m_isDragging, IsDown) = (null, false, false);
    }
}
