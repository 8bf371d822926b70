using Solitaire.CardGame;
using Solitaire.Deals;

namespace Solitaire.Playtest;

/// <summary>What a player who knows the game can always get done, by the pointer and the back key alone.</summary>
internal sealed class Errands(Rig rig, Random random)
{
    private const double kPatienceSeconds = 120;
    private const double kStepSeconds = 0.4;
    private const double kCoinFlightSeconds = 8;

    /// <summary>The buttons that dismiss a screen, in order of preference.</summary>
    private static readonly string[] s_waysOn = ["Close", "Accept", "NewDeal", "Continue", "Claim", "OK"];

    private static readonly DealFolder s_deals = new(Path.Combine(Setup.Repository, "content", "deals"));

    /// <summary>Gets past whatever is open or going on, to a table that can be played.</summary>
    public SolitaireTableCanvas ReturnToTable()
    {
        rig.Do($"resume");
        for (double waited = 0; ; waited += kStepSeconds)
        {
            rig.Wait(kStepSeconds);
            var buttons = ReachableButton.All();
            string? obstacle = Obstacle(buttons);
            if (obstacle == null && StateReport.Table is { } table)
                return table;
            StressFault.Unless(waited < kPatienceSeconds, () => $"Stuck, because {obstacle}. "
                + $"Open: {string.Join(", ", rig.Screens)}. "
                + $"Reachable: {string.Join(", ", buttons.Select(button => button.Node.Path))}.");
            Dismiss(buttons);
        }
    }

    /// <summary>The cards lie in their places, the round's clock runs and the coin bars come to show the balance.</summary>
    public void InspectTable()
    {
        var table = ReturnToTable();
        Invariants.CheckCardsAtRest(table);
        if (table.gameRound is { isDirty: true } round)
        {
            int seconds = round.timePassed;
            rig.Wait(1.1);
            bool isInterrupted = Obstacle(ReachableButton.All()) != null;
            StressFault.Unless(round.timePassed > seconds || isInterrupted, () => "The round's clock stands still.");
        }
        for (double waited = 0; Invariants.WrongCoinBar() is { } complaint; waited++)
        {
            StressFault.Unless(waited < kCoinFlightSeconds, () => complaint);
            rig.Wait(1);
        }
    }

    /// <summary>False when something that opened by itself was in the way.</summary>
    public bool DealAnew()
    {
        ReturnToTable();
        rig.Do($"tap Menu");
        rig.Wait(kStepSeconds);
        bool isDealt = rig.Do($"tap HomeDialog/NewGame");
        ReturnToTable();
        return isDealt;
    }

    /// <summary>Plays a fresh deal by its stored solution, up to the celebration. False when it was not won.</summary>
    public bool Win()
    {
        if (ReturnToTable().gameRound is { isDirty: true } && !DealAnew())
            return false;
        if (ReturnToTable().gameRound is not { isDirty: false } round || StoredDeal(round) is not { } deal)
            return false;

        // Quick play collects cards that the solution may still need, so with it the win is a matter of luck.
        bool isQuickPlayOn = DataMgr.S.settings.quickPlay, usesWinButton = random.Next(2) == 0;
        if (random.Next(4) > 0)
            rig.Do($"store Setting_quickPlay 0");
        foreach (string gesture in deal.Gestures(round.gameMode, preferTaps: true))
        {
            if (round.status == Round.Status.Autocompletable && usesWinButton && rig.Do($"tap AutoWin"))
                break;
            if (round.status == Round.Status.Win || !rig.Do($"{gesture}"))
                break;
            rig.Wait(0.1);
        }
        for (double waited = 0; round.status == Round.Status.Autocompleting && waited < kPatienceSeconds; waited += kStepSeconds)
            rig.Wait(kStepSeconds);
        rig.Do($"store Setting_quickPlay {(isQuickPlayOn ? 1 : 0)}");
        return round.status == Round.Status.Win;
    }

    private static SolvedDeal? StoredDeal(Round round) => DealFile.AllOf(round.gameMode)
        .Where(file => file.name == round.GetUserExtraInfo(RoundInfoKey.kGameMode))
        .SelectMany(s_deals.Read)
        .FirstOrDefault(deal => deal.Cards.SequenceEqual(round.defaultDatas));

    /// <summary>Why the table cannot be played now; null when it can.</summary>
    private static string? Obstacle(List<ReachableButton> buttons)
    {
        if (StateReport.Table is not { gameRound: { } round } table || round != GameMgr.S.playingRound)
            return "no round is in play";
        var stock = Input.ToScreen(table.handPile.cardsContainer.ScreenBounds.Center);
        bool isOver = round.status is Round.Status.Win or Round.Status.Standby or Round.Status.Autocompleting;
        return App.IsPaused || Time.Scale == 0 ? "time is frozen"
            : table.isBusy ? "the table is busy"
            : isOver ? $"the round is at {round.status}"
            : UIMgr.S.GetOpenedUIDialogCount() > 0 ? "a dialog is open"
            : Input.HitTest(stock) is var hit && hit?.IsWithin(table.GameObject) != true ? $"the stock is covered by {hit?.Path}"
            : !buttons.Exists(button => button.Node.Name == "Menu") ? "the menu is out of reach"
            : null;
    }

    /// <summary>Mostly by the obvious button, but any other way is tried sooner or later.</summary>
    private void Dismiss(List<ReachableButton> buttons)
    {
        // Quitting, or opening a screen and closing it again, would hide that the game was stuck.
        if (StateReport.Table != null && !rig.Screens.Except(Enum.GetNames<UINotificationName>()).Any())
            return;
        buttons.RemoveAll(button => button.Node.Name == "Quit");
        var wayOn = s_waysOn.SelectMany(name => buttons.Where(button => button.Node.Name == name)).FirstOrDefault();
        if (wayOn != null && random.Next(5) > 0)
            rig.Tap(wayOn.Point);
        else if (buttons.Count > 0 && random.Next(2) == 0)
            rig.Tap(buttons[random.Next(buttons.Count)].Point);
        else
            rig.Do($"back");
    }
}
