/*
 * Covers the menu, the settings, the pause panel and the undo tip as a player meets them. Most
 * scenarios start from Winner, a player with one win, and compare tables or modes before and after
 * an action. Waits matter here: TapWhenReady lets a screen come up first, and WaitForTable returns
 * the settled round to compare with. What should outlive the run is checked after Quit or Restart.
 */
namespace Solitaire.Tests.Scenarios;

public class MenuScenarios
{
    [Fact]
    public void TheMenuRestartsTheDealOrDealsAnother()
    {
        using var game = Winner();
        var dealt = game.WaitForTable();
        string moved = game.Tap("Stock").WaitForTable().Table;

        // Closing the menu must leave the moved table alone, before Restart brings back the dealt
        // one and NewGame another.
        Assert.Equal(moved, game.Tap("Menu").WaitForScreen("HomeDialog").Back().WaitForTable().Table);
        Assert.Equal(dealt.Table, game.TapWhenReady("Menu").TapWhenReady("HomeDialog/Restart").Wait(1).WaitForTable().Table);
        Assert.NotEqual(dealt.Table, game.TapWhenReady("Menu").TapWhenReady("HomeDialog/NewGame").Wait(1).WaitForTable().Table);
    }

    [Fact]
    public void APressAsTheDealBeginsDoesNotCutItShort()
    {
        // The press comes in the frame before the deal's blocker goes up, and is let go of over the gathered cards. Taken
        // for a tap on one of them, it ended the deal half-way, and the bars never came back.
        using var game = Winner();
        var dealt = game.WaitForTable();
        game.Tap("Menu").TapWhenReady("HomeDialog/Restart").Send("press Tableau6");
        game.Wait(0.3).Send("release Stock");
        Assert.Equal(dealt.Table, game.Wait(1).WaitForTable().Table);
    }

    [Fact]
    public void ADoubleClickDrawsTwiceButNeverPressesWhatItsFirstClickBroughtUp()
    {
        using var game = Winner();
        game.WaitForTable();

        game.Send("double-tap Stock");
        // Both clicks count on the stock, since no screen comes up between them.
        Assert.Equal(2, game.WaitForTable().Moves);
        game.Send("double-tap Menu");
        Assert.Contains("HomeDialog", game.Wait(2).State.Screens);
        game.Send("double-tap HomeDialog/Close");
        // The second click lands where the dialog was, and must not bring up anything on the table
        // below.
        Assert.Empty(game.Wait(1).State.Screens);
    }

    [Fact]
    public void SettingsTakeEffectAndAreKept()
    {
        using var game = Winner();
        game.WaitForTable();
        Assert.True(StockX() > 640);

        game.Tap("Settings").TapWhenReady("RightHand").Tap("AutoHint/Switch").Tap("QuickPlay").Tap("FlipCardHint").Tap("Fast");
        // The typed text is added to the name already in the field, which gives "Player Two".
        game.Tap("SettingDialog/Sound").Tap("SettingDialog/Nickname").Wait(0.3).Type(" Two").Tap("OK");
        Assert.Equal("Player Two", game.State.TextOf("Nickname/Value"));
        // The taps so far may have made sounds. Clearing the list leaves only what is heard after
        // the sound was switched off.
        game.Sounds.Clear();
        game.Back().Wait(1).Tap("Stock").Wait(1);

        Assert.Empty(game.Sounds);
        Assert.True(StockX() < 640);
        game.Quit();
        string[] keys = ["handMode", "autoHint", "quickPlay", "flipCardHint", "animationSpeed", "sound", "NewTag"];
        // The values stand in the order of the keys above: the hint for flipping cards goes on,
        // the speed to 2, and the others to 0.
        Assert.Equal([0, 0, 0, 1, 2, 0, 0], keys.Select(key => game.IntPref("Setting_" + key)));

        // Aims anew at each call, as the stock changes sides. Without an x the result is null, and
        // both comparisons with 640 fail.
        double? StockX() => (double?)game.Send("aim Stock")["x"];
    }

    [Fact]
    public void ADrawModeStandsOnlyOnceConfirmedAndWaitsForTheNextDeal()
    {
        using var game = Winner();
        int drawOne = game.WaitForTable().Mode;

        game.Tap("Settings").TapWhenReady("Toggle2").Wait(0.3).Back();
        // Back does not get past the question, which must still be on top.
        Assert.Equal("InGameModeDialog", game.State.TopScreen);

        // Were the tab left on three cards by the cancel, a second click on it would not ask again.
        game.Tap("InGameModeDialog/Close").Tap("Toggle2").TapWhenReady("InGameModeDialog/OK").Back();
        // Even when confirmed, the mode leaves the round in play as it was dealt.
        Assert.Equal(drawOne, game.WaitForTable().Mode);
        Assert.NotEqual(drawOne, game.TapWhenReady("Menu").TapWhenReady("NewGame").Wait(1).WaitForTable().Mode);

        // Here NewDeal in the question deals at once, so the mode changes without a visit to the
        // menu and the settings close.
        game.TapWhenReady("Settings").TapWhenReady("Toggle1").TapWhenReady("NewDeal").Wait(1);
        Assert.Equal(drawOne, game.WaitForTable().Mode);
        Assert.False(game.State.Shows("SettingDialog"));
    }

