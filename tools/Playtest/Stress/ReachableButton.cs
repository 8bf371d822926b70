using Engine.Rendering;

namespace Solitaire.Playtest;

/// <summary>A button other than a card or a pile, and a point at which a click reaches it now.</summary>
internal sealed record ReachableButton(GameObject Node, Vector2 Point)
{
    private static readonly Vector2[] s_probes = [new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.9f), new(0.5f, 0.02f)];

    /// <summary>Far quicker than <see cref="Stage.Reach"/>, at the price of missing a button that is mostly covered.</summary>
    public static List<ReachableButton> All()
    {
        var targets = new Stage().Places.FindAll(place => place.TakesPointer && place.Node.Get<IPointerTarget>() != null);
        return [.. targets
            .Where(place => place.Node.Get<Button>() is { IsActive: true, Interactable: true })
            .Where(place => !Targets.IsCardOrPile(place.Node))
            .SelectMany(place => Probes(place)
                .Where(point => PointerRouter.HitTest(targets, point) == place.Node)
                .Select(point => new ReachableButton(place.Node, point))
                .Take(1))];
    }

    private static IEnumerable<Vector2> Probes(Placement place) => Stage.VisibleBounds(place) is { IsEmpty: false } bounds
        ? s_probes.Select(share => Vector2.Round(bounds.Min + bounds.Size * share))
        : [];
}
