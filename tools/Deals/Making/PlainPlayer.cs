namespace Solitaire.Deals;

/// <summary>A player who only ever takes a hint and never looks ahead: the yardstick of a deal's difficulty.</summary>
public static class PlainPlayer
{
    /// <summary>Plays the deal again and again, taking hints at random, and tells whether each game was won.</summary>
    public static IEnumerable<bool> Games(byte[] deal, GameMode gameMode, int seed)
    {
        var random = new Random(seed);
        while (true)
            yield return Wins(deal, gameMode, hints => hints[random.Next(hints.Count)]);
    }

    /// <summary>Whether first hints win it, starting with an Ace and then a tableau move that was there all along.</summary>
    public static bool IsGoodFirstDeal(byte[] deal, GameMode gameMode)
    {
        using var round = Deal(deal, gameMode);
        if (round.nextHintSteps is not [{ solutionType: ComSolutionType.TableauToFoundation } ace, ..] opening)
            return false;
        round.ApplyStep(ace);
        return round.nextHintSteps is [{ solutionType: ComSolutionType.TableauSwapSingle } swap, ..]
            && opening.Any(hint => Route(hint) == Route(swap))
            && Wins(deal, gameMode, hints => hints[0]);
    }

    private static (Pile from, Pile to) Route(Step step) => step.pileMoves.Select(move => (move.from, move.to)).First();

    // Hints cannot go round in circles, and a round that is left with nothing but draws fails, so this always ends.
    private static bool Wins(byte[] deal, GameMode gameMode, Func<List<ComStep>, ComStep> choose)
    {
        using var round = Deal(deal, gameMode);
        while (round is { status: Round.Status.Playing, nextHintSteps: { } hints })
            round.ApplyStep(choose(hints));
        return round.status != Round.Status.Failed;
    }

    private static Round Deal(byte[] deal, GameMode gameMode)
    {
        // Both variants end a lost game; B does so a pass sooner.
        var round = new Round(new ManualRoundContext(isVariantB: true));
        round.InitByDatas(deal, gameMode);
        return round;
    }
}
