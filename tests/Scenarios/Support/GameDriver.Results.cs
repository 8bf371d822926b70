using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Tests.Scenarios;

// From a win, through whatever celebrates it, to the next deal.
public sealed partial class GameDriver
{
    private const double kCelebrationLimitSeconds = 90;

    /// <summary>The buttons that dismiss a screen, in order of preference. Add to them when a new one can follow a win.</summary>
    private static readonly string[] s_waysOn = ["NewDeal", "Continue", "Close", "Claim", "OK", "Sheet"];

    /// <summary>Gives the control bar the developer's button that <see cref="WinAtOnce"/> presses.</summary>
    public GameDriver WithWinButton(object? hostSettings = null)
    {
        var settings = JsonSerializer.SerializeToNode(hostSettings) ?? new JsonObject();
        settings["switches"] = new JsonArray("TestWin");
        return WithHost(settings);
    }

    public GameDriver WinAtOnce()
    {
        WaitForTable();
        return Tap("TestWin").Wait(0.5);
    }

    /// <summary>Skips the win animation and dismisses what follows it, until the result dialog can be used.</summary>
    public GameDriver GoOnToResult()
    {
        DismissUntil(state => state.CanTap("ResultDialog/NewDeal"), spared: "ResultDialog");
        return this;
    }

    /// <summary>Dismisses whatever comes before that screen.</summary>
    public GameDriver GoOnTo(string screen)
    {
        DismissUntil(state => state.TopScreen == screen);
        return this;
    }

    /// <summary>From any moment after a win: turns down every offer, and answers the next round once it can be played.</summary>
    public GameState.RoundInfo GoOnToNextDeal()
    {
        DismissUntil(state => state is { Screens: [], Busy: false, Round.Status: not "Win" } && state.CanTap("Undo"));
        return WaitForTable();
    }

    private void DismissUntil(Func<GameState, bool> isThere, string? spared = null)
    {
        for (double waited = 0; State is var state && !isThere(state); waited += kPollSeconds)
        {
            Assert.True(waited < kCelebrationLimitSeconds, $"Found no way on from: {state}");
            string? button = s_waysOn.Select(name => $"{state.TopScreen}/{name}").FirstOrDefault(state.CanTap);
            if (button != null && state.TopScreen != spared)
                Tap(button);
            Wait(kPollSeconds);
        }
    }
}
