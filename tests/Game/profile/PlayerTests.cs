/*
 * Tests the player's numbers: levels from experience, trophies, coin totals, cloud saves, the
 * account id and the settings that come with the first win. The level tests use a small table
 * first and then the shipped one. The other tests write to the live Player or hand it parsed JSON,
 * and check the derived values or the calls that reached the host.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

public sealed class PlayerTests : ProfileTest
{
    [Fact]
    public void Levels_follow_the_table_and_then_repeat_its_last_step()
    {
        var table = LevelTable.Parse("""[{"Exp":100},{"Exp":250},{"Exp":450}]""");

        // Beyond the last entry its step of 450 - 250 = 200 repeats, so level 5 begins at 650 and
        // 649 is still level 4. Negative experience stays at level 1.
        Assert.Equal([1, 1, 2, 2, 3, 4, 4, 5], ((int[])[-5, 0, 100, 249, 250, 450, 649, 650]).Select(table.LevelOf));
        // Level 6 lies two repeated steps past the table: 450 + 2 * 200 = 850.
        Assert.Equal([0, 100, 450, 850], ((int[])[1, 2, 4, 6]).Select(table.TotalFor));
        Assert.Equal(1, LevelTable.Parse("not a table").LevelOf(5000));
    }

    [Fact]
    public void The_shipped_table_rises_to_the_top_level_and_copes_with_extreme_experience()
    {
        for (int level = 1; level <= GameDefines.S.kMaxLevel; level++)
        {
            int exp = Player.GetLevelNeededTotalExp(level);
            // The experience a level needs is already its first point, so progress within that
            // level is 0.
            Assert.Equal((level, 0), (Player.GetLevelOfExp(exp), Player.GetCurrentLevelExp(exp)));
            Assert.InRange(Player.GetNextLevelNeededExp(exp), GameDefines.S.kWinExp, 200);
        }
        // At the largest int the computation must not overflow, which would show as a negative
        // progress.
        Assert.InRange(Player.GetCurrentLevelExp(int.MaxValue), 0, Player.GetNextLevelNeededExp(int.MaxValue));
    }

    /// <summary>
    /// From level 1 each trophy base lasts six levels: 6 still gives 1, 7 gives 2, 25 gives 5. The
    /// star moves on with the base, round 1 to 4, and after 36 bases level 217 starts over at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(7, 2, 2)]
    [InlineData(24, 4, 4)]
    [InlineData(25, 1, 5)]
    [InlineData(216, 4, 36)]
    [InlineData(217, 1, 1)]
    [InlineData(432, 4, 36)]
    public void A_level_has_its_trophy(int level, int star, int trophyBase) =>
        Assert.Equal((star, trophyBase), (Player.TrophyStar(level), Player.TrophyBase(level)));

    [Fact]
    public void Gains_and_spending_are_totalled_apart()
    {
        Player.coins = 100;
        Player.coins -= 30;
        Player.coins += 5;

        // Rises add to what was earned, 100 + 5 = 105, and the fall adds 30 to what was used; the
        // difference is the 75 left.
        Assert.Equal((75, 105, 30), (Player.coins, Player.earned_coins, Player.used_coin));
    }

    [Fact]
    public void A_cloud_save_needs_both_coins_and_experience()
    {
        var payload = JsonNode.Parse("""{"Player_coins":40,"Player_totalExp":10}""");
        Assert.True(Player.ParseBackedupData(payload, out int coins, out int level));
        Assert.Equal((40, 2), (coins, level));
        Assert.False(Player.ParseBackedupData(JsonNode.Parse("""{"Player_coins":40}"""), out _, out _));
        Assert.False(Player.ParseBackedupAccountID(JsonNode.Parse("[]"), out _));
    }

    [Fact]
    public void The_account_is_opened_once_when_the_attribution_arrives_even_across_a_reset()
    {
        Player.LoadAccountId();
        DataMgr.S.ResetDatas();
        Player.LoadAccountId();
        Player.LoadAccountId();
        // Without an attribution the id stays empty, however often it is asked for. These waiting
        // requests, one of them from before the reset, must later lead to a single login.
        Assert.Empty(Player.account_id);

        SDKAdjust.OnAttributionChanged("attribution", JsonNode.Parse("""{"data":{"adid":"device"}}"""));

        Assert.Equal("device1804672800", Player.account_id);
        Assert.Equal([Player.account_id], TakeCalls("login"));
    }

    [Fact]
    public void Quick_play_and_the_settings_tag_come_on_with_the_first_win_until_switched_off()
    {
        var settings = DataMgr.S.settings;
        // Switching the tag off before any win must not last: the first win still turns it on.
        // After that win the player's own choice holds.
        settings.settingNewTag = false;
        Assert.Equal((false, false), (settings.quickPlay, settings.settingNewTag));

        Player.totalWinCount = 1;
        Assert.Equal((true, true), (settings.quickPlay, settings.settingNewTag));

        settings.quickPlay = settings.settingNewTag = false;
        Assert.Equal((false, false), (settings.quickPlay, settings.settingNewTag));
    }
}
