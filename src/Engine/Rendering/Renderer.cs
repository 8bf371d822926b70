using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Draws the scene, and tells which part of the window differs from the frame before.</summary>
public sealed class Renderer
{
    private readonly SceneWalk m_walk = new(isForDrawing: true);
    private readonly Painter m_painter = new();
    private readonly HashSet<DrawItem> m_unmatched = [];
    private readonly DamageAreas m_damage = new();
    private List<SKRectI> m_areas = [];
    private List<DrawItem> m_previous = [];
    private Vector2 m_size;

    private static SKRectI Window => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The rectangles that <see cref="Prepare"/> found changed, apart or overlapping; none when nothing did.</summary>
    public IReadOnlyList<SKRectI> ChangedAreas => m_areas;

    /// <summary>
    /// Takes the picture of the present frame; answers the bounds of the pixels that changed, which is empty when none did.
    /// </summary>
    /// <param name="isStill">Nothing counts as moving, so everything is as sharp as it can be.</param>
    public SKRectI Prepare(bool isStill = false)
    {
        (m_previous, m_painter.Items) = (m_painter.Items, m_previous);
        m_painter.Items.Clear();
        RasterCache.BeginFrame(isStill);
        m_painter.Paint(m_walk.All());
        m_damage.Clear();
        if (m_size != Screen.Size)
            (m_size, m_areas) = (Screen.Size, [Window]);
        else
            m_areas = Difference(CollectionsMarshal.AsSpan(m_previous), CollectionsMarshal.AsSpan(m_painter.Items));

        var bounds = SKRectI.Empty;
        foreach (var area in m_areas)
            bounds = bounds.IsEmpty ? area : SKRectI.Union(bounds, area);
        return bounds;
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

    /// <summary>Covers every item that is not in both lists in the same order.</summary>
    private List<SKRectI> Difference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        int common = before.CommonPrefixLength(after);
        before = before[common..];
        after = after[common..];
        m_unmatched.Clear();
        foreach (ref readonly var item in after)
            m_unmatched.Add(item);

        int next = 0;
        foreach (ref readonly var item in before)
        {
            int skipped = m_unmatched.Contains(item) ? after[next..].IndexOf(item) : -1;
            if (skipped < 0)
            {
                m_damage.Add(item.Bounds);
                continue;
            }
            AddAll(after.Slice(next, skipped));
            next += skipped + 1;
        }
        AddAll(after[next..]);
        return m_damage.ToPixels(Window);
    }

    private void AddAll(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            m_damage.Add(item.Bounds);
    }
}
