/*
 * Drives the game through a GameDriver with developer switches on, and checks what the switches
 * bring to the screen, the stored preferences or the log file. Scenarios that begin at the table
 * go through Started, which fixes two wins and no coins; those that need another start build their
 * own driver. UsePanel carries out one step in the test panel. Stored values are read after Quit,
 * and a driver can be used further after it.
 */
namespace Solitaire.Tests.Scenarios;

// Each switch is turned on alone. "TestWin" serves every scenario that wins, and "Trophy" is with the collection's.
public class DeveloperSwitchScenarios
{
    [Fact]
    public void WithoutSwitchesAPlayerMeetsNothingOfThis()
    {
        using var game = Started();
        // Three traces are ruled out at the table: the win button, the frame counter and the log
        // file.
        Assert.False(game.State.CanTap("TestWin") || game.State.HasText("fps") || File.Exists(game.PathOf("outLog.txt")));
        string[] screens = ["HomeDialog", "CoinShopDialog", "FreeCoinsDialog", "BagDialog", "TrophyDialog", "DailyChallenge"];
        foreach (string screen in screens)
        {
            // The buttons are taken before Back closes the screen, so each check sees one screen's
            // own.
            var buttons = game.Open(screen).Wait(1).State.Buttons;
            Assert.DoesNotContain(buttons, button => button.Path.Contains("Test") || button.Path.EndsWith("Unlock"));
            game.Back().Wait(1);
        }

        // The driver can open the panel without the switch, so its tools have to refuse taps by
        // themselves.
        var panel = game.Open("TestDialog").Wait(0.5).State;
        Assert.All(["AddCoins", "Theme", "Level"], tool => Assert.False(panel.CanTap($"TestDialog/{tool}")));
    }

    [Fact]
    public void TestOpensThePanelFromTheMenu()
    {
        using var game = Started("Test");

        // The menu's own button is used here instead of game.Open, because the way in is part of
        // what the switch adds.
        game.Tap("Menu").TapWhenReady("HomeDialog/Test").Wait(0.5);

        Assert.Matches(@"^AdjustId: \w+$", game.State.TextOf("DeviceId"));
        // The typed 40 has to come back from the stored preferences, not from the screen.
        Assert.Equal(40, game.Tap("Input").Type("40").Tap("TestExp").Quit().IntPref("TestExp"));
    }

    [Fact]
    public void TestCoinsGrantsInThePanelTheShopAndTheFreeCoinsDialog()
    {
        using var game = Started("TestCoins");

        UsePanel(game, "abc", "AddCoins");
        UsePanel(game, "7", "AddCoins");
        game.Open("CoinShopDialog").Wait(0.5).Tap("CoinShopDialog/Test").Back();
        game.Open("FreeCoinsDialog").Wait(0.5).Tap("TestInput").Type("30").Tap("FreeCoinsDialog/AddCoins");

        // The count starts at 0. The panel adds 7 and the free coins dialog 30, which leaves
        // 100,000 for the shop's button and nothing for "abc".
        Assert.Equal(100_037, game.Quit().IntPref("Player_coins"));
    }

    [Fact]
    public void TestLevelRefusesLevelOneAndJumpsToAnyOther()
    {
        using var game = Started("TestLevel");

        Assert.True(UsePanel(game, "1", "Level").State.HasText("Invalid input rank. The value must between 1 and 2520."));
        // Back leaves the refused attempt behind before UsePanel opens the panel again. The level
        // shows in the menu only after going on to the next deal.
        UsePanel(game.Back(), "12", "Level").Wait(1).GoOnToNextDeal();

        Assert.True(game.Tap("Menu").Wait(1).State.HasText("Lv.12"));
    }

    [Fact]
    public void ThemeUnlocksItemsInThePanelAndTheCollection()
    {
        using var game = Started("Theme");
        string[] keys = ["Theme_Background", "Theme_CardBack", "Theme_Effect"];
        // Quit runs once for each call of Owned, not once for each key, since the receiver of
        // StringPref is evaluated a single time.
        string Owned() => string.Concat(keys.Select(game.Quit().StringPref));

        string atFirst = Owned();
        UsePanel(game, "1", "Theme");
        string afterPanel = Owned();
        game.Open("BagDialog").Wait(1).Tap("BagDialog/Unlock");

        // Three different strings mean that both unlocks changed what is owned. Had either done
        // nothing, only two would be left.
        Assert.Equal(3, new[] { atFirst, afterPanel, Owned() }.Distinct().Count());
    }

