namespace Solitaire;

/// <summary>Swings an element about its anchored position for ever.</summary>
public sealed class MoveLoopRect : Component
{
    private Vector2 m_oriPos;

    /// <summary>The element to move; the component's own when not set.</summary>
    public GameObject rectTrans
    {
        get => field ?? GameObject;
        set;
    }

    public float velocityX { get; set; }

    public float offsetX { get; set; }

    public float velocityY { get; set; }

    public float offsetY { get; set; }

    protected override void OnStart() => m_oriPos = rectTrans.AnchoredPosition;

    protected override void OnUpdate()
    {
        var position = rectTrans.AnchoredPosition;
        velocityX = Bounce.Turn(ref position.X, velocityX, m_oriPos.X - offsetX, m_oriPos.X + offsetX);
        velocityY = Bounce.Turn(ref position.Y, velocityY, m_oriPos.Y - offsetY, m_oriPos.Y + offsetY);
        rectTrans.AnchoredPosition = position + new Vector2(velocityX, velocityY) * Time.Delta;
    }
}
