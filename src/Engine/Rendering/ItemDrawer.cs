/*
 * Replays one DrawItem onto a canvas. Draw sets the clip and matrix, then hands a sprite's or
 * trail's picture to DrawImage and anything else to DrawBox. DrawImage tries Blitter first for
 * pictures that are turned, scaled or tinted in one colour, and falls back to Skia when it
 * declines. Everything shares one static paint, reset once per item, so two calls to Draw must not
 * overlap.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Turns draw items into Skia calls.</summary>
internal static class ItemDrawer
{
    private static readonly SKPaint s_paint = new();
    private static readonly SKSamplingOptions s_linear = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <param name="target">The canvas's pixels, from <see cref="Blitter.TargetOf"/>.</param>
    public static void Draw(SKCanvas canvas, SKPixmap? target, in DrawItem item)
    {
        var m = item.Matrix;
        canvas.Save();
        // The clip is in window pixels, so it must be set before the item's matrix is applied.
        canvas.ClipRect(item.Clip.ToSkia());
        // Matrix3x2 multiplies row vectors, x' = x * M11 + y * M21 + M31, so M21 and M12 trade
        // places in Skia's order.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        s_paint.Reset();
        if (item.Sprite != null)
        {
            var image = RasterCache.ImageOf(item.Sprite, item.Rect.Size, out var pixels);
            DrawImage(canvas, target, image, pixels, item);
        }
        else if (item.Trail != null)
        {
            DrawImage(canvas, target, item.Trail.Image(), null, item);
        }
        else
            DrawBox(canvas, item);
        canvas.Restore();
    }

    private static void DrawImage(SKCanvas canvas, SKPixmap? target, SKImage image, SKPixmap? pixels, in DrawItem item)
    {
        bool isOnPixels = item.Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };
        // White at any opacity counts as a plain copy.
        bool isCopy = isOnPixels && item.Top.WithAlpha(1) == Color.White;
        // Blitter takes a single tint, so shaded items skip it; false means nothing was drawn yet.
        if (!isCopy && item.Top == item.Bottom && Blitter.TryDraw(canvas, target, image, pixels, item))
            return;
        var sampling = isOnPixels ? SKSamplingOptions.Default : s_linear;
        s_paint.IsAntialias = item.Matrix.M12 != 0;
        if (item.Top != item.Bottom)
        {
            using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
            using var shade = Gradient(item);
            using var shaded = SKShader.CreateCompose(picture, shade, SKBlendMode.Modulate);
            s_paint.Shader = shaded;
            canvas.DrawRect(item.Rect.ToSkia(), s_paint);
            return;
        }
        var tint = item.Top.WithAlpha(1);
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        s_paint.ColorFilter = filter;
        // The filter carries the hue and the paint the opacity: half-opaque red is an opaque red
        // filter with alpha 0.5 here.
        s_paint.Color = Color.White.WithAlpha(item.Top.A).ToSkia();
        canvas.DrawImage(image, 0, 0, sampling, s_paint);
    }

    private static void DrawBox(SKCanvas canvas, in DrawItem item)
    {
        if (item.Sector < 1)
            ClipToSector(canvas, item.Rect, item.Sector);
        var (radius, stroke, blur) = item.Box;
        using var shade = item.Top == item.Bottom ? null : Gradient(item);
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // A shader's colours are multiplied by the paint's alpha, so opaque white keeps the
        // opacity from counting twice.
        s_paint.Color = shade == null ? item.Top.ToSkia() : SKColors.White;
        s_paint.Shader = shade;
        s_paint.MaskFilter = soften;
        s_paint.IsAntialias = true;
        s_paint.IsStroke = stroke > 0;
        s_paint.StrokeWidth = stroke;
        radius = BoxPictures.CornerOf(radius, stroke, item.Rect.Size);
        // A stroke straddles its path, so the path moves in by half: with stroke 4, a box 100 wide
        // gets a path 96 wide.
        canvas.DrawRoundRect(item.Rect.Inflate(-stroke / 2).ToSkia(), radius, radius, s_paint);
    }

    private static SKShader Gradient(in DrawItem item) => SKShader.CreateLinearGradient(
        default, new(0, item.Rect.Height), [item.Top.ToSkia(), item.Bottom.ToSkia()], SKShaderTileMode.Clamp);

    private static void ClipToSector(SKCanvas canvas, Rect rect, float sector)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        // Sized by the diagonal plus 2, 52 for a 30 by 40 box, so the arc passes outside the
        // corners. It starts at the top, and 0.25 sweeps 90 degrees clockwise.
        builder.ArcTo(Rect.Around(rect.Center, new Vector2(rect.Size.Length() + 2)).ToSkia(), -90, 360 * sector, false);
        builder.Close();
        using var path = builder.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
