/*
 * Checks what TAData hands to the host's analytics: single events, common properties, user
 * properties and the login record. The tests change data through DataMgr.S.taData and read the
 * resulting host calls with TakeCalls, which also empties the record, so each assertion sees only
 * the calls since the last one.
 */
namespace Solitaire.Tests;

public sealed class TADataTests : ProfileTest
{
    private static TAData Data => DataMgr.S.taData;

    [Fact]
    public void EventsCarryTheirFieldsAndSomeAreHeldBack()
    {
        TAData.Event.Send(new TAData.Event.daily_challenge("c1", new DateTime(2027, 3, 9), false));
        TAData.Event.Send(new TAData.Event.magic_wand());
        TAData.Event.Send(new TAData.Event.treasure_unlock(["a", "b"]));
        TAData.Event.Send(new TAData.Event.treasure_unlock([]));
        // This event is among those held back: five are sent here and the list below has four.
        TAData.Event.Send(TAData.Event.coin_change.After(25, "win"));
        // Null fields are written and not dropped. A list travels as JSON text inside a string,
        // and an empty one becomes the text "null".
        Assert.Equal(
        [
            """daily_challenge {"challenge_id":"c1","challenge_date":"2027-03-09 00:00:00","is_today":false}""",
            """magic_wand {"function_state":null,"is_auto":false,"is_use":false}""",
            """treasure_unlock {"item_list":"[\"a\",\"b\"]"}""",
            """treasure_unlock {"item_list":"null"}""",
        ], TakeCalls("track"));

        TAData.Event.Send(new TAData.Event.stage1_heartbeat());
        Player.totalWinCount = 1;
        TAData.Event.Send(new TAData.Event.stage1_heartbeat());
        // Two heartbeats were sent, one before and one after the win count became 1, and just one
        // of them reached the host.
        Assert.StartsWith("stage1_heartbeat {\"time_passed\":0,", Assert.Single(TakeCalls("track")));
    }

    [Fact]
    public void CommonPropertiesAreSentAtEveryWrite()
    {
        var commons = Data.Commons;
        Assert.Contains("{\"win_rate\":0}", TakeCalls("setSuperProperties"));

        commons.coin.Value = 5;
        commons.coin.Value = 5;
        commons.effect_id.Value = null;

        // An unchanged value is sent again, so two writes of 5 make two calls. A null value leaves
        // an empty payload.
        Assert.Equal(["{\"coin\":5}", "{\"coin\":5}", ""], TakeCalls("setSuperProperties"));
    }

    [Fact]
    public void UserPropertiesGoOutChangedOnlyAndOnALengtheningSchedule()
    {
        Answers["getSessionTime"] = 2500L;
        Data.Users.Set.language.Value = "French";
        Data.Users.Set.language.Value = "German";
        Data.Users.Set.fb_login.Value = true;
        Data.OnUpdateTime();
        // Writes wait for the next OnUpdateTime and then leave in one call, where the last value
        // wins and French is never sent. The session time of 2500 milliseconds is cut to 2
        // seconds.
        Assert.Equal(["""{"fb_login":true,"language":"German","current_session_time":2}"""], TakeCalls("userSet"));

        // After the first upload the gaps grow to 120, 180 and then 300 updates, where they stay.
        // OnNewDay starts the schedule again, so the next update uploads at once.
        Assert.Equal([120, 180, 300, 300], Enumerable.Range(0, 4).Select(_ => SecondsToUpload()));
        Data.OnNewDay();
        Assert.Equal(1, SecondsToUpload());

        // The last upload left nothing waiting, so even a direct call to Upload sends nothing.
        Data.Users.Upload();
        Assert.Empty(TakeCalls("userSet"));

        // Counts the calls of OnUpdateTime until an upload. It writes a property first because an
        // upload needs something waiting, and writing the same 1 again is enough. First throws if
        // 1000 updates bring none.
        int SecondsToUpload()
        {
            Data.Users.Set.last_coin.Value = 1;
            return Enumerable.Range(1, 1000).First(_ =>
            {
                Data.OnUpdateTime();
                return TakeCalls("userSet").Length > 0;
            });
        }
    }

    [Fact]
    public void OnlyTheFirstLoginAndTheOneAfterARestoreDescribeTheProfile()
    {
        Answers["adjustGetAdid"] = "device";
        Data.Login();
        // The account id is the host's id followed by the registration time in Unix seconds:
        // 1804672800 is 2027-03-10 10:00:00 in UTC.
        Assert.StartsWith("""{"account_id":"device1804672800","channel":"GooglePlay","register_time":"2027-03-10 10:00:00",""",
            Assert.Single(TakeCalls("userSetOnce")));

        Restart();
        Data.Login();
        Assert.Empty(TakeCalls("userSetOnce"));

        // Recovering even the player's own backup makes the next login describe the profile again.
        // The login count carries on through it and reaches 3.
        PlayerPrefsMgr.Recover(JsonHelper.ToObject(PlayerPrefsMgr.Backup()));
        Data.Login();
        Assert.Single(TakeCalls("userSetOnce"));
        Assert.Equal(3, Player.total_login);
    }
}
