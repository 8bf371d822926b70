namespace Engine;

/// <summary>A bar with a knob that the player drags.</summary>
public sealed class Slider : ProgressBar, IPointerHandler, IDragHandler
{
    private const float kTrackShare = 0.3f;

    /// <summary>Raised when the player changes the value, not when code does.</summary>
    public event Action<float>? Changed;

    /// <summary>The number of equal steps from 0 to 1; 0 to slide freely.</summary>
    public int Steps { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var rect = GameObject.Rect;
        float along = GameObject.ScreenToLocal(pointer.Position).X - rect.X - rect.Height / 2;
        float value = Math.Clamp(along / Math.Max(1, rect.Width - rect.Height), 0, 1);
        if (Steps > 0)
            value = MathF.Round(value * Steps) / Steps;
        if (value == Value)
            return;
        Value = value;
        Changed?.Invoke(value);
    }

    protected internal override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        PaintBar(painter, rect.Inflate(-rect.Height * (1 - kTrackShare) / 2));
        var knob = new Rect(rect.X + Value * (rect.Width - rect.Height), rect.Y, rect.Height, rect.Height);
        painter.DrawBox(knob, new BoxShape(Box.kRound), Color);
        painter.DrawBox(knob.Inflate(-rect.Height / 8), new BoxShape(Box.kRound), Color.White);
    }
}
