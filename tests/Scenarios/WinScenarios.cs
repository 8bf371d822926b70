/*
 * Plays a shipped deal to its end by its stored solution, then checks the result on screen and
 * what is left in the preferences after quitting. The expected score is worked out here from the
 * deal and the time taken, not read from the game.
 */
namespace Solitaire.Tests.Scenarios;

public class WinScenarios
{
    [Theory]
    [InlineData(GameMode.Draw1Card, "1280x720", true, "Record_history_1")]
    [InlineData(GameMode.Draw3Cards, "720x1280", false, "Record_history_3")]
    public void AShippedDealIsWonByTapsAndDragsAndTheWinIsBooked(GameMode mode, string size, bool isRightHanded, string record)
    {
        using var game = new GameDriver { Size = size }.WithoutQuickPlay().WithPref("Player_coins", 100)
            .WithPref("Setting_draw3", (int)mode).WithPref("Setting_handMode", isRightHanded ? 1 : 0);
        var deal = game.FindDeal();

        var won = game.PlaySolution();

        Assert.Equal(((int)mode, deal.Steps), (won.Mode, won.Moves));
        // Times under 25 seconds count as 25: 100 seconds add 7,000 points, 10 seconds add 28,000.
        Assert.Equal(PointsFor(deal) + 700_000 / Math.Max(25, won.Time), won.Score);
        game.Quit();
        // The win adds 25 coins to the 100 set at the start.
        Assert.Equal((125, 1), (game.IntPref("Player_coins"), game.IntPref("Player_totalWinCount")));
        Assert.Equal($"{won.Score},{won.Moves},{won.Time},1,1,{won.Time}", game.StringPref(record));
        // A finished round leaves no save to resume.
        Assert.Null(game.StringPref("GameMgr_Save"));
    }

    // In all, 52 cards are collected and 21 uncovered, and each stock card whose first move is to a column earns 5 more.
    private static int PointsFor(Deals.SolvedDeal deal) =>
        52 * 10 + 21 * 5
        + 5 * deal.Cards.Skip(28).Count(card => deal.Solution.Moves.First(move => move.CardIndex == card).Column != null);
}
