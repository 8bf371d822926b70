namespace Solitaire.Deals;

/// <summary>The moves that win a deal, written with spaces between them.</summary>
public sealed class Solution(IReadOnlyList<SolutionMove> moves)
{
    public IReadOnlyList<SolutionMove> Moves { get; } = moves;

    /// <exception cref="FormatException">The text is not a solution.</exception>
    public static Solution Parse(string text) => new([.. text.Split(' ').Select(SolutionMove.Parse)]);

    /// <summary>Whether every move is legal, the last one wins, and the game is never called dead on the way.</summary>
    public bool Wins(byte[] deal, GameMode gameMode, bool variantB)
    {
        using var round = new Round(new ManualRoundContext(variantB));
        round.InitByDatas(deal, gameMode);
        return Moves.All(move => move.TryPlay(round)) && round is { status: Round.Status.Win, isDie: false };
    }

    public bool WinsInBothVariants(byte[] deal, GameMode gameMode) =>
        Wins(deal, gameMode, variantB: false) && Wins(deal, gameMode, variantB: true);

    public override string ToString() => string.Join(' ', Moves);
}
