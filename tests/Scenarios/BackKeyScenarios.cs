/*
 * Checks what the back key does with open screens and with the round's clock. Screens close from
 * the newest to the oldest, and with none left the key opens the quit confirmation. The clock must
 * stand still while that question is open, even when the window turns or a pause comes on top.
 */
namespace Solitaire.Tests.Scenarios;

public class BackKeyScenarios
{
    [Theory]
    [InlineData("720x1280", "1280x720")]
    [InlineData("1280x720", "720x1280")]
    public void EscapeClosesTheNewestScreenFirstAndOnAnEmptyTableAsksWhetherToQuit(string size, string turned)
    {
        using var game = new GameDriver { Size = size };
        game.WaitForTable();
        game.Tap("Stock").Wait(2);

        // State.Screens lists the oldest screen first, so Back removes the last entry.
        Assert.Equal(["CommonAlert", "TextDialog"], game.Open("CommonAlert").Open("TextDialog").Wait(1).State.Screens);
        Assert.Equal(["CommonAlert"], game.Back().Wait(0.5).State.Screens);
        Assert.Empty(game.Back().Wait(0.5).State.Screens);

        // The quit confirmation stops the round's clock while it asks, and a turned window keeps it open.
        int time = game.Back().WaitForScreen("BackExitDialog").State.Round!.Time;
        game.Resize(turned).Wait(3);
        Assert.Equal("BackExitDialog", Assert.Single(game.State.Screens));
        Assert.Equal(time, game.State.Round!.Time);
        Assert.Empty(game.Back().Wait(0.5).State.Screens);
        // Back has dismissed the question here, so the clock must move again.
        Assert.True(game.Wait(2).State.Round!.Time > time);

        game.Back().WaitForScreen("BackExitDialog").Tap("Cancel").Wait(0.5);
        Assert.Empty(game.State.Screens);
        game.Back().WaitForScreen("BackExitDialog").Tap("Quit");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void TheClockStaysStoppedBehindTheQuitConfirmationWhenAPauseComesAndGoesAboveIt()
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 1);
        game.WaitForTable();
        int time = game.Tap("Stock").Wait(2).Back().WaitForScreen("BackExitDialog").State.Round!.Time;

        // This Back closes the pause panel alone. The confirmation beneath must go on holding the
        // clock during the three seconds that follow.
        game.Pause().Wait(3).Resume().WaitForScreen("PausePanel").Back().Wait(3);

        Assert.Equal("BackExitDialog", Assert.Single(game.State.Screens));
        Assert.Equal(time, game.State.Round!.Time);
    }
}
