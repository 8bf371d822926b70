namespace Solitaire;

/// <summary>Colours its object's graphic with a gradient from top to bottom.</summary>
public sealed class ShadeColor : Component
{
    public Color topColor { get; set; } = Color.White;

    public Color bottomColor { get; set; } = Color.White;

    /// <summary>Shifts the gradient: towards the top colour when positive, all the way at 1.</summary>
    public float colorScale { get; set; }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var graphic = GameObject.Require<Graphic>();
        (graphic.Color, graphic.BottomColor) = (ColorAt(1), ColorAt(0));
    }

    private Color ColorAt(float height) => Color.Lerp(bottomColor, topColor, Math.Clamp(height + colorScale, 0, 1));
}
