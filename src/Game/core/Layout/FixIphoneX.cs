namespace Solitaire;

/// <summary>Moves or resizes an element out of the screen's top and bottom insets, where there are any.</summary>
public sealed class FixIphoneX(FixIphoneX.FixType fixType) : Component
{
    private float m_topShift;
    private float m_bottomShift;

    public enum FixType
    {
        /// <summary>Moves up, above the bottom inset.</summary>
        Bottom = 0,

        /// <summary>Moves down, below the top inset.</summary>
        Top = 1,

        /// <summary>Shrinks to the band between the insets.</summary>
        Full = 2,

        /// <summary>Grows upwards, into the top inset.</summary>
        TopFill = 3,

        /// <summary>Lowers its top edge below the top inset.</summary>
        TopFull = 4,
    }

    protected override void OnStart() => OnResized();

    protected override void OnResized()
    {
        var (top, bottom) = Insets();
        var (topShift, bottomShift) = fixType switch
        {
            FixType.Bottom => (bottom, bottom),
            FixType.Top => (-top, -top),
            FixType.Full => (-top, bottom),
            FixType.TopFill => (top, 0),
            _ => (-top, 0),
        };
        ShiftEdges(topShift - m_topShift, bottomShift - m_bottomShift);
        (m_topShift, m_bottomShift) = (topShift, bottomShift);
    }

    private static (int Top, int Bottom) Insets()
    {
        if (!NzJni.IsIphoneX())
            return (0, 0);

        // This rectangle is measured from the top.
        var safe = NzJni.GetSafetyArea(true);
        return ((int)safe.Y, (int)(Utils.GetCanvasSize().Y - safe.Max.Y));
    }

    private void ShiftEdges(float top, float bottom)
    {
        GameObject.ExtraSize += new Vector2(0, top - bottom);
        GameObject.AnchoredPosition += new Vector2(0, float.Lerp(bottom, top, GameObject.Pivot.Y));
    }
}
