using Solitaire.Deals;

namespace Solitaire.Tests.Scenarios;

public sealed partial class GameDriver
{
    /// <summary>A little less than a move's tween, so that each gesture meets cards that are still in flight.</summary>
    private const double kSecondsBetweenMoves = 0.15;

    /// <summary>Quick play, on by default after the first win, would collect cards that a stored solution still needs.</summary>
    public GameDriver WithoutQuickPlay() => WithPref("Setting_quickPlay", 0);

    /// <summary>The stored deal that is on the table.</summary>
    public SolvedDeal FindDeal()
    {
        var round = WaitForTable();
        return StoredDeals.Get((GameMode)round.Mode, round.File ?? "", round.Id);
    }

    /// <summary>Wins the fresh deal on the table by taps and drags, and answers the round as its win animation begins.</summary>
    public GameState.RoundInfo PlaySolution()
    {
        var mode = (GameMode)WaitForTable().Mode;
        foreach (string gesture in FindDeal().Gestures(mode, preferTaps: true))
            Do(gesture).Wait(kSecondsBetweenMoves);
        var round = Wait(0.25).State.Round;
        Assert.True(round?.Status == nameof(Round.Status.Win), $"The solution did not win: {round}");
        return round;
    }
}
