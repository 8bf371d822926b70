namespace Engine;

/// <summary>A pill that fills from the left in the graphic's colour.</summary>
public class ProgressBar : Graphic
{
    public Color TrackColor { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    protected internal override void Paint(Painter painter) => PaintBar(painter, painter.Rect);

    protected void PaintBar(Painter painter, Rect rect)
    {
        var pill = new BoxShape(Box.kRound);
        painter.DrawBox(rect, pill, TrackColor);
        var filled = rect with { Width = float.Lerp(rect.Height, rect.Width, Math.Min(1, Value)) };
        if (Value > 0)
            painter.DrawBox(filled, pill, Color, BottomColor);
    }
}
