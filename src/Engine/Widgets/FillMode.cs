namespace Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
