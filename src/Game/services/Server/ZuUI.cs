namespace Solitaire;

/// <summary>Describes a part of the interface to the native side.</summary>
public static class ZuUI
{
    /// <summary>In screen pixels, with the top edge as y.</summary>
    public static Rect ToScreenRect(GameObject rcTrans)
    {
        var bounds = rcTrans.ScreenBounds;
        return bounds with { Y = bounds.Max.Y };
    }
}
