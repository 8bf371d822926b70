using Engine.Rendering;

namespace Solitaire.Playtest;

/// <summary>
/// What is on the screen at one moment, and where a pointer would reach it. Points are pixels from the top left.
/// </summary>
internal sealed class Stage
{
    /// <summary>Fine enough to find the strip that a face-down card shows.</summary>
    private const int kProbesPerSide = 24;

    /// <summary>The active objects, back to front.</summary>
    public List<Placement> Places { get; } = new SceneWalk(isForDrawing: false).All();

    public static Rect Bounds(Placement place) => place.Rect.Transform(place.Matrix);

    public static Rect VisibleBounds(Placement place) => Bounds(place).Intersect(place.Clip);

    /// <summary>
    /// A whole pixel near the middle of the part of an object that a press would reach; null when there is none.
    /// </summary>
    public Vector2? Reach(Placement place)
    {
        var bounds = VisibleBounds(place);
        if (bounds.IsEmpty)
            return null;

        var receiver = Receiver(place.Node);
        var rivals = Places.FindAll(other => other.Node.Get<IPointerTarget>() != null && Bounds(other).Overlaps(bounds));
        bool Reaches(Vector2 point) => PointerRouter.HitTest(rivals, point) is { } hit
            && (receiver == place.Node ? hit.IsWithin(receiver) && !IsOtherButton(hit, receiver) : hit == receiver);

        if (Reaches(Vector2.Round(bounds.Center)))
            return Vector2.Round(bounds.Center);
        var points = Probes(bounds).Where(Reaches).ToList();
        if (points.Count == 0)
            return null;
        var middle = points.Aggregate(Vector2.Add) / points.Count;
        return points.MinBy(point => Vector2.DistanceSquared(point, middle));
    }

    /// <summary>A press on a label or a picture goes to whatever holds it.</summary>
    private static GameObject Receiver(GameObject node) =>
        node.GetInChildren<IPointerTarget>().Any() || node.GetInParents<IPointerTarget>() is not Component holder
            ? node
            : holder.GameObject;

    /// <summary>A button inside a button keeps its clicks to itself.</summary>
    private static bool IsOtherButton(GameObject hit, GameObject target) =>
        hit != target && target.Get<Button>() != null && hit.Get<Button>() != null;

    private static IEnumerable<Vector2> Probes(Rect bounds) =>
        from row in Enumerable.Range(0, kProbesPerSide)
        from column in Enumerable.Range(0, kProbesPerSide)
        select Vector2.Round(bounds.Min + bounds.Size * new Vector2(column + 0.5f, row + 0.5f) / kProbesPerSide);
}
