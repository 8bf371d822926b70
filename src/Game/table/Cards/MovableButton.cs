namespace Solitaire.CardGame;

/// <summary>A button that, while it is movable, can also be dragged about.</summary>
public sealed class MovableButton : Button, IDragHandler
{
    private bool m_isMoved;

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
        if (m_isMoved)
            onBeginDrag?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_isMoved)
            return;
        GameObject.AnchoredPosition += pointer.Delta * kPixelScale;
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
}
