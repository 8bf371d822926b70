/*
 * Tests the preference store with its backup and restore. The last argument of the setters decides
 * whether a key is registered, and registered keys are what Backup writes out. Several tests end
 * in Restart with crash set, which skips the save at quit, so what is found afterwards must
 * already have reached the disk.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

public sealed class PlayerPrefsMgrTests : ProfileTest
{
    [Fact]
    public void A_backup_holds_exactly_the_registered_keys_from_the_moment_they_are_written()
    {
        Assert.Equal("{}", PlayerPrefsMgr.Backup());
        Answers["getDeviceId"] = "desk";
        PlayerPrefsMgr.SetInt("i", 7, true);
        PlayerPrefsMgr.SetFloat("f", 2f, true);
        PlayerPrefsMgr.SetString("s", "text", true);
        PlayerPrefsMgr.SetInt("local", 1, false);
        PlayerPrefsMgr.SetInt("gone", 1, true);
        PlayerPrefsMgr.DeleteKey("gone", true);

        // The key list holds pairs of name and type number: 1 for an int, 0 for a float, 2 for a
        // string. The key "local" was never registered and "gone" was deleted, so both are absent.
        Assert.Equal(
            """{"i":7,"f":2.0,"s":"text","PlayerPrefsMgrCachedKeys":"i,1,f,0,s,2,","PlayerPrefsMgrDeviceId":"desk"}""",
            PlayerPrefsMgr.Backup());
    }

    [Fact]
    public void A_restore_replaces_the_store_at_once_and_keeps_its_keys_in_later_backups()
    {
        PlayerPrefsMgr.SetInt("old", 1, true);
        PlayerPrefsMgr.SetInt("isSystemPushOpen", 1, false);

        // The payload mixes usable and unusable entries: a bool and a number beyond the int range
        // are dropped, a listed pair with type x is ignored, and the unlisted 2.0 is taken in as a
        // float and registered.
        Assert.True(PlayerPrefsMgr.Recover(JsonNode.Parse("""
            {"i":7,"unlisted":2.0,"flag":true,"huge":5000000000,
             "PlayerPrefsMgrCachedKeys":"i,1,odd,x,","PlayerPrefsMgrDeviceId":"other"}
            """)));
        Restart(crash: true);

        Assert.Equal("""{"i":7,"unlisted":2.0,"PlayerPrefsMgrCachedKeys":"i,1,unlisted,0,"}""", PlayerPrefsMgr.Backup());
        // This key survives although the restore clears the other local values and the payload
        // does not name it.
        Assert.Equal(1, PlayerPrefsMgr.GetInt("isSystemPushOpen"));
        Assert.DoesNotContain(["old", "flag", "huge"], PlayerPrefsMgr.HasKey);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"flag":true,"PlayerPrefsMgrCachedKeys":"a,1,","PlayerPrefsMgrDeviceId":"other"}""")]
    public void A_payload_with_nothing_to_restore_changes_nothing(string payload)
    {
        PlayerPrefsMgr.SetInt("kept", 5, true);
        string before = PlayerPrefsMgr.Backup();

        Assert.False(PlayerPrefsMgr.Recover(JsonNode.Parse(payload)));
        Assert.Equal(before, PlayerPrefsMgr.Backup());
    }

    [Fact]
    public void A_change_is_on_disk_a_second_later_even_while_time_stands_still()
    {
        // With the scale at zero game time stands still, so the delay before writing has to run on
        // real time.
        Time.Scale = 0;
        PlayerPrefsMgr.Save(false);
        RunFrames(2);
        PlayerPrefsMgr.SetInt("late", 1, false);
        PlayerPrefsMgr.Save(false);
        // "late" was set after the first Save but within its second, so that write carries it
        // along. "too late" gets one frame before the crash, which is not enough.
        RunSeconds(1.1f);
        PlayerPrefsMgr.SetInt("too late", 1, false);
        PlayerPrefsMgr.Save(false);
        RunFrames();

        Restart(crash: true);

        Assert.Equal((true, false), (PlayerPrefsMgr.HasKey("late"), PlayerPrefsMgr.HasKey("too late")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_last_component_writes_at_a_pause_or_quit_is_saved_and_registered(bool pauses)
    {
        PlayerPrefsMgr.SetInt("early", 1, true);
        new GameObject("Saver").Add(new LateSaver());
        RunFrames();

        if (pauses)
            App.Pause();
        // After a pause the app crashes, so the save made at the pause must suffice; without one,
        // the normal quit has to do it.
        Restart(crash: pauses);

        Assert.Contains("\"round\":\"saved\"", PlayerPrefsMgr.Backup());
    }

    private sealed class LateSaver : Component
    {
        protected internal override void OnPause(bool paused) => OnQuit();

        /// <summary>
        /// The value is written inside the callback itself, so a save that ran before this
        /// component's turn would miss it.
        /// </summary>
        protected internal override void OnQuit() => PlayerPrefsMgr.SetString("round", "saved", true);
    }
}
