namespace Solitaire.Deals;

/// <summary>Turns a stored solution into what a player does with the pointer.</summary>
public static class SolutionGestures
{
    /// <summary>One playtest command for each move, from the fresh deal to the win: "tap Stock", "drag C_2_5 Tableau3".</summary>
    /// <param name="preferTaps">Tap a card wherever a tap sends it to the right pile, and drag only the others.</param>
    public static IEnumerable<string> Gestures(this SolvedDeal deal, GameMode gameMode, bool preferTaps = false)
    {
        var taps = new UserAutomaticSolution(gameMode);
        using var round = new Round(new ManualRoundContext());
        round.InitByDatas(deal.Cards, gameMode);
        foreach (var move in deal.Solution.Moves)
        {
            var card = move.CardIndex is { } index ? round.table.GetCard(index) : null;
            var tapTarget = card == null ? null : taps.Find(card, round.table)?.pileMoves.First().to;
            if (!move.TryPlay(round))
                throw new InvalidOperationException($"{move} is not legal.");
            yield return card == null ? "tap Stock"
                : preferTaps && card.pile == tapTarget ? $"tap {card.description2}"
                : $"drag {card.description2} {card.pile.regionType}{card.pile.index}";
        }
    }
}
