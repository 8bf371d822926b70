namespace Engine;

/// <summary>A component that draws. It is asked every frame; the renderer works out what changed.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => (Color, BottomColor) = (Color.WithAlpha(value), BottomColor?.WithAlpha(value));
    }

    protected internal abstract void Paint(Painter painter);
}
