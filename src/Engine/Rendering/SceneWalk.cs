/*
 * Flattens the active object trees into one list in which later entries lie on top. Roots and
 * objects with an active canvas become islands, which are queued while walking; everything else is
 * listed depth first, parent before children, with matrix, tint and clip accumulated on the way
 * down. Finish then visits the queued islands and reorders their runs by key. Both lists are
 * reused, so a result holds only until the next call on the same instance.
 */
namespace Engine.Rendering;

/// <summary>Lists the active objects back to front, for drawing or for finding what the pointer is on.</summary>
internal sealed class SceneWalk(bool isForDrawing)
{
    private readonly List<Placement> m_placements = [];
    private readonly List<Island> m_islands = [];

    private static Rect Window => new(default, Screen.Size);

    public List<Placement> All()
    {
        m_placements.Clear();
        var world = new Placement(null!, default, Camera.WorldToScreenMatrix * FlipY(), Window, Color.White, true);
        foreach (var root in World.Roots)
        {
            if (root.IsActive)
                AddIsland(root, world);
        }
        return Finish();
    }

    /// <summary>What lies under <paramref name="parent"/>, as if it were all there is.</summary>
    public List<Placement> ChildrenOf(GameObject parent)
    {
        m_placements.Clear();
        var matrix = parent.LocalToWorldMatrix * Camera.WorldToScreenMatrix * FlipY();
        VisitChildren(new Placement(parent, parent.Rect, matrix, Window, Color.White, true));
        return Finish();
    }

    /// <summary>
    /// Turns y-up into y-down: with a screen 600 high, y = 100 becomes 500.
    /// </summary>
    private static Matrix3x2 FlipY() => new(1, 0, 0, -1, 0, Screen.Height);

    /// <summary>Visits the islands, and lists them in their sorting order after whatever is listed already.</summary>
    private List<Placement> Finish()
    {
        // Entries before this index, which ChildrenOf has listed already, stay below all islands.
        int first = m_placements.Count;

        // Visiting an island can discover more of them, so the order is only known at the end.
        for (int i = 0; i < m_islands.Count; i++)
        {
            int start = m_placements.Count;
            Visit(m_islands[i].Root, m_islands[i].Parent);
            m_islands[i] = m_islands[i] with { Start = start, End = m_placements.Count };
        }
        // The sort is unstable, but Sequence makes each key unique, so equal layers and orders
        // keep their order of discovery.
        m_islands.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        // Sorted copies are appended, then the unsorted run is cut out. With first = 2, A at 2 to
        // 4 and B at 5, a lower key for B appends B, A at 6 to 9; removing 4 entries from 2 leaves
        // B at 2 and A at 3 to 5.
        int unsorted = m_placements.Count;
        foreach (var island in m_islands)
        {
            for (int i = island.Start; i < island.End; i++)
                m_placements.Add(m_placements[i]);
        }
        m_placements.RemoveRange(first, unsorted - first);
        m_islands.Clear();
        return m_placements;
    }

    private void AddIsland(GameObject root, in Placement parent)
    {
        var canvas = root.Get<Canvas>(GameObject.Kinds.Canvas) is { IsActive: true } active ? active : null;
        var key = ((int?)canvas?.Layer ?? 0, canvas?.Order ?? 0, m_islands.Count);
        // An island keeps its parent's matrix and tint but drops its clip, so masks above it do
        // not cut it.
        m_islands.Add(new Island(root, parent with { Clip = Window }, key));
    }

    private void Visit(GameObject node, in Placement parent)
    {
        var rect = node.RectIn(parent.Rect);
        var matrix = node.MatrixIn(parent.Rect) * parent.Matrix;
        if (isForDrawing && node.Emphasis != 1)
            matrix = Matrix3x2.CreateScale(node.Emphasis, rect.Center) * matrix;
        if (!isForDrawing && node is { Destination: { } destination, Parent: { } holder })
            matrix = Matrix3x2.CreateTranslation(holder.WorldToLocal(destination)) * parent.Matrix;
        var tint = parent.Tint * node.Tint * Color.White.WithAlpha(node.Alpha);
        var placement = new Placement(node, rect, matrix, parent.Clip, tint, parent.TakesPointer && node.TakesPointer);
        m_placements.Add(placement);

        // The trail surface paints its children itself through ChildrenOf; listing them here would
        // draw them twice.
        if (node.Children.Count == 0 || (isForDrawing && node.Get<TrailSurface>(GameObject.Kinds.Trail) is { IsActive: true }))
            return;
        // The node is already listed with the old clip, so its mask cuts only its descendants.
        if (node.Get<Mask>(GameObject.Kinds.Mask) is { IsActive: true })
            placement = placement with { Clip = placement.Clip.Intersect(rect.Transform(matrix)) };
        VisitChildren(placement);
    }

    private void VisitChildren(in Placement parent)
    {
        var children = parent.Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].IsShownByParent)
                continue;
            if (children[i].Get<Canvas>(GameObject.Kinds.Canvas) is { IsActive: true })
                AddIsland(children[i], parent);
            else
                Visit(children[i], parent);
        }
    }

    /// <summary>A tree that is drawn in one piece, at the place that its key gives it.</summary>
    private readonly record struct Island(
        GameObject Root, Placement Parent, (int Layer, int Order, int Sequence) Key, int Start = 0, int End = 0);
}
