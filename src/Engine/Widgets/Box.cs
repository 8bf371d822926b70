namespace Engine;

/// <summary>A rounded rectangle with an optional border, lip and shadow. A large radius makes a pill or a disc.</summary>
public sealed class Box : Graphic
{
    public const float kRound = 10000;

    private const float kShadowAlpha = 0.3f;
    private const float kShadowDrop = 0.6f;
    private const float kLipShade = 0.28f;

    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>How soft the shadow below the box is; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>The height of a darker edge along the bottom, which makes the box look raised.</summary>
    public float Lip { get; set; }

    /// <summary>The share of a full turn that is drawn, clockwise from the top; for progress rings.</summary>
    public float Sector { get; set; } = 1;

    protected internal override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        if (Shadow > 0)
        {
            var shade = Color.Black.WithAlpha(kShadowAlpha * Alpha);
            painter.DrawBox(rect.Offset(new(0, -Shadow * kShadowDrop)), new BoxShape(Radius, Blur: Shadow), shade);
        }
        if (Lip > 0)
        {
            rect = rect with { Height = rect.Height - Lip };
            painter.DrawBox(rect, new BoxShape(Radius), (BottomColor ?? Color).Darker(kLipShade));
            rect = rect.Offset(new(0, Lip));
        }
        painter.DrawBox(rect, new BoxShape(Radius), Color, BottomColor, Sector);
        if (BorderWidth > 0)
            painter.DrawBox(rect, new BoxShape(Radius, BorderWidth), BorderColor, sector: Sector);
    }
}
