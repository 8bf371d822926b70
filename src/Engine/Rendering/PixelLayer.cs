using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A picture in memory that is kept from frame to frame and drawn into in parts.</summary>
internal sealed class PixelLayer : IDisposable
{
    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKPaint s_over = new();

    private SKBitmap? m_bitmap;
    private SKSurface? m_surface;
    private SKPixmap? m_pixels;

    public bool Exists => m_bitmap != null;

    public SKCanvas Canvas => m_surface?.Canvas ?? throw new InvalidOperationException("The layer has no pixels yet.");

    /// <summary>Its own pixels, for <see cref="Blitter"/>.</summary>
    public SKPixmap? Pixels => m_pixels;

    /// <summary>Makes the layer the given size; true when its pixels are new, and so say nothing yet.</summary>
    public bool Fit(int width, int height)
    {
        if (m_bitmap != null && m_bitmap.Width == width && m_bitmap.Height == height)
            return false;
        Dispose();
        m_bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        m_surface = SKSurface.Create(m_bitmap.Info, m_bitmap.GetPixels(), m_bitmap.RowBytes);
        m_pixels = m_bitmap.PeekPixels();
        return true;
    }

    /// <summary>Puts the layer's pixels in <paramref name="area"/> of a canvas, in place of what was there.</summary>
    public void CopyTo(SKCanvas canvas, SKRectI area)
    {
        if (m_pixels == null)
            return;
        using var target = Blitter.TargetOf(canvas);
        if (target != null && canvas.TotalMatrix.IsIdentity)
        {
            // Copied row by row, several times faster than Skia's general path for the same.
            area = SKRectI.Intersect(SKRectI.Intersect(area, canvas.DeviceClipBounds), SKRectI.Create(m_pixels.Width, m_pixels.Height));
            CopyRows(m_pixels, target, area);
            return;
        }
        // A fresh image each time, since the pixels under it change: a canvas on the graphics card keeps an uploaded
        // copy of an image for as long as the image lives.
        using var image = SKImage.FromPixels(m_pixels);
        canvas.DrawImage(image, area, area, SKSamplingOptions.Default, s_copy);
    }

    /// <summary>Lays the layer's pixels in <paramref name="area"/> over what a canvas holds, as opaque as asked.</summary>
    public void DrawOnto(SKCanvas canvas, SKRectI area, float opacity)
    {
        if (m_pixels == null || opacity <= 0 || area.IsEmpty)
            return;
        using var image = SKImage.FromPixels(m_pixels);
        s_over.Color = SKColors.White.WithAlpha((byte)Math.Round(Math.Min(opacity, 1) * 255));
        canvas.DrawImage(image, area, area, SKSamplingOptions.Default, s_over);
    }

    private static void CopyRows(SKPixmap from, SKPixmap to, SKRectI area)
    {
        if (area.IsEmpty)
            return;
        ReadOnlySpan<byte> source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        int length = area.Width * sizeof(uint);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            source.Slice(y * from.RowBytes + area.Left * sizeof(uint), length)
                .CopyTo(target.Slice(y * to.RowBytes + area.Left * sizeof(uint), length));
        }
    }

    public void Dispose()
    {
        m_pixels?.Dispose();
        m_surface?.Dispose();
        m_bitmap?.Dispose();
        (m_pixels, m_surface, m_bitmap) = (null, null, null);
    }
}
