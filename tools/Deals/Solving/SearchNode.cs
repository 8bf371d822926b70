namespace Solitaire.Deals;

/// <summary>A position, and the play that reached it: a card went home, or else to a column.</summary>
/// <param name="Moves">The moves since the deal, taps on the stock included.</param>
internal sealed record SearchNode(
    Position Position, SearchNode? Parent = null, int Card = 0, bool WentHome = false, int Moves = 0)
{
    /// <summary>The plays from the deal to here.</summary>
    public List<SearchNode> Path()
    {
        List<SearchNode> path = [];
        for (var node = this; node.Parent != null; node = node.Parent)
            path.Add(node);
        path.Reverse();
        return path;
    }
}
