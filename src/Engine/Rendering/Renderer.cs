using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Draws the scene, and tells which part of the window differs from the frame before. It keeps the whole picture, so
/// that only what changed is drawn again. While a dimming cover lies over the whole window, as under a dialog, it keeps
/// the pictures below and above the cover apart as well: a dialog that fades in then redraws neither the table under it
/// nor itself, and it fades as one picture, without its parts showing through one another.
/// </summary>
public sealed class Renderer : IDisposable
{
    // How long the layers of a dialog stay after it closes, for the next one.
    private const int kKeepLayersFrames = 600;

    private readonly SceneWalk m_walk = new(isForDrawing: true);
    private readonly Painter m_painter = new();
    private readonly HashSet<DrawItem> m_unmatched = [];
    private readonly DamageAreas m_damage = new();
    private readonly DamageAreas m_backdropDamage = new();
    private readonly DamageAreas m_overlayDamage = new();
    private readonly PixelLayer m_frame = new();
    private readonly PixelLayer m_backdrop = new();
    private readonly PixelLayer m_overlay = new();
    private readonly List<DrawItem> m_backdropItems = [];
    private List<DrawItem> m_overlayItems = [];
    private List<DrawItem> m_faded = [];
    private List<SKRectI> m_areas = [];
    private List<DrawItem> m_previous = [];
    private SKRectI m_overlayBounds;
    private SKRectI m_overlayKnown;
    private bool m_isBackdropKnown;
    private int m_framesUncovered;
    private Vector2 m_size;
    private bool m_isDrawingDue;
    private bool m_isPreviousShown;

    private static SKRectI Window => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The rectangles that <see cref="Prepare"/> found changed, apart or overlapping; none when nothing did.</summary>
    public IReadOnlyList<SKRectI> ChangedAreas => m_areas;

    /// <summary>Whether turned and tinted pictures are drawn by our own code, which is faster than Skia's on the CPU.</summary>
    internal bool IsBlitterUsed { get; init; } = true;

    /// <summary>
    /// Takes the picture of the present frame; answers the bounds of the pixels that changed, which is empty when none did.
    /// </summary>
    /// <param name="isStill">Nothing counts as moving, so everything is as sharp as it can be.</param>
    public SKRectI Prepare(bool isStill = false)
    {
        // Until a frame is drawn, the changes of the frames prepared since the last one drawn add up.
        m_isPreviousShown = !m_isDrawingDue && m_frame.Exists;
        if (!m_isDrawingDue)
            m_damage.Clear();
        (m_previous, m_painter.Items) = (m_painter.Items, m_previous);
        m_painter.Items.Clear();
        RasterCache.BeginFrame(isStill);
        BoxPictures.BeginFrame();
        m_painter.Paint(m_walk.All());
        if (m_size != Screen.Size)
            (m_size, m_areas) = (Screen.Size, [Window]);
        else
            m_areas = Difference(CollectionsMarshal.AsSpan(m_previous), CollectionsMarshal.AsSpan(m_painter.Items), m_damage);
        m_isDrawingDue = m_areas.Count > 0;

        var bounds = SKRectI.Empty;
        foreach (var area in m_areas)
            bounds = bounds.IsEmpty ? area : SKRectI.Union(bounds, area);
        return bounds;
    }

    /// <summary>Draws the prepared picture inside <paramref name="area"/>, or all of it.</summary>
    public void Draw(SKCanvas canvas, SKRectI? area = null)
    {
        bool isNew = m_frame.Fit(Screen.Width, Screen.Height);
        if (m_isDrawingDue || isNew)
            DrawChanges(isNew ? [Window] : m_areas, isPreviousShown: m_isPreviousShown && !isNew);
        m_isDrawingDue = false;
        m_frame.CopyTo(canvas, area ?? Window);
    }

