/*
 * Compares the built-in deals that CardGame.DataMgr hands out with the packed files read directly
 * through StoredDeals. Both draw modes run the same checks, which look mostly at one late entry in
 * a list, where a wrong offset would show.
 */
namespace Solitaire.Tests;

public class BuiltinDealTests : GameTest
{
    [Theory]
    [InlineData(GameMode.Draw1Card)]
    [InlineData(GameMode.Draw3Cards)]
    public void TheGameReadsEachListFromItsPackedFile(GameMode gameMode)
    {
        var data = CardGame.DataMgr.S;

        // The last argument counts from zero while file names count from one, so 1 selects
        // "Expert2".
        var deal = data.GetBuiltinGradedRounds(gameMode, CardGame.Difficulty.Expert, 1)[499];
        var stored = StoredDeals.Get(gameMode, "Expert2", 499);
        Assert.Equal(("Expert2", 499, CardGame.Difficulty.Expert), (deal.gameFile, deal.gameId, deal.difficulty));
        Assert.Equal(stored.Steps, deal.steps);
        Assert.Equal(stored.Cards, deal.datas);

        Assert.Equal("NewPlayer", data.GetBuiltinNewPlayerRounds(gameMode)[19].gameFile);
        Assert.Equal("NewPlayerV2", data.GetBuiltinNewPlayerRoundsTestV2(gameMode)[19].gameFile);
        Assert.Equal(372, data.GetBuiltinChallengeRound(12, 31).gameId);

        int UpTo(int steps) => data.GetBuiltinClassicRounds(gameMode).Count(round => round.steps <= steps);
        // The counts are cumulative: deals of at most 105, 115 and 125 steps, then the whole list
        // of 1000.
        Assert.Equal([UpTo(105), UpTo(115), UpTo(125), 1000], data.GetBuiltinClassicRoundStepNums(gameMode));
    }
}
