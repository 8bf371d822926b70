namespace Solitaire.Deals;

/// <summary>Decides whether a deal can be won when all cards are known, and finds a short way to do it.</summary>
public sealed class Solver(byte[] deal, GameMode gameMode)
{
    public const int kDefaultPositionLimit = 3_000_000;

    private static readonly int[] s_beamWidths = [100, 500];

    private readonly SearchSpace m_space = new(deal, gameMode);
    private SearchNode? m_win;

    /// <summary>Searches the most advanced positions first, until one is won or none is left.</summary>
    public Verdict Decide(int positionLimit = kDefaultPositionLimit)
    {
        var open = new PriorityQueue<SearchNode, int>([(m_space.Start(), 0)]);
        HashSet<Position> seen = [];
        List<SearchNode> children = [];
        while (open.TryDequeue(out var node, out _))
        {
            if (node.Position.IsWon)
            {
                m_win = node;
                return Verdict.Won;
            }
            if (seen.Count > positionLimit)
                return Verdict.Undecided;
            m_space.Expand(node, children);
            foreach (var child in children)
            {
                if (seen.Add(m_space.Canonical(child.Position)))
                    open.Enqueue(child, Remoteness(child));
            }
        }
        return Verdict.Lost;
    }

    /// <summary>A short solution, though not always the shortest, of a deal that <see cref="Decide"/> has won.</summary>
    public Solution ShortSolution()
    {
        var best = m_win ?? throw new InvalidOperationException("The deal has not been won.");
        foreach (int width in s_beamWidths)
        {
            while (Shorten(best, width) is { } shorter)
                best = shorter;
        }
        return SolutionWriter.Write(deal, gameMode, best.Path());
    }

    /// <summary>A beam search that keeps the known path in the beam, so that it can branch off anywhere along it.</summary>
    private SearchNode? Shorten(SearchNode known, int width)
    {
        var guide = known.Path();
        var best = known;
        Dictionary<Position, int> fewestMoves = [];
        List<SearchNode> beam = [m_space.Start()];
        List<SearchNode> children = [];
        for (int play = 0; beam.Count > 0; play++)
        {
            List<SearchNode> next = [];
            foreach (var node in beam)
            {
                m_space.Expand(node, children);
                foreach (var child in children)
                {
                    if (child.Moves + MovesAtLeast(child.Position) >= best.Moves
                        || child.Moves >= fewestMoves.GetValueOrDefault(child.Position, int.MaxValue))
                    {
                        continue;
                    }
                    fewestMoves[child.Position] = child.Moves;
                    if (child.Position.IsWon)
                        best = child;
                    else
                        next.Add(child);
                }
            }
            beam = [.. next.OrderBy(LikelyLength).Take(width), .. guide.Skip(play).Take(1)];
        }
        return best.Moves < known.Moves ? best : null;
    }

    private int MovesAtLeast(Position position) =>
        position.AwayCount + m_space.Draws(position.Talon.Count() - position.WasteCount);

    // The weights of both estimates were found by trial. They steer the search and have no bearing on a verdict.
    private static int Remoteness(SearchNode node) =>
        node.Moves + 10 * node.Position.AwayCount + 30 * node.Position.HiddenCount + 5 * node.Position.Talon.Count();

    private double LikelyLength(SearchNode node)
    {
        var position = node.Position;
        return node.Moves + MovesAtLeast(position)
            + 2 * position.HiddenCount + position.Talon.Count() + 0.5 * m_space.Draws(position.WasteCount);
    }
}
