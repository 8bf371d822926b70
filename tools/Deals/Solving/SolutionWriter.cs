namespace Solitaire.Deals;

/// <summary>Turns the solver's plays into the moves that a player makes, by playing them out on a real round.</summary>
internal static class SolutionWriter
{
    public static Solution Write(byte[] deal, GameMode gameMode, List<SearchNode> plays)
    {
        using var round = new Round(new ManualRoundContext());
        round.InitByDatas(deal, gameMode);
        List<SolutionMove> moves = [];
        void Make(SolutionMove move)
        {
            if (!move.TryPlay(round))
                throw new InvalidOperationException($"The solver's move {move} is not legal on {round.table.Serialize()}.");
            moves.Add(move);
        }

        foreach (var (index, play) in plays.Index())
        {
            var card = round.table.GetCard(play.Card);
            while (!round.GetCardCanBeOperatedManually(card) && (card.IsIn(SolitaireRegion.Type.Hand) || card.faceUp))
                Make(SolutionMove.Draw);
            if (play.WentHome && card.above is { } cover)
                Make(ToColumn(round, cover, plays[index..]));
            Make(play.WentHome ? new SolutionMove(card.index) : ToColumn(round, card, plays[index..]));
        }
        return new Solution(moves);
    }

    /// <summary>Of two twins, covers the one that goes home later: that often saves moving the run across.</summary>
    private static SolutionMove ToColumn(Round round, Card card, List<SearchNode> playsLeft)
    {
        var column = (round.GetCardManualSolutions(card) ?? [])
            .Select(step => step.pileMoves.First().to)
            .Where(pile => pile.regionType == SolitaireRegion.Type.Tableau)
            .OrderByDescending(pile => playsLeft.FindIndex(play => play.WentHome && play.Card == pile.top?.index))
            .First();
        return new SolutionMove(card.index, column.index);
    }
}
