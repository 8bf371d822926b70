namespace Engine.Rendering;

/// <summary>One thing to draw. Two frames are compared item by item to find what must be redrawn.</summary>
internal readonly record struct DrawItem
{
    /// <summary>From the item's space to window pixels.</summary>
    public Matrix3x2 Matrix { get; init; }

    public Rect Rect { get; init; }

    public Rect Clip { get; init; }

    /// <summary>The window pixels that the item can touch.</summary>
    public Rect Bounds { get; init; }

    public Color Top { get; init; }

    public Color Bottom { get; init; }

    /// <summary>The share of a full turn of a box that is drawn, clockwise from the top.</summary>
    public float Sector { get; init; }

    /// <summary>With a sprite, <see cref="Rect"/> is the size in pixels of the copy to draw.</summary>
    public Sprite? Sprite { get; init; }

    public BoxShape Box { get; init; }

    public TrailSurface? Trail { get; init; }

    public int TrailVersion { get; init; }
}
