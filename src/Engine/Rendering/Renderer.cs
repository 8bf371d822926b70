using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Draws the scene, and tells which part of the window differs from the frame before.</summary>
public sealed class Renderer
{
    private readonly SceneWalk m_walk = new(isForDrawing: true);
    private readonly Painter m_painter = new();
    private readonly HashSet<DrawItem> m_unmatched = [];
    private List<DrawItem> m_previous = [];
    private Vector2 m_size;

    private static SKRectI Window => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Takes the picture of the present frame; answers the pixels that changed, which is empty when none did.</summary>
    /// <param name="isStill">Nothing counts as moving, so everything is as sharp as it can be.</param>
    public SKRectI Prepare(bool isStill = false)
    {
        (m_previous, m_painter.Items) = (m_painter.Items, m_previous);
        m_painter.Items.Clear();
        RasterCache.BeginFrame(isStill);
        m_painter.Paint(m_walk.All());
        if (m_size != Screen.Size)
        {
            m_size = Screen.Size;
            return Window;
        }
        var damage = Difference(CollectionsMarshal.AsSpan(m_previous), CollectionsMarshal.AsSpan(m_painter.Items));
        return damage.IsEmpty ? SKRectI.Empty : SKRectI.Intersect(SKRectI.Ceiling(damage.ToSkia(), outwards: true), Window);
    }

    /// <summary>Draws the prepared picture inside <paramref name="area"/>, or all of it.</summary>
    public void Draw(SKCanvas canvas, SKRectI? area = null)
    {
        var pixels = area ?? Window;
        var bounds = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height);
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear(SKColors.Black);
        using var target = Blitter.TargetOf(canvas);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(m_painter.Items))
        {
            if (item.Bounds.Overlaps(bounds))
                ItemDrawer.Draw(canvas, target, item);
        }
        canvas.Restore();
    }

    /// <summary>The present frame as a picture of its own.</summary>
    public static SKBitmap Capture()
    {
        var renderer = new Renderer();
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        renderer.Prepare(isStill: true);
        renderer.Draw(surface.Canvas);
        return bitmap;
    }

    /// <summary>Bounds every item that is not in both lists in the same order.</summary>
    private Rect Difference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        int common = before.CommonPrefixLength(after);
        before = before[common..];
        after = after[common..];
        m_unmatched.Clear();
        foreach (ref readonly var item in after)
            m_unmatched.Add(item);

        Rect damage = default;
        int next = 0;
        foreach (ref readonly var item in before)
        {
            int skipped = m_unmatched.Contains(item) ? after[next..].IndexOf(item) : -1;
            if (skipped < 0)
            {
                damage = damage.Union(item.Bounds);
                continue;
            }
            damage = Around(after.Slice(next, skipped), damage);
            next += skipped + 1;
        }
        return Around(after[next..], damage);
    }

    private static Rect Around(ReadOnlySpan<DrawItem> items, Rect bounds)
    {
        foreach (ref readonly var item in items)
            bounds = bounds.Union(item.Bounds);
        return bounds;
    }
}
