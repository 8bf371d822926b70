/*
 * Checks rounds built without a manual context, which take their time from the game's frames and
 * their wand strategy from the stored player group.
 */
namespace Solitaire.Tests;

public class RoundInGameTests : GameTest
{
    [Fact]
    public void TheClockFollowsTheFramesUntilTheRoundIsDropped()
    {
        var round = new Round();
        round.InitByRandom(GameMode.Draw1Card);
        // Dealing again must not leave a second clock running, or 2.5 seconds would be counted
        // twice.
        round.InitByRandom(GameMode.Draw1Card);
        round.TapStock();

        RunSeconds(2.5f);
        round.Dispose();
        RunSeconds(2);

        Assert.Equal(2, round.timePassed);
    }

    [Theory]
    [InlineData("ABTest1.5.60_B2", 1)]
    [InlineData("UIABTest1.4.500_B", 0)]
    public void ThePlayersGroupChoosesTheWand(string group, int strategy)
    {
        Preferences.SetString("ab_version", group);
        var round = new Round();
        round.InitByDatas([.. Enumerable.Range(0, Card.kDeckSize).Select(card => (byte)card)], GameMode.Draw1Card);

        round.Magic();

        Assert.Equal(strategy, Assert.IsType<MagicStep>(round.lastStep).solutionIndex);
    }
}