    [Fact]
    public void TestMagicGrantsTheWandsVideoRewardAtOnceAndLabelsTheCards()
    {
        // These preferences have to be in place before the first start, so the scenario can't use
        // Started.
        using var game = new GameDriver().WithSwitches("TestMagic").WithPref("Player_totalWinCount", 4)
            .WithPref("ab_version", ABTestMgr.kMagicWandGroup1).WithPref("Player_failedTimes", 1)
            .WithPref("AdInfo_firstOfMagicNormal", 0);
        game.WaitForTable();
        // Card objects are named C_ with suit and rank, so a text below such a path is a label on
        // a card.
        Assert.Contains(game.State.Texts, text => text.Path.Contains("/C_"));

        // No video sheet is handled between the two taps: the wand must be usable a second after
        // Video is pressed.
        game.Tap("Magic").TapWhenReady("MagicWandDialog/Video").Wait(1).Tap("MagicWandDialog/Use");

        game.WaitUntil(state => state.HasText("种情况"), 8);
    }

    [Fact]
    public void ChallengeWinsADayWithoutPlayingIt()
    {
        using var game = Started("challenge");

        // The Test button comes first, so that the Play that follows counts as a win without a
        // card being moved.
        game.Open("DailyChallenge").Wait(1).Tap("DailyChallengeDialog/Test").Tap("Play").Wait(3);

        Assert.Equal(1, game.Quit().IntPref("Task_6_isTodayChallenge"));
    }

    [Fact]
    public void AddWinCountAddsWinsInTheSettings()
    {
        using var game = Started("addWinCount");
        game.Tap("Settings").Wait(1).Scroll("Scroll", -30).Wait(1);

        game.Tap("Wins").Type("5").Tap("TestLevel");

        // Started stores 2 wins and the field adds 5, which makes 7.
        Assert.Equal(7, game.Quit().IntPref("Player_totalWinCount"));
    }

    [Fact]
    public void TestLoadingOffersTheGroupsUntilOneIsStored()
    {
        // The switch comes in through the host settings together with a country. Started would not
        // do, as a group has to be picked before there is a table.
        using var game = new GameDriver().WithHost(new { country = "XA", switches = new[] { "testloading" } });

        game.TapWhenReady("UIABTest1.4.500_B").WaitUntil(state => state.Scene == "gameNL 1.4");

        // Nothing is tapped this time, so the scene can be reached only through the stored choice.
        game.Restart().WaitUntil(state => state.Scene == "gameNL 1.4");
    }

    [Theory]
    [InlineData("AccountId", "获取成功AccountId: ")]
    [InlineData("Fps", " fps (")]
    public void ASwitchShowsItsNoteFromTheStart(string name, string note)
    {
        using var game = new GameDriver().WithSwitches(name);

        // WaitUntil returns the state in which the note appeared, and all the texts in that state
        // must fit, not the note alone.
        Assert.All(game.WaitUntil(state => state.HasText(note), 6).Texts, text => Assert.True(text.Fits, text.Text));
    }

    [Fact]
    public void TestBackupTellsOfEachBackupAndEachFailure()
    {
        // The braces dispose of this game before the broken one starts. TestWin is added only for
        // the win that sets off the backup.
        using (var game = Started("TestBackup", "TestWin"))
            game.WinAtOnce().WaitUntil(state => state.HasText("Device Cloud backup finished."), 2);

        // A plain file named "cloud" stands where a folder is needed, which makes the restore
        // fail.
        using var broken = new GameDriver().WithSwitches("TestBackup").WithPref("Player_totalWinCount", 2)
            .WithFile("cloud", "not a folder");
        broken.WaitUntil(state => state.HasText("Device Cloud restore error:2"), 8);
    }

    [Fact]
    public void DebuggerLogWritesTheLogToAFile()
    {
        using var game = new GameDriver().WithSwitches("DebuggerLog").WithFile("cloud", "not a folder");

        // The same blocked folder makes a save fail. The game is quit before the log is read, so
        // that the file is complete and no longer in use.
        Assert.Contains("Cloud save failed", File.ReadAllText(game.Wait(5).Quit().PathOf("outLog.txt")));
    }

    /// <summary>
    /// Without arguments the array is empty and no switch is on. The sums in the scenarios rest on
    /// these two preferences, so changing them changes the expected coins and wins.
    /// </summary>
    private static GameDriver Started(params string[] switches)
    {
        var game = new GameDriver().WithSwitches(switches).WithPref("Player_totalWinCount", 2).WithPref("Player_coins", 0);
        game.WaitForTable();
        return game;
    }

    /// <summary>
    /// Makes no Back at the end, so the caller can still read the panel's message. The half seconds
    /// give the panel time to open and the tool time to act.
    /// </summary>
    private static GameDriver UsePanel(GameDriver game, string input, string tool) =>
        game.Open("TestDialog").Wait(0.5).Tap("TestDialog/Input").Type(input).Tap($"TestDialog/{tool}").Wait(0.5);
}
