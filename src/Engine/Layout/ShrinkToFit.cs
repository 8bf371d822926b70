namespace Engine;

/// <summary>Scales its object down when it is larger than its parent.</summary>
public sealed class ShrinkToFit : Component
{
    private float m_scale = 1;

    public float Margin { get; set; }

    internal void Apply()
    {
        if (GameObject.Parent is not { Rect.IsEmpty: false } parent)
            return;
        var room = (parent.Size - new Vector2(2 * Margin)) / GameObject.Size;
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        if (scale != m_scale && scale > 0)
            GameObject.Scale = new Vector2(m_scale = scale);
    }
}
