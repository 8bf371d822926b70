namespace Engine;

// y points up and angles are degrees, counter-clockwise. An object's local space has its origin at the pivot.
public sealed partial class GameObject
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one follows.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>A turn about the vertical axis, drawn as a horizontal squeeze.</summary>
    public float RotationY { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value / inherited;
        }
    }

    public Matrix3x2 LocalToWorldMatrix => MatrixIn(ParentRect) * (Parent?.LocalToWorldMatrix ?? Matrix3x2.Identity);

    /// <summary>The upright bounds of the rectangle in world units.</summary>
    public Rect WorldBounds => Rect.Transform(LocalToWorldMatrix);

    public Rect ScreenBounds => WorldBounds.Transform(Camera.WorldToScreenMatrix);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorldMatrix);

    /// <summary>An object squeezed to nothing has no local space; every point then maps to its pivot.</summary>
    public Vector2 WorldToLocal(Vector2 world)
    {
        var m = LocalToWorldMatrix;
        float determinant = m.GetDeterminant();
        var offset = world - m.Translation;
        return determinant == 0
            ? default
            : new Vector2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12) / determinant;
    }

    public Vector2 ScreenToLocal(Vector2 screen) => WorldToLocal(Camera.ScreenToWorld(screen));

    /// <summary>The own rectangle, for a walk down the tree that already knows the parent's.</summary>
    internal Rect RectIn(Rect parent) => RectOfSize((AnchorMax - AnchorMin) * parent.Size + ExtraSize);

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        float squeeze = RotationY == 0 ? 1 : MathF.Cos(float.DegreesToRadians(RotationY));
        var matrix = Matrix3x2.CreateScale(Scale.X * squeeze, Scale.Y);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPointIn(parent) + AnchoredPosition;
        return matrix;
    }

    private Rect RectOfSize(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;
}
