namespace Engine;

/// <summary>Scales its object down when it is larger than its parent.</summary>
public sealed class ShrinkToFit : Component
{
    public float Margin { get; set; }

    /// <summary>1 while the object fits.</summary>
    public float Scale { get; private set; } = 1;

    internal void Apply()
    {
        if (GameObject.Parent is not { Rect.IsEmpty: false } parent)
            return;
        var room = (parent.Size - new Vector2(2 * Margin)) / GameObject.Size;
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        if (scale != Scale && scale > 0)
            GameObject.Scale = new Vector2(Scale = scale);
    }
}
