using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Rendering;

namespace Solitaire.Playtest;

/// <summary>Turns the target of a command into a point of the window.</summary>
internal static partial class Targets
{
    [GeneratedRegex("^C_[1-4]_[A2-9XJQK]$")]
    private static partial Regex CardName { get; }

    [GeneratedRegex("^(Stock|Waste|Foundation[0-3]|Tableau[0-6])$")]
    private static partial Regex PileName { get; }

    public static bool IsCardOrPile(GameObject node) => CardName.IsMatch(node.Name) || PileName.IsMatch(node.Name);

    /// <param name="isDrop">A place to let go of something need not take the pointer itself.</param>
    public static Vector2 Aim(string target, bool isDrop = false)
    {
        if (target.Split(',') is [var x, var y] && Coordinate(x) is float left && Coordinate(y) is float top)
            return new Vector2(left, top);

        var stage = new Stage();
        var places = Find(stage, target).Select(place => TopOfPile(stage, place)).ToList();
        if (places.Count == 0)
            throw new CommandException($"Nothing on the screen is called \"{target}\".");
        if (places.Select(stage.Reach).FirstOrDefault(point => point != null) is { } reached)
            return reached;

        var bounds = Stage.VisibleBounds(places[0]);
        if (bounds.IsEmpty)
            throw new CommandException($"\"{target}\" is out of sight.");
        if (isDrop)
            return bounds.Center;
        throw new CommandException(Input.HitTest(bounds.Center) is { } cover
            ? $"\"{target}\" is covered by {cover.Path}."
            : $"\"{target}\" does not take the pointer.");
    }

    private static float? Coordinate(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    /// <summary>Topmost first. Only when no path ends with the target may steps in its middle be left out.</summary>
    private static List<Placement> Find(Stage stage, string target)
    {
        string[] names = target.Split('/');
        var named = stage.Places.FindAll(place => place.Node.Name == names[^1] && HasAncestors(place.Node, names.AsSpan(..^1)));
        named.Reverse();
        var exact = Prefer(named, node => $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal));

        // A label that happens to share its name must not stand in for a button that is covered.
        return Prefer(exact, node => node.Get<IPointerTarget>() != null);
    }

    private static List<Placement> Prefer(List<Placement> places, Predicate<GameObject> isBetter) =>
        places.FindAll(place => isBetter(place.Node)) is { Count: > 0 } better ? better : places;

    private static bool HasAncestors(GameObject node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    /// <summary>A pile stands for its top card, even one that is still on its way there, or else for its mark.</summary>
    private static Placement TopOfPile(Stage stage, Placement place)
    {
        if (place.Node.Get<CardGame.PileUI>() is not { } pile)
            return place;
        var top = pile.cardUIs is [.., var card] ? card.GameObject : place.Node.FindChild("Area");
        return stage.Places.FirstOrDefault(part => part.Node == top, place);
    }
}