    [Fact]
    public void ChangingTheLanguageResumesTheRoundInIt()
    {
        using var game = Winner();
        game.WaitForTable();
        string table = game.Tap("Stock").WaitForTable().Table;

        // Confirming without choosing another language only leads back to the settings.
        game.Tap("Settings").TapWhenReady("SettingDialog/Language").TapWhenReady("LanguagesDialog/OK");
        Assert.Equal("SettingDialog", game.State.TopScreen);
        game.Tap("SettingDialog/Language").TapWhenReady("Français/Main").Tap("LanguagesDialog/OK").Wait(0.2);

        Assert.Equal(table, game.WaitForTable().Table);
        Assert.True(game.State.HasText("Annuler"));
        // The choice must also outlive a restart. The caption stays "Language" in French too, so
        // that the entry can still be found.
        game.Restart().WaitForTable();
        var settings = game.Tap("Settings").Wait(0.5).State;
        Assert.Equal(("Language", "Français"), (settings.TextOf("Language/Caption"), settings.TextOf("Language/Value")));
    }

    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(1, 0.5, false)]
    [InlineData(1, 2, true)]
    public void ThePausePanelGreetsAWinnerWhoWasAway(int wins, double seconds, bool isShown)
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", wins);
        game.WaitForTable();

        // Without a win even five seconds bring no panel. With one, half a second is too short and
        // two seconds are enough.
        Assert.Equal(isShown, game.Pause().Wait(seconds).Resume().Wait(0.2).State.Shows("PausePanel"));
    }

    [Fact]
    public void ThePausePanelHoldsTheClockAndItsVideoPaysOnceAndSparesTheInterstitial()
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 3).WithPref("Player_coins", 0)
            .WithHost(new { remote = new { is_full_pauseResume = true } });
        game.WaitForTable();
        var before = game.Tap("Stock").WaitForTable();

        game.Pause().Wait(3).Resume().TapWhenReady("PausePanel/WatchVideo").WaitUntil(state => state.CanTap("PausePanel/Done"));
        // Back is pressed once the video is done, and must neither close the panel nor pay a
        // second time.
        game.Back().Wait(5).Tap("PausePanel/Done");
        // More than eight seconds have gone by since the pause, yet the clock may gain one at
        // most. A missing round becomes -1 and fails.
        Assert.InRange(game.State.Round?.Time ?? -1, before.Time, before.Time + 1);

        game.Tap("Resume").Wait(3);
        // The interstitial is turned on by the host, so an empty screen shows that the video took
        // its place.
        Assert.Empty(game.State.Screens);
        Assert.True(game.State.Round?.Time >= before.Time + 2);
        game.Quit();
        Assert.Equal(100, game.IntPref("Player_coins"));

        game.WaitForTable();
        // In a new run without a video, the first return brings the interstitial, and a second one
        // right after it does not.
        game.Pause().Wait(3).Resume().TapWhenReady("Resume").TapWhenReady("InterstitialSheet/OK").Wait(1);
        Assert.Empty(game.Pause().Wait(3).Resume().TapWhenReady("Resume").Wait(2).State.Screens);
    }

    [Fact]
    public void BuyingTheBundleOnThePausePanelEndsThePausesForGood()
    {
        using var game = Winner().WithHost(new { purchases = true });
        game.WaitForTable();

        var offer = game.Pause().Wait(3).Resume().Wait(0.2).State.Buttons
            .Single(button => button.Path.Contains("IAPBundleBBanner"));
        game.Tap(offer.Path).TapWhenReady("StoreSheet/Buy").WaitUntil(state => !state.Shows("PausePanel"));

        // Three seconds away would bring the panel to this winner, so its absence comes from the
        // purchase.
        Assert.False(game.Wait(1).Pause().Wait(3).Resume().Wait(0.2).State.Shows("PausePanel"));
    }

    [Fact]
    public void EightUndosInARowBringTheTipTwiceInAll()
    {
        // One showing is already on record, which leaves a single one for this scenario.
        using var game = Winner().WithPref("GameInfo_showHoldUndoCount", 1);
        game.WaitForTable();

        Assert.False(UndoShowsTip(7));
        game.Tap("Stock").Wait(0.5);
        // A draw breaks the row. Fourteen undos have been tapped by now, but only seven since the
        // draw.
        Assert.False(UndoShowsTip(7));
        Assert.True(UndoShowsTip(1));
        game.Restart().WaitForTable();
        // The tip has been shown twice, so eight more in a new run bring nothing.
        Assert.False(UndoShowsTip(8));

        // Taps count even when there is no move left to take back, as with the first seven at a
        // fresh table.
        bool UndoShowsTip(int taps)
        {
            for (int i = 0; i < taps; i++)
                game.Tap("Undo").Wait(0.3);
            return game.State.Shows("HoldUndoDialog");
        }
    }

    /// <summary>
    /// Doesn't start the game, so a caller can still add preferences or host settings.
    /// </summary>
    private static GameDriver Winner() => new GameDriver().WithPref("Player_totalWinCount", 1);
}
