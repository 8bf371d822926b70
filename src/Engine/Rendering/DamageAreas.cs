using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Gathers the changed parts of a frame into a few rectangles. One rectangle around a card in one corner and a clock in
/// another would redraw the whole table between them.
/// </summary>
internal sealed class DamageAreas
{
    private const int kMaxAreas = 8;

    // Redrawing this many pixels more costs less than going over every item once more for another area.
    private const float kSlackPixels = 64 * 64;

    // Areas that cover most of their bounds anyway are drawn as one, and items that span several are drawn once.
    private const float kMostOfBounds = 0.5f;

    private readonly List<Rect> m_areas = [];
    private readonly List<SKRectI> m_pixels = [];

    public void Clear() => m_areas.Clear();

    public void Add(Rect bounds)
    {
        if (bounds.IsEmpty)
            return;
        for (int i = 0; i < m_areas.Count; i++)
        {
            if (Waste(m_areas[i], bounds) <= kSlackPixels)
            {
                bounds = bounds.Union(m_areas[i]);
                m_areas.RemoveAt(i);
                i = -1;
            }
        }
        m_areas.Add(bounds);
        if (m_areas.Count > kMaxAreas)
            MergeClosestPair();
    }

    /// <summary>The areas in whole pixels inside <paramref name="window"/>; the list is reused by the next call.</summary>
    public List<SKRectI> ToPixels(SKRectI window)
    {
        m_pixels.Clear();
        Rect bounds = default;
        float covered = 0;
        foreach (var area in m_areas)
            (bounds, covered) = (bounds.Union(area), covered + AreaOf(area));
        if (covered > kMostOfBounds * AreaOf(bounds))
        {
            m_areas.Clear();
            m_areas.Add(bounds);
        }

        foreach (var area in m_areas)
        {
            var pixels = SKRectI.Intersect(SKRectI.Ceiling(area.ToSkia(), outwards: true), window);
            if (!pixels.IsEmpty)
                m_pixels.Add(pixels);
        }
        return m_pixels;
    }

    /// <summary>What one rectangle around both covers beyond the two.</summary>
    private static float Waste(Rect a, Rect b) => AreaOf(a.Union(b)) - AreaOf(a) - AreaOf(b);

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    private void MergeClosestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (int i = 0; i < m_areas.Count; i++)
        {
            for (int j = i + 1; j < m_areas.Count; j++)
            {
                float waste = Waste(m_areas[i], m_areas[j]);
                if (waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }
        var merged = m_areas[first].Union(m_areas[second]);
        m_areas.RemoveAt(second);
        m_areas.RemoveAt(first);
        Add(merged);
    }
}