    /// <summary>The present frame as a picture of its own.</summary>
    public static SKBitmap Capture()
    {
        using var renderer = new Renderer();
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        renderer.Prepare(isStill: true);
        renderer.Draw(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        m_frame.Dispose();
        m_backdrop.Dispose();
        m_overlay.Dispose();
    }

    private void DrawChanges(List<SKRectI> areas, bool isPreviousShown)
    {
        var items = CollectionsMarshal.AsSpan(m_painter.Items);
        RasterCache.MakeAhead(items);
        int cover = CoverOf(items);
        if (cover < 0)
        {
            // The layers stay a while, since dialogs come one after another; what they hold is forgotten at once.
            (m_isBackdropKnown, m_overlayKnown) = (false, SKRectI.Empty);
            if (++m_framesUncovered > kKeepLayersFrames)
            {
                m_backdrop.Dispose();
                m_overlay.Dispose();
            }
            foreach (var area in areas)
                DrawItems(m_frame, area, items, SKColors.Black);
            return;
        }

        m_framesUncovered = 0;
        UpdateBackdrop(items[..cover], isPreviousShown);
        float fade = UpdateOverlay(items[(cover + 1)..]);
        foreach (var area in areas)
        {
            m_backdrop.CopyTo(m_frame.Canvas, area);
            DrawItems(m_frame, area, items.Slice(cover, 1));
            m_overlay.DrawOnto(m_frame.Canvas, SKRectI.Intersect(area, m_overlayBounds), fade);
        }
    }

    /// <summary>
    /// Brings the picture below the cover up to date: from the kept picture when the cover is all that is new, else by
    /// drawing what changed below it.
    /// </summary>
    private void UpdateBackdrop(ReadOnlySpan<DrawItem> below, bool isPreviousShown)
    {
        bool isNew = m_backdrop.Fit(Screen.Width, Screen.Height) || !m_isBackdropKnown;
        m_isBackdropKnown = true;
        if (!isNew && below.SequenceEqual(CollectionsMarshal.AsSpan(m_backdropItems)))
            return;

        if (isPreviousShown && below.SequenceEqual(CollectionsMarshal.AsSpan(m_previous)))
            m_frame.CopyTo(m_backdrop.Canvas, Window);
        else if (isNew)
            DrawItems(m_backdrop, Window, below, SKColors.Black);
        else
        {
            m_backdropDamage.Clear();
            foreach (var area in Difference(CollectionsMarshal.AsSpan(m_backdropItems), below, m_backdropDamage))
                DrawItems(m_backdrop, area, below, SKColors.Black);
        }
        m_backdropItems.Clear();
        m_backdropItems.AddRange(below);
    }

    /// <summary>
    /// Brings the picture above the cover up to date, drawn as if its most opaque item were wholly opaque; answers how
    /// opaque the picture is to be shown. While only the fade of all of it changes, nothing is drawn afresh.
    /// </summary>
    private float UpdateOverlay(ReadOnlySpan<DrawItem> above)
    {
        float fade = 0;
        Rect bounds = default;
        foreach (ref readonly var item in above)
            (fade, bounds) = (Math.Max(fade, Math.Max(item.Top.A, item.Bottom.A)), bounds.Union(item.Bounds));
        m_overlayBounds = SKRectI.Ceiling(bounds.ToSkia(), outwards: true);
        m_faded.Clear();
        foreach (ref readonly var item in above)
            m_faded.Add(item with { Top = item.Top.WithAlpha(item.Top.A / fade), Bottom = item.Bottom.WithAlpha(item.Bottom.A / fade) });

        // Only the bounds of what lies above are ever shown, and they are drawn whole when they reach beyond what is known.
        var faded = CollectionsMarshal.AsSpan(m_faded);
        if (m_overlay.Fit(Screen.Width, Screen.Height))
            m_overlayKnown = SKRectI.Empty;
        if (!m_overlayKnown.Contains(m_overlayBounds))
        {
            DrawItems(m_overlay, m_overlayBounds, faded, SKColors.Transparent);
            m_overlayKnown = m_overlayBounds;
        }
        else if (!faded.SequenceEqual(CollectionsMarshal.AsSpan(m_overlayItems)))
        {
            m_overlayDamage.Clear();
            foreach (var area in Difference(CollectionsMarshal.AsSpan(m_overlayItems), faded, m_overlayDamage))
                DrawItems(m_overlay, area, faded, SKColors.Transparent);
        }
        (m_overlayItems, m_faded) = (m_faded, m_overlayItems);
        return fade;
    }

    /// <param name="clearTo">What the area holds before the items are drawn; by default, what it held.</param>
    private void DrawItems(PixelLayer layer, SKRectI pixels, ReadOnlySpan<DrawItem> items, SKColor? clearTo = null)
    {
        var canvas = layer.Canvas;
        var bounds = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height);
        var target = IsBlitterUsed ? layer.Pixels : null;
        canvas.Save();
        canvas.ClipRect(pixels);
        if (clearTo is { } color)
            canvas.Clear(color);
        foreach (ref readonly var item in items)
        {
            if (item.Bounds.Overlaps(bounds))
                ItemDrawer.Draw(canvas, target, item);
        }
        canvas.Restore();
    }

    /// <summary>The last item that dims the whole window, as the mask under a dialog does; -1 when there is none.</summary>
    private static int CoverOf(ReadOnlySpan<DrawItem> items)
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        for (int i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item is { Sprite: null, Trail: null, Sector: >= 1, Box: { Radius: 0, Stroke: 0, Blur: 0 } }
                && item.Matrix is { M12: 0, M21: 0 } && item.Top == item.Bottom
                && Covers(item.Clip, window) && Covers(item.Rect.Transform(item.Matrix), window))
            {
                return i;
            }
        }
        return -1;
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    /// <summary>Covers every item that is not in both lists in the same order.</summary>
    private List<SKRectI> Difference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, DamageAreas damage)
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
                damage.Add(item.Bounds);
                continue;
            }
            AddAll(damage, after.Slice(next, skipped));
            next += skipped + 1;
        }
        AddAll(damage, after[next..]);
        return damage.ToPixels(Window);
    }

    private static void AddAll(DamageAreas damage, ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            damage.Add(item.Bounds);
    }
}
