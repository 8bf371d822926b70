/*
 * Turns the active graphics of a list of placements into a flat list of draw items, in the order
 * of the placements. Paint stores each placement before calling its graphics, and the Draw methods
 * read it from there, so they only make sense during that call. Sprites, and boxes kept as
 * pictures, go through AddSprite, which picks a pixel size and position. Everything ends in Add,
 * which applies the inherited tint and drops what cannot be seen.
 */
using Engine.Rendering;

namespace Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its object's own space.</summary>
public sealed class Painter
{
    /// <summary>
    /// Just under half a step of an eight-bit channel: 255 / 512 is 0.498, which rounds to 0.
    /// </summary>
    private const float kInvisibleAlpha = 1 / 512f;

    private Placement m_place;

    /// <summary>The rectangle of the object being painted.</summary>
    public Rect Rect => m_place.Rect;

    /// <summary>
    /// Painting only appends, so items pile up unless the list is emptied or replaced between
    /// frames.
    /// </summary>
    internal List<DrawItem> Items { get; set; } = [];

    /// <summary>Draws a sprite, turned about its centre. Unlike upright ones, turned sprites glide between pixels.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, float rotation = 0)
    {
        // The turn comes first in the product, so it happens in the object's own space, before
        // placement.
        var turn = rotation == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(rotation), rect.Center);
        AddSprite(sprite, rect, turn * m_place.Matrix, color, color, m_place.Clip);
    }

    /// <summary>Draws the part of a sprite that lies in <paramref name="window"/>, shaded from top to bottom.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color top, Color? bottom, Rect? window = null)
    {
        var clip = window is { } part ? m_place.Clip.Intersect(part.Transform(m_place.Matrix)) : m_place.Clip;
        AddSprite(sprite, rect, m_place.Matrix, top, bottom ?? top, clip);
    }

    public void DrawBox(Rect rect, BoxShape shape, Color top, Color? bottom = null, float sector = 1)
    {
        var under = bottom ?? top;
        if (rect.IsEmpty || sector <= 0)
            return;
        // A partial sector is no part of a picture's key, so such boxes are always drawn directly.
        if (sector >= 1 && BoxPictures.IsWorthKeeping(shape, top, under))
        {
            // This replaces both colours with white at the box's opacity, since the picture
            // already holds the hues.
            var sprite = BoxPictures.Of(rect.Size, shape, ref top, ref under, out float margin);
            AddSprite(sprite, rect.Inflate(margin), m_place.Matrix, top, under, m_place.Clip);
            return;
        }
        var item = new DrawItem { Box = shape, Rect = new Rect(default, rect.Size), Sector = sector, Clip = m_place.Clip };
        // Flips y, as items run downwards from their top: with rect.Max.Y at 50, item y 0 lands on
        // 50 and item y 20 on 30.
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * m_place.Matrix;
        Add(item with { Matrix = matrix }, top, under, BoxPictures.ReachOf(shape));
    }

    internal void DrawTrail(TrailSurface trail, int version)
    {
        var window = new Rect(default, Screen.Size);
        // The version makes items of the same trail compare unequal once it changes, so that the
        // change is redrawn.
        var item = new DrawItem { Trail = trail, TrailVersion = version, Rect = window, Matrix = Matrix3x2.Identity };
        Add(item with { Clip = m_place.Clip }, trail.Color, trail.Color);
    }

    internal void Paint(List<Placement> placements)
    {
        foreach (var placement in placements)
        {
            if (placement.Tint.A < kInvisibleAlpha)
                continue;
            m_place = placement;
            var components = placement.Node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsActive: true } graphic)
                    EngineLog.Guard((graphic, painter: this), static pair => pair.graphic.Paint(pair.painter));
            }
        }
    }

    private void AddSprite(Sprite sprite, Rect rect, Matrix3x2 matrix, Color top, Color bottom, Rect clip)
    {
        // The lengths of the matrix rows give the pixels per unit along each axis, even when
        // turned.
        var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var shown = rect.Size * scale;
        var bounds = rect.Transform(matrix);
        // Written as a negated test so that NaN sizes are rejected too.
        if (!(shown.X >= 0.5f && shown.Y >= 0.5f) || !bounds.Overlaps(clip))
            return;

        var pixels = RasterCache.Choose(sprite, shown, out bool isExact);
        bool isUpright = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        // An exact copy is only moved, to a whole pixel, so it stays sharp. Round takes halves to
        // the even number, and the 0.01 sends them all up: 74.5 becomes 75, not 74. Other copies
        // are stretched from their pixels to the rectangle and flipped.
        matrix = isExact && isUpright
            ? Matrix3x2.CreateTranslation(Vector2.Round(bounds.Center - pixels / 2 + new Vector2(0.01f)))
            : new Matrix3x2(rect.Width / pixels.X, 0, 0, -rect.Height / pixels.Y, rect.X, rect.Max.Y) * matrix;
        Add(new DrawItem { Sprite = sprite, Rect = new Rect(default, pixels), Matrix = matrix, Clip = clip }, top, bottom);
    }

    private void Add(in DrawItem item, Color top, Color bottom, float reach = 0)
    {
        (top, bottom) = (top * m_place.Tint, bottom * m_place.Tint);
        // The reach is in item units, so it is added before the transform; the extra pixel for
        // smoothed edges comes after it.
        var bounds = item.Rect.Inflate(reach).Transform(item.Matrix).Inflate(1).Intersect(item.Clip);
        if (Math.Max(top.A, bottom.A) >= kInvisibleAlpha && !bounds.IsEmpty)
            Items.Add(item with { Top = top, Bottom = bottom, Bounds = bounds });
    }
}
