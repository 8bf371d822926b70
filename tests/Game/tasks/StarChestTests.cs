/*
 * Checks the star chest: how many wins each one takes, what it pays and how long it may go without
 * an item. Tests drive it with game wins or set its counters directly, then compare the rewards
 * with the player's coins and the locked theme items.
 */
namespace Solitaire.Tests;

public class StarChestTests : PlayingTest
{
    private static TaskStarChest Chest => TaskStarChest.S;

    [Fact]
    public void EveryChestTakesItsStarsAndPaysWhatItShowsEvenWhenNoItemIsLeft()
    {
        StartGame();
        List<int> needs = [];
        HashSet<ThemeItem> items = [];
        for (int opened = 0; opened < 100; opened++)
        {
            int before = Player.coins, wins = 0;
            // Counts wins until the opened count moves on, which gives the stars this chest
            // needed.
            for (; Chest.openStarChestCount == opened; wins++)
            {
                Chest.OnGameWin();
                Chest.OpenOnce();
            }
            needs.Add(wins);

            var rewards = Chest.GetRewardInfos();
            Assert.Equal((3, Player.coins - before), (rewards.Count, rewards.Sum(reward => reward.coins)));
            Assert.InRange(Player.coins - before, 10, 19);
            // Add returns false for an item seen before, so this also proves that no item is given
            // twice.
            Assert.All(rewards, reward => Assert.True(reward.item == null ? reward.coins >= 3 : items.Add(reward.item)));
        }

        Assert.Equal([2, 3, 4, 5, 5, 6, 6, 7, 7, 8, 9, 9, 9], needs.Take(13));
        var theme = DataMgr.S.theme;
        Assert.Empty((ThemeItem[])[.. theme.GetAllLockedBackgrounds(), .. theme.GetAllLockedEffects(),
            .. theme.GetAllLockedCardBacks()]);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void ARunOfChestsWithoutAnItemHasALimit(int opened, int longestRun)
    {
        StartGame();
        Chest.openStarChestCount = opened;

        // Splitting at the hits leaves the runs of misses: "x--x-" gives "", "--" and "-", so 2.
        // The rolls must reach the limit as well as respect it.
        string rolls = string.Concat(Enumerable.Range(0, 300).Select(_ => Chest.GetStarChestWillGetItem() ? 'x' : '-'));

        Assert.Equal(longestRun, rolls.Split('x').Max(run => run.Length));
    }

    /// <summary>
    /// Negative counts act as zero, so one win gives 1 star of 2. Huge ones end at 9 of 9 without
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(-5, -5, 1, 2)]
    [InlineData(int.MaxValue, int.MaxValue, 9, 9)]
    public void DamagedCountsStayWithinTheChest(int opened, int stars, int starsAfterWin, int target)
    {
        StartGame();
        (Chest.openStarChestCount, Chest.realStars) = (opened, stars);

        Chest.OnGameWin();

        Assert.Equal((starsAfterWin, target), (Chest.realStars, Chest.targetStars));
    }
}
