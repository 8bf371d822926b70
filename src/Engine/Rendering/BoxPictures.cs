using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Turns the boxes that are dear to draw, soft shadows and glows and shaded boxes, into sprites, so that they are drawn
/// once and then copied like any picture. A picture holds its box's colours as if the box were opaque, and the box's
/// opacity is laid on as it is copied, so that a fade draws nothing afresh; a tinted copy would cost more than the drawing
/// it saves. A picture that goes a whole frame unused is let go.
/// </summary>
internal static class BoxPictures
{
    /// <summary>How far a blur reaches beyond the box, in blur radii; and a pixel more for the smoothed edge.</summary>
    private const float kBlurReach = 3;
    private const float kEdgeReach = 1;

    private static Dictionary<Key, Sprite> s_now = [];
    private static Dictionary<Key, Sprite> s_before = [];

    static BoxPictures() => App.Stopped += () =>
    {
        foreach (var sprite in s_now.Values.Concat(s_before.Values))
            RasterCache.Forget(sprite);
        s_now.Clear();
        s_before.Clear();
    };

    /// <summary>How far beyond its rectangle a box can colour pixels.</summary>
    public static float ReachOf(BoxShape shape) => shape.Blur * kBlurReach;

    /// <summary>
    /// Only softened and shaded boxes are: a box of one colour, rounded or outlined, is filled about as fast as a picture
    /// of it is copied, and much faster than one is stretched while it grows or shrinks.
    /// </summary>
    public static bool IsWorthKeeping(BoxShape shape, Color top, Color bottom) => shape.Blur > 0 || top != bottom;

    public static void BeginFrame()
    {
        foreach (var sprite in s_before.Values)
            RasterCache.Forget(sprite);
        s_before.Clear();
        (s_now, s_before) = (s_before, s_now);
    }

    /// <summary>
    /// The sprite of a box of <paramref name="size"/>, which covers the box and <paramref name="margin"/> around it, and
    /// the colours to tint it with.
    /// </summary>
    public static Sprite Of(Vector2 size, BoxShape shape, ref Color top, ref Color bottom, out float margin)
    {
        margin = ReachOf(shape) + kEdgeReach;
        float alpha = Math.Max(top.A, bottom.A);
        shape = shape with { Radius = Math.Min(shape.Radius, Math.Min(size.X, size.Y) / 2) };
        var key = new Key(size, shape, top.WithAlpha(top.A / alpha), bottom.WithAlpha(bottom.A / alpha));
        top = bottom = Color.White.WithAlpha(alpha);

        if (s_now.TryGetValue(key, out var sprite))
            return sprite;
        if (!s_before.Remove(key, out sprite))
            sprite = Make(key, margin);
        s_now[key] = sprite;
        return sprite;
    }

    private static Sprite Make(Key key, float margin)
    {
        var (size, (radius, stroke, blur), top, bottom) = key;
        var box = SKRect.Create(margin, margin, size.X, size.Y);
        return new Sprite("box", size + new Vector2(2 * margin), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = top.ToSkia() };
            using var shade = top == bottom ? null : SKShader.CreateLinearGradient(
                new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            (paint.Shader, paint.MaskFilter) = (shade, soften);
            (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
            float corner = CornerOf(radius, stroke, size);
            canvas.DrawRoundRect(SKRect.Inflate(box, -stroke / 2, -stroke / 2), corner, corner, paint);
        });
    }

    /// <summary>The radius of the path that draws a box: no more than half its shorter side, measured to its stroke's middle.</summary>
    public static float CornerOf(float radius, float stroke, Vector2 size) =>
        Math.Max(0, Math.Min(radius, Math.Min(size.X, size.Y) / 2) - stroke / 2);

    private readonly record struct Key(Vector2 Size, BoxShape Shape, Color Top, Color Bottom);
}
