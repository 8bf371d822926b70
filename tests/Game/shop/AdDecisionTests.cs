/*
 * Checks how ADMgr decides whether a placement may show an ad and of which type, without following
 * the ad on screen. Switches, opening levels, daily limits, cool-downs and fill policies come from
 * built-in tables that remote values can override. The tests set remote values first, then ask
 * with GetVideoADType or AskForAVideo, and use WatchVideo where a finished show must change the
 * next decision.
 */
using static Solitaire.ADMgr;

namespace Solitaire.Tests;

public sealed class AdDecisionTests : AdTest
{
    /// <summary>
    /// Read by reflection, so a placement added to AdId is covered by these tests without a change
    /// here.
    /// </summary>
    private static readonly int[] s_placements =
        [.. typeof(AdId).GetFields().Select(field => Convert.ToInt32(field.GetValue(null), null))];

    [Fact]
    public void OnlyChosenAdsAreOnAsShippedAndTheFullSampleTurnsOnTheRest()
    {
        // The order counts, as it is compared with the order that GetFields returns. The banner
        // stands first so that [1..] below leaves the placements checked as interstitials.
        int[] unasked = [AdId.kBanner, AdId.kResultDone, AdId.kResultOpen, AdId.kGiveUp, AdId.kPauseResume];
        Assert.Equal(unasked, s_placements.Where(id => !Ads.adConfig.GetAdSwitchConfig(id)));
        Assert.All(s_placements.Except([AdId.kBanner, AdId.kCrossPromotion]),
            id => Assert.NotNull(Ads.adConfig.GetAdFillPolicy(id)));

        RestartHost(FullSettings);
        Assert.True(Ads.AskForABanner(AdId.kBanner, false));
        Assert.All(unasked[1..], id => Assert.Equal(AdType.Interstitial, Ads.GetInterstitialADType(id)));
        // An unknown placement is answered like one that is resting, not with an exception.
        Assert.Equal(AdType.CoolDownTime, Ads.GetVideoADType(999));
    }

    [Fact]
    public void EveryPlacementHasItsRowInEachTableOfPlacements()
    {
        var tables = new AdTables();
        IEnumerable<int>[] byPlacement =
        [
            tables.Tokens.Keys, tables.Switches.Keys, tables.OpenLevels.Keys, tables.Delays.Keys, tables.RequireNums.Keys,
            tables.PlatformFilters.Keys, tables.CoolDownNames.Keys,
        ];
        // Both sides are sorted, so row order is free, but a missing or surplus row in any of
        // these tables fails.
        Assert.All(byPlacement, ids => Assert.Equal(s_placements.Order(), ids.Order()));
    }

    /// <summary>
    /// The player has 10 wins, so a start level of 11 is met and 12 is not: the level is wins plus
    /// one. Malformed policies such as "[in:best]" leave the table's value in force, while a
    /// readable one that cannot be filled gives None. The wand has its own fill key, so the common
    /// one does not affect it.
    /// </summary>
    [Theory]
    [InlineData("", AdType.RewardedVideo)]
    [InlineData(""" "is_video_wand": false """, AdType.CoolDownTime)]
    [InlineData(""" "st_video_wand": 11 """, AdType.RewardedVideo)]
    [InlineData(""" "st_video_wand": 12 """, AdType.CoolDownTime)]
    [InlineData(""" "OneDayMaxVideos": 0 """, AdType.CoolDownTime)]
    [InlineData(""" "fill_video_wand_ALL": "unknown" """, AdType.None)]
    [InlineData(""" "fill_video_common_ALL": "unknown" """, AdType.RewardedVideo)]
    [InlineData(""" "ad_policy_fill_videoOrSubstitute": "[rv:4:11]" """, AdType.None)]
    [InlineData(""" "ad_policy_fill_videoOrSubstitute": "[rv:4,rv:2:11]" """, AdType.RewardedVideo)]
    [InlineData(""" "ad_policy_fill_videoOrSubstitute": "[in:7]" """, AdType.None)]
    [InlineData(""" "ad_policy_fill_videoOrSubstitute": "[in:best]" """, AdType.RewardedVideo)]
    [InlineData(""" "ad_policy_fill_videoOrSubstitute": "[]-soon-[]" """, AdType.RewardedVideo)]
    public void RemoteValuesOverrideTheTablesUnlessTheyAreMalformed(string remote, AdType expected)
    {
        SetRemote(remote);
        Assert.Equal(expected, Ads.GetVideoADType(AdId.kWand));
    }

    [Fact]
    public void ACoolDownInSecondsIsSharedByItsPlacements()
    {
        // The value is malformed, so the built-in cool-down stays. The 294 to 296 seconds left fit
        // 300 less the five that WatchVideo runs.
        SetRemote(""" "ad_policy_cd_coinVideo": "1:soon" """);
        WatchVideo(AdId.kHomeVideo);
        Assert.InRange(Ads.GetCoolDownTime(AdId.kGameVideo), 294, 296);
        Assert.False(Ads.AskForAVideo(AdId.kGameVideo, false));
        Assert.True(Ads.AskForAVideo(AdId.kWand, false));

        // Waiting exactly the time reported is enough; no further second is needed.
        WallClock.Advance(TimeSpan.FromSeconds(Ads.GetCoolDownTime(AdId.kGameVideo)));
        Assert.True(Ads.AskForAVideo(AdId.kGameVideo, false));
    }

    [Fact]
    public void TheBigMultipleRestsForFourGamesAndLeavesTheSmallOne()
    {
        WatchVideo(AdId.kResultTimes7);
        // Three games after the show it still rests, and the fourth frees it. The smaller multiple
        // is asked in between to show that it does not share this rest.
        DataMgr.S.player.totalPlayCount += 3;
        Assert.False(Ads.AskForAVideo(AdId.kResultTimes7, false));
        Assert.True(Ads.AskForAVideo(AdId.kResultTimes5, false));
        DataMgr.S.player.totalPlayCount++;
        Assert.True(Ads.AskForAVideo(AdId.kResultTimes7, false));
    }

    [Fact]
    public void UnfilledGamesLeadToTheNextCellAndAShowStartsOver()
    {
        // The first cell is empty and holds for two games, then the third game reaches the cell
        // with the video.
        SetRemote(""" "ad_policy_fill_video": "[]-2-[rv:7]" """);
        foreach (bool isFilled in new[] { false, false, true })
        {
            DataMgr.S.player.totalPlayCount++;
            Assert.Equal(isFilled, Ads.AskForAVideo(AdId.kFreeCoins, false));
            // Asking twice in one game gives the same answer, because games move the policy on and
            // questions do not.
            Assert.Equal(isFilled, Ads.AskForAVideo(AdId.kFreeCoins, false));
        }
        WatchVideo();
        // The show led back to the first cell, which is empty, so the same game now offers
        // nothing.
        Assert.Equal(AdType.None, Ads.GetVideoADType(AdId.kFreeCoins));
    }
}
