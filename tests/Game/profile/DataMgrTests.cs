/*
 * Tests the stored profile as a whole: saving, backup and restore, the change of day, data
 * upgrades, frame rate reports and the order of backgrounds. The tests change the live objects
 * behind DataMgr.S, then restart, move the clock or reset the data, and compare what is left.
 * ResetDatas is followed by a few frames or seconds before the results are read. Restart replaces
 * the running app, so references taken before it should not be used afterwards.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

public sealed class DataMgrTests : ProfileTest
{
    [Fact]
    public void Profile_records_and_themes_survive_a_restart_and_a_restore_on_an_empty_store()
    {
        DataMgr.S.ResetDatas();
        RunFrames(5);
        string fresh = Describe();
        Player.coins = 2000;
        Player.totalExp = 75;
        Player.name = "Åsa \"7\"";
        DataMgr.S.settings.draw3 = true;
        DataMgr.S.record.AddNewRecord(true, true, 1260, 98, 245);
        Theme.SetSelectedBackground((ThemeItemBackground?)Theme.GeneratorNewBagItem());
        Theme.UnlockCardFace(Theme.GetAllCardFaces()[1], out _);
        Theme.SetSelectedWinAnimation(Theme.GetAllWinAnimations()[2]);
        string played = Describe();

        Restart();
        Assert.Equal(played, Describe());

        // The payload is taken before the store is emptied. The restart in between has to give the
        // fresh profile again, otherwise the later match with the played one would not prove that
        // the restore did it.
        string payload = PlayerPrefsMgr.Backup();
        Preferences.DeleteAll();
        Restart();
        Assert.Equal(fresh, Describe());

        PlayerPrefsMgr.Recover(JsonNode.Parse(payload));
        // Recover fills the store; the objects in memory take up the restored values through this
        // reset.
        DataMgr.S.ResetDatas();
        RunFrames(5);
        Assert.Equal(played, Describe());

        // Joining the values into one string lets whole profiles be compared at once; a value
        // missing here is not covered by the test.
        static string Describe() => string.Join('|',
            Player.coins, Player.level, Player.name, DataMgr.S.settings.draw3,
            string.Join(',', DataMgr.S.record.GetTotalRecord(true, true).SaveToStringList()),
            Theme.GetSelectedBackground().cardGameThemeIndex, Theme.GetSelectedWinAnimations().Count,
            Array.IndexOf(Theme.GetSelectedCardFace().unlockedDetails, true), Theme.GetCardFrontNum());
    }

    [Fact]
    public void A_new_day_is_noticed_on_resume_and_by_the_tick_and_clears_only_the_day_counters()
    {
        var data = DataMgr.S;
        data.ResetDatas();
        Player.dailyWinCount = Player.totalWinCount = data.adInfo.todayWatchVideoCount = 3;
        data.adInfo.firstOfMagicNormal = data.adInfo.todayFirstInGameSpin = false;
        data.gameInfo.isSharedToday = true;
        data.record.AddNewRecord(true, false, 500, 90, 200);
        Assert.Equal((0, 0), (Player.play_days, Player.days));

        App.Pause();
        WallClock.Advance(TimeSpan.FromDays(2));
        App.Resume();

        // Two days passed with one return to the game, so play_days rises by 1 and days by 2. The
        // win count of the day is cleared and the total stays.
        Assert.Equal((1, 2, 0, 3), (Player.play_days, Player.days, Player.dailyWinCount, Player.totalWinCount));
        var (ads, record) = (data.adInfo, data.record);
        // Both flags were set to false: the spin of the day becomes true again, while
        // firstOfMagicNormal is no day value and stays false.
        Assert.Equal((0, true, false), (ads.todayWatchVideoCount, ads.todayFirstInGameSpin, ads.firstOfMagicNormal));
        Assert.False(data.gameInfo.isSharedToday);
        // The first argument chooses the history when true and the day's record when false, so the
        // one play remains in the history alone.
        Assert.Equal((0, 1), (record.GetTotalRecord(false, false).playCount, record.GetTotalRecord(true, false).playCount));
        Assert.Equal(500, data.record.GetRoundRecord(false).score);

        WallClock.Advance(TimeSpan.FromDays(1));
        // There is no pause this time, so the running tick has to notice the new day by itself.
        RunSeconds(2.1f);
        Assert.Equal(2, Player.play_days);
    }

    [Fact]
    public void A_day_whose_midnight_daylight_saving_skips_begins_only_once()
    {
        // The clocks go forward one hour at 00:00 on 14 March, so that local midnight does not
        // exist. The test starts on the 13th and moves on one day across the gap.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2027, 1, 1), new(2027, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 3, 14),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 11, 7));
        var zone = TimeZoneInfo.CreateCustomTimeZone("skip", TimeSpan.FromHours(-5), "", "", "", [rule]);
        var clock = new ManualClock(new DateTime(2027, 3, 13, 12, 0, 0), zone);
        Clock.Provider = clock;
        DataMgr.S.CheckNewDay();

        clock.Advance(TimeSpan.FromDays(1));
        // Several ticks run on the new day; a day start computed wrongly would make them count it
        // again.
        RunSeconds(3.1f);

        Assert.Equal(1, Player.play_days);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("1.0.0", false)]
    [InlineData("1.0", true)]
    public void Only_an_older_data_version_counts_as_an_upgrade(string stored, bool isUpgrade)
    {
        Preferences.SetString("DataMgr_LastVersion", stored);

        DataMgr.S.CheckUpgrade();

        // Consent is the visible trace of an upgrade here: "1.0" is older than "1.0.0" and gives
        // it, while an empty version or the same one does not.
        Assert.Equal(isUpgrade, KrAd.HasConsent());
        Assert.Equal("1.0.0", Preferences.GetString("DataMgr_LastVersion"));
    }

    [Fact]
    public void Only_the_first_three_new_lows_of_the_frame_rate_are_reported()
    {
        // 120 and 45 bring no report, 27 is above the low of 25.5, and 10 is the fourth low after
        // 25.5, 20 and 15, so it is stored but not reported.
        foreach (float fps in (float[])[120, 45, 25.5f, 27, 20, 15, 10])
            CommonDataMgr.S.averageFps = fps;

        Assert.Equal(10, DataMgr.S.gameInfo.averageFps);
        Assert.Equal(["{\"fps\":25.5}", "{\"fps\":20}", "{\"fps\":15}"], TakeCalls("onUserData"));
    }

    [Fact]
    public void Advertised_backgrounds_move_up_in_their_order_and_stay_there_without_the_attribution()
    {
        Answers["isOrganic"] = false;
        Answers["adjustGetAttribution"] = """{"adgroup":"spring[x:1-bg:6,99,4]"}""";
        DataMgr.S.ResetDatas();
        RunSeconds(3.2f);
        // Of the ids 6, 99 and 4, the first and last move up behind 1 in that order; 99 matches no
        // background and is passed over.
        Assert.Equal("16423578", Order());

        Answers.Clear();
        Restart();
        DataMgr.S.ResetDatas();
        // A second reset straight after the first must not shuffle the order again, now that the
        // host no longer answers with an attribution.
        DataMgr.S.ResetDatas();
        RunFrames(5);
        Assert.Equal("16423578", Order());

        static string Order() => string.Concat(Theme.GetAllBackgrounds().Select(item => item.cardGameTheme.id));
    }
}
