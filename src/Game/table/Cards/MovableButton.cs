namespace Solitaire.CardGame;

/// <summary>A button that, while it is movable, can also be dragged about.</summary>
public sealed class MovableButton : Button, IDragHandler
{
    private bool m_isMoved;

    /// <summary>Where the pointer holds the button, from its pivot, in its parent's space.</summary>
    private Vector2 m_grip;

    public MovableButton() => Reacts = false;

    public event ActionVoid? onBeginDrag;

    public event ActionVoid? onDrag;

    public event ActionVoid? onEndDrag;

    /// <summary>Table units per screen pixel; the table keeps it up to date.</summary>
    public static float kPixelScale { get; set; } = 1;

    public bool movable { get; set; }

    public void OnDragBegin(PointerEvent pointer)
    {
        m_isMoved = movable;
        if (!m_isMoved)
            return;
        onBeginDrag?.Invoke();
        // Taken once the listeners have lifted the button into its new parent.
        m_grip = InParent(pointer.PressPosition) - GameObject.LocalPosition;
    }

    // The button is put under the pointer rather than moved by it, so that it stays there when the table is zoomed anew.
    public void OnDrag(PointerEvent pointer)
    {
        if (!m_isMoved)
            return;
        GameObject.LocalPosition = InParent(pointer.Position) - m_grip;
        onDrag?.Invoke();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (m_isMoved)
        {
            m_isMoved = false;
            onEndDrag?.Invoke();
        }
        else if (GameObject.ScreenBounds.Contains(pointer.Position))
        {
            // A hasty click slips a few pixels, and on something that cannot be dragged it is still a click.
            OnClick(pointer);
        }
    }

    private Vector2 InParent(Vector2 screen) => GameObject.Parent?.ScreenToLocal(screen) ?? Camera.ScreenToWorld(screen);
}
