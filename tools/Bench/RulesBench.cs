namespace Solitaire.Bench;

/// <summary>Times the rules on the positions of random deals, played by tapping what the hints show.</summary>
internal static class RulesBench
{
    private const int kDealsPerMode = 200;

    /// <summary>A tap need not take the card where the hint would, so a game could go round in circles.</summary>
    private const int kMaxTaps = 200;

    public static void Run()
    {
        Rng.Source = new Random(1);
        var tap = new Timings("tap", "(target: median 0.1 ms)");
        var wand = new Timings("strategy wand", "(target: 99th 16 ms)");
        var save = new Timings("save");
        var resume = new Timings("resume");
        var magic = new MagicSolution();
        foreach (var gameMode in Enum.GetValues<GameMode>().SelectMany(mode => Enumerable.Repeat(mode, kDealsPerMode)))
        {
            using var round = new Round(new ManualRoundContext());
            round.InitByRandom(gameMode);
            while (round is { moves: < kMaxTaps, nextHintSteps: [var hint, ..] })
            {
                var move = hint.pileMoves.First();
                var card = move.from.GetCardAtIndex(move.from.count - move.moveLength);
                tap.Measure(hint.solutionType == ComSolutionType.WasteToHand
                    ? () => round.PileClicked(move.to)
                    : () => round.CardClicked(card));
                wand.Measure(() => magic.FindNew(round.table, gameMode));
            }
            string text = "";
            save.Measure(() => text = round.jsonString);
            resume.Measure(() => round.InitDataBySavedObj(Round.FromJson(text)));
        }
        foreach (var timings in new[] { tap, wand, save, resume })
            timings.Report();
    }
}
