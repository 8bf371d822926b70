namespace Solitaire;

// The deal choice that players of one country get in place of the ordinary one.
public sealed partial class GameMgr
{
    private const string kVariantCountry = "us";
    private const string keyCurrentNewPlayerStage = "current_stage";

    public static bool GetUsedTestV2Version() =>
        kVariantCountry.Equals(KrSta.GetCountryCode(), StringComparison.OrdinalIgnoreCase);

    internal static bool NextGameIsRandomDealTestV2() => WinRateLimit() is { } limit
        && (DataMgr.S.s3Config.GetWinDealIntervals().Contains(player.totalPlayCount)
            || (float)player.totalWinCount / player.totalPlayCount > limit);

    /// <summary>Draws a band of solution lengths from rows of a win limit and four weights; -1 when none applies.</summary>
    private static int DrawStepBand()
    {
        const int kRowLength = 5;
        int roll = Rng.Range(0, 100);
        int[]? row = DataMgr.S.s3Config.GetGameDifficulty().Chunk(kRowLength)
            .FirstOrDefault(row => row.Length == kRowLength && (row[0] == 0 || row[0] > player.totalWinCount));
        return row == null ? -1 : Array.FindIndex(row[1..], weight => (roll -= weight) < 0);
    }

    /// <summary>The list's first deal, then all the others in turn from a random place.</summary>
    private Round StartNewPlayerGuideGameTestV2()
    {
        var deals = Deals.GetBuiltinNewPlayerRoundsTestV2(ChosenMode);
        bool isFirst = player.totalNewPlayerPlayCount++ == 0;
        int stage = isFirst ? 0 : PlayerPrefsMgr.GetInt(Key(keyCurrentNewPlayerStage), -1);
        if (stage == -1)
            stage = deals.Count < 2 ? 0 : Rng.Range(1, deals.Count);
        var deal = DealAt(deals, ref stage);
        if (!isFirst)
        {
            PlayerPrefsMgr.SetInt(Key(keyCurrentNewPlayerStage), ++stage, true);
            PlayerPrefsMgr.Save(false);
        }
        return StartChosen(deal, $"New Player: {stage}");
    }

    private Round StartClassicModeGameTestV2()
    {
        if (NextGameIsRandomDealTestV2())
            return StartChosen(null, $"rand: 1");
        var deals = Deals.GetBuiltinClassicRounds(ChosenMode);
        if (Deals.GetBuiltinClassicRoundStepNums(ChosenMode).ElementAtOrDefault(DrawStepBand()) < 1)
            return StartClassicModeGame();
        int index = Rng.Range(0, deals.Count);
        return StartChosen(deals[index], $"Win: {index}");
    }
}
