/*
 * Plays against a folder of slot files and checks that progress is backed up, offered again after
 * a loss and carried to a second machine. Device slots are written without signing in, while
 * account slots are reached through SignIn, Upload and Download. Taking progress from the cloud
 * restarts the game, so WaitForRestart comes before the results are compared. Slots and ReadSlot
 * look at the files themselves, and Stored looks at the player's preferences.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests.Scenarios;

public class BackupScenarios
{
    private const string kChoice = "DeviceRecoverSelectDialog";

    private static readonly string[] s_progress = ["Player_coins", "Player_totalExp", "Record_history", "Theme_"];

    [Fact]
    public void TheThirdWinIsBackedUpAndComesBackAfterThePreferencesAreLost()
    {
        // One win is preset, so the first WinAtOnce makes two and leaves no slot, and the second
        // makes three and writes one.
        using var game = new GameDriver().WithSwitches("TestWin", "Theme").WithPref("Player_totalWinCount", 1);
        game.WinAtOnce().GoOnToNextDeal();
        game.Open("TestDialog").Wait(0.5).Tap("TestDialog/Theme");
        Assert.Empty(Slots(game.PathOf("cloud"), "device"));
        game.WinAtOnce();
        Assert.Equal(3, (int?)ReadSlot(game.PathOf("cloud"), "device")["Player_totalWinCount"]);
        // The star chest that this win fills is backed up again once it is claimed.
        game.GoOnToNextDeal();
        var saved = ReadSlot(game.Quit().PathOf("cloud"), "device");

        // The language is set after the loss and must still be "de" after the restore, unlike the
        // progress, which comes from the slot.
        LosePreferences(game).WithPref(Terms.kLanguageKey, "de").WaitForScreen(kChoice).Wait(1);
        Assert.Contains($"{saved["Player_coins"]}", game.State.TextOf($"{kChoice}/Cloud"));
        // The first Back leaves the choice open, as Cloud/Use can still be tapped. The second
        // closes just the confirmation, so nothing is restored before Confirm.
        game.Back().Tap("Cloud/Use").Wait(0.5).Back();
        Assert.Equal(kChoice, game.State.TopScreen);
        game.Tap("Cloud/Use").Wait(0.5).Tap("Confirm");
        WaitForRestart(game).Quit();

        foreach (string prefix in s_progress)
        {
            var members = saved.Where(member => member.Key.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
            // Without this check a prefix missing from the slot would pass, since Assert.All
            // accepts an empty list.
            Assert.NotEmpty(members);
            Assert.All(members, member => Assert.Equal(member.Value?.ToString(), Stored(game, member.Key)));
        }
        Assert.Equal("de", game.StringPref(Terms.kLanguageKey));
        Assert.Equal("auto_recover", (string?)EventNamed(game, "account_giveup_current")["properties"]?["reason"]);
        Assert.False(game.Wait(4).State.Shows(kChoice));
    }

    [Fact]
    public void ChoosingTheLocalProgressRestoresNothingAndIsFinal()
    {
        // Two wins are preset, so a single win reaches the third and writes the slot that is
        // offered later.
        using var game = new GameDriver().WithWinButton().WithPref("Player_totalWinCount", 2);
        game.WinAtOnce().Quit();

        // The 7 coins mark the local progress, so the last check can tell it from the saved one.
        LosePreferences(game).WithPref("Player_coins", 7).WaitForScreen(kChoice).Wait(1);
        game.Tap("Local/Use").Wait(0.5).Tap("Confirm");
        game.GoOnToNextDeal();

        Assert.False(game.Restart().Wait(4).State.Shows(kChoice));
        Assert.Equal(7, game.IntPref("Player_coins"));
        // The call is itself the check: it fails unless exactly one such event was logged.
        EventNamed(game, "account_giveup_old");
    }

    [Fact]
    public void TwoMachinesCarryProgressAndTheRoundInPlayThroughOneCloudFolder()
    {
        using var first = Machine(coins: 4321, exp: 900);
        // The second machine uses the first one's cloud folder, so both reach the same account
        // slot. Their different coins and experience show whose progress is in place.
        using var second = Machine(coins: 5, exp: 10).WithHost(new { cloudFolder = first.PathOf("cloud") });
        first.WaitForTable();
        string? table = first.Tap("Stock").Wait(1).State.Round?.Table;
        second.WaitForTable();
        // Gives the second machine a round of its own, which the download must replace with the
        // first one's table.
        second.Tap("Stock").Wait(1).Tap("Stock").Wait(1);

        SignIn(first).Tap("Upload").TapWhenReady("Confirm").WaitUntil(state => state.HasText("now saved in the cloud"));
        SignIn(second).Tap("Download").WaitForScreen("FBRecoverConfirmDialog").Wait(0.5);
        Assert.Contains("4321", second.State.TextOf("FBRecoverConfirmDialog/Cloud"));

        Assert.Equal(table, WaitForRestart(second.Tap("Confirm")).State.Round?.Table);
        second.Quit();
        Assert.Equal((4321, 900), (second.IntPref("Player_coins"), second.IntPref("Player_totalExp")));
        Assert.Equal("fb_recover", (string?)EventNamed(second, "account_giveup_current")["properties"]?["reason"]);
    }

    /// <summary>
    /// Neither slot can be downloaded. The cut-off text may be overwritten by an upload, but the
    /// slot with version 1.1.0 must make the upload fail and stay as it is.
    /// </summary>
    [Theory]
    [InlineData("""{"Player_coins":9,"Player_tot""", false)]
    [InlineData("""{"Public_Task_LastVersion":"1.1.0","Player_coins":9,"Player_totalExp":9}""", true)]
    public void AnUnusableAccountSlotIsNotRestoredAndANewerOneIsNotOverwritten(string slot, bool isKept)
    {
        using var game = Machine(coins: 60, exp: 10);
        // A normal upload first creates the account file, so its name need not be known here. The
        // game quits before the content is replaced.
        SignIn(game).Tap("Upload").TapWhenReady("Confirm").Wait(1).Quit();
        string file = Assert.Single(Slots(game.PathOf("cloud"), "account"));
        File.WriteAllText(file, slot);

        game.Open("FBRecoverSelectDialog").Wait(1).Tap("Download").WaitUntil(state => state.HasText("holds no save"));
        game.Back().Tap("Upload").TapWhenReady("Confirm");
        game.WaitUntil(state => state.HasText(isKept ? "upload failed" : "now saved"));

        Assert.Equal(isKept, File.ReadAllText(file) == slot);
        Assert.Equal(60, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void ACloudFolderThatCannotBeUsedEndsInAWarning()
    {
        using var game = Machine(coins: 60, exp: 10).WithFile("cloud", "a file where the folder should be");

        var state = SignIn(game).Tap("Upload").WaitUntil(state => state.HasText("Could not reach the cloud"));

        Assert.False(state.Shows("LoadingIndicator"));
    }

    private static GameDriver Machine(int coins, int exp) =>
        new GameDriver().WithPref("Player_totalWinCount", 1).WithPref("Player_coins", coins).WithPref("Player_totalExp", exp)
            .WithPref(PlayerPrefsMgr.kCachedKeysKey, "Player_totalWinCount,1,Player_coins,1,Player_totalExp,1,");

    private static GameDriver SignIn(GameDriver game)
    {
        game.WaitForTable();
        game.Tap("Settings").Wait(1);
        // The button may lie outside the visible part of the settings, so the list is scrolled
        // until it can be tapped.
        while (!game.State.CanTap("DataMigration"))
            game.Scroll("Scroll", -3).Wait(0.5);
        return game.Tap("DataMigration").TapWhenReady("SignIn").Wait(0.5);
    }

    private static GameDriver WaitForRestart(GameDriver game)
    {
        // The loading scene must be seen first. A wait for "gameNL" alone could be met by the
        // scene that is still up before the restart.
        game.WaitUntil(state => state.Scene == "loading");
        game.WaitUntil(state => state is { Scene: "gameNL", Busy: false });
        return game;
    }

    private static GameDriver LosePreferences(GameDriver game)
    {
        // The wildcard also removes files whose names add something to the preferences' name, so
        // no such copy can bring them back. Callers quit the game first.
        foreach (string file in Directory.GetFiles(game.DataFolder, Preferences.kFileName + "*"))
            File.Delete(file);
        return game;
    }

    /// <summary>
    /// Tries the number first and falls back to the text, so numbers and texts can both be compared
    /// with the slot's values as strings.
    /// </summary>
    private static string? Stored(GameDriver game, string key) => game.IntPref(key)?.ToString() ?? game.StringPref(key);

    private static JsonObject EventNamed(GameDriver game, string name) =>
        Assert.Single(game.Events, line => (string?)line["event"] == name);

    private static string[] Slots(string folder, string kind) => Directory.GetFiles(folder, $"{kind}-*.json");

    /// <summary>
    /// Fails unless there is exactly one slot of that kind and it holds a JSON object.
    /// </summary>
    private static JsonObject ReadSlot(string folder, string kind) =>
        Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(Assert.Single(Slots(folder, kind)))));
}
