/*
 * Replays stored solutions and checks what each file promises, giving readable lines instead of
 * throwing for the faults it looks for. Faults walks the files of one draw mode lazily, tests the
 * deals on the workers and then the file as a whole.
 */
namespace Solitaire.Deals;

/// <summary>Checks the deal files of a draw mode against the game's own rules.</summary>
public sealed class DealChecker(DealFolder folder, Workers workers)
{
    /// <summary>One line for each thing that is wrong.</summary>
    public IEnumerable<string> Faults(GameMode gameMode)
    {
        // Shared by all files of the mode, so a deal repeated in another file is found too. The
        // key is text because byte arrays compare by reference.
        HashSet<string> seen = [];
        foreach (var file in DealFile.AllOf(gameMode))
        {
            var deals = folder.Read(file);
            string name = $"{file.folder}/{file.name}";
            foreach (var (line, fault) in workers.Map(deals, deal => FaultOf(deal, gameMode)).Index())
            {
                // Runs on the caller's thread, after Map has returned. A repeated deal reports the
                // repetition instead of its own fault.
                if ((seen.Add(Convert.ToHexString(deals[line].Cards)) ? fault : "the deal occurs twice") is { } found)
                    yield return $"{name}, line {line + 1}: {found}";
            }
            if (FaultOf(file, deals) is { } fileFault)
                yield return $"{name}: {fileFault}";
        }
    }

    private static string? FaultOf(SolvedDeal deal, GameMode gameMode)
    {
        // Comes first, because the replay below needs a full deck.
        if (!Table.IsDeal(deal.Cards))
            return "these are not the 52 cards";
        if (deal.Steps != deal.Solution.Moves.Count)
            return "the step count is not that of the solution";
        return deal.Solution.WinsInBothVariants(deal.Cards, gameMode) ? null : "the solution does not win";
    }

    private static string? FaultOf(DealFile file, List<SolvedDeal> deals)
    {
        // Must stay ahead of the next check, which reads deals[0].
        if (deals.Count == 0)
            return "there are no deals";
        if (file == DealFile.NewPlayer(file.gameMode) || file == DealFile.NewPlayerV2(file.gameMode))
            return PlainPlayer.IsGoodFirstDeal(deals[0].Cards, file.gameMode) ? null : "the first deal is no good to teach";
        if (file != DealFile.ClassicWin(file.gameMode))
            return null;
        var steps = deals.ConvertAll(deal => deal.Steps);
        if (!steps.SequenceEqual(steps.Order()))
            return "the deals are not sorted by steps";
        // Limits divide the steps into one band more than there are limits: 3 limits need 4
        // different bands.
        return steps.DistinctBy(DealFile.ClassicBand).Count() > DealFile.ClassicStepLimits.Count ? null : "a band is empty";
    }
}
