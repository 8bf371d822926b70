/*
 * Plays through the daily goals: wins, a challenge and a video raise their counts, finished goals
 * pay through chests, and a new day sets them back. ClaimChests empties the chests and returns
 * their amounts, while Standings reads the counts from the dialog. The progress is stored in
 * Task_5_Progress as one triple for each goal, holding its number, its count and whether it has
 * been paid.
 */
using System.Globalization;

namespace Solitaire.Tests.Scenarios;

public class GoalScenarios
{
    private const string kDialog = "DailyGoalDialog";
    private const string kChest = "DailyGoalRewardDialog";
    private const string kToast = "DailyGoalNotification";

    // In Santiago the next day begins at one o'clock.
    [Theory]
    [InlineData("America/Los_Angeles", "2027-03-13T23:00")]
    [InlineData("America/Santiago", "2027-09-04T23:00")]
    public void GoalsArePaidOnceAndResetAtMidnight(string zone, string evening)
    {
        using var game = new GameDriver { TimeZone = zone, Now = DateTime.Parse(evening, CultureInfo.InvariantCulture) }
            .WithWinButton().WithPref("Player_totalWinCount", 2);
        game.WaitForTable();
        // Goal 1 stands at 2 of 3 and goal 3 at 4 of 5, so a single win finishes both, while goal
        // 2 still needs its challenge. The text is put in place with the game stopped.
        game.Quit().WithPref("Task_5_Progress", "1-2-0,2-0-0,3-4-0");

        game.WinAtOnce();
        Assert.Equal(["+50", "+100"], ClaimChests(game));
        game.GoOnToNextDeal();
        game.Tap("ButtonDaily").TapWhenReady("Goal2/Go").TapWhenReady("DailyChallengeDialog/Play").Wait(0.5).WinAtOnce();
        Assert.Equal(["+150"], ClaimChests(game));
        game.GoOnToNextDeal();

        // One more win after a restart must open no chest and leave the full counts as they are.
        game.Restart().WinAtOnce().GoOnToNextDeal();
        Assert.Equal(3, game.Sounds.Count(sound => sound == nameof(EffectSound.OpenDailyGoalsChest)));
        Assert.Equal("1-3-1,2-1-1,3-5-1", game.StringPref("Task_5_Progress"));

        // The evening starts at 23:00, so an hour more leads into the next day, and the toast
        // tells of the new goals.
        game.Skip(TimeSpan.FromHours(1)).Tap("Stock").WaitForScreen(kToast).WaitUntil(state => !state.Shows(kToast));
        Assert.Equal(["0/3", "0/1", "0/5"], Standings(game));
        // The ids come in the order of payment: 1 and 3 with the first win, then 2 with the
        // challenge.
        Assert.Equal(["1", "3", "2"], game.Quit().Events
            .Where(line => (string?)line["event"] == "daily_task").Select(line => (string?)line["properties"]?["task_id"]));
    }

    [Fact]
    public void GoalsAreStillThereAfterAChangeOfLanguageAndLeadToADeal()
    {
        using var game = new GameDriver().WithWinButton().WithPref("Player_totalWinCount", 2);
        game.WinAtOnce().GoOnToNextDeal();

        game.Tap("Settings").TapWhenReady("SettingDialog/Language").TapWhenReady("Français/Main");
        game.Tap("LanguagesDialog/OK").Wait(0.2);

        var round = game.WaitForTable();
        // The win before the change of language counts for goals 1 and 3, and must survive the
        // reload.
        Assert.Equal(["1/3", "0/1", "1/5"], Standings(game));
        Assert.True(game.State.HasText("Gagnez 3 parties"));
        // Standings left the goal dialog open, so Back closes it before the menu can be reached.
        game.Back().TapWhenReady("Menu").TapWhenReady("ButtonDailyGoal").TapWhenReady("Goal1/Go").Wait(0.5);
        Assert.NotEqual(round.Deal, game.WaitForTable().Deal);
    }

    [Fact]
    public void AVideoInTheMenuFinishesItsGoalWhichPaysAtOnce()
    {
        using var game = new GameDriver().WithPref("Player_totalWinCount", 3).WithPref("Player_coins", 0);
        game.TapWhenReady("Menu").TapWhenReady("HomeDialog/FreeCoins").TapWhenReady("FreeCoinsDialog/WatchVideo");

        game.WaitForScreen(kDialog).Back();
        Assert.Equal(["+50"], ClaimChests(game));

        Assert.Equal("1/3", game.State.TextOf("ButtonDailyGoal/Status"));
        // The video pays 100 coins and the goal's chest 50.
        Assert.Equal(100 + 50, game.Quit().IntPref("Player_coins"));
    }

    /// <summary>
    /// Leaves the dialog open; a caller that wants the table has to close it.
    /// </summary>
    private static string[] Standings(GameDriver game) =>
        game.TapWhenReady("ButtonDaily").Wait(0.5).State.TextOf(kDialog + "/Condition").Split('\n');

    /// <summary>Goes through the dialog, and answers what each of its chests showed.</summary>
    private static List<string> ClaimChests(GameDriver game)
    {
        var amounts = new List<string>();
        game.GoOnTo(kDialog);
        // Waits for whichever comes first, a chest or the end of the dialog. The state returned
        // decides, so with nothing to claim the list stays empty.
        while (game.WaitUntil(state => state.Shows(kChest) || !state.Shows(kDialog)).Shows(kChest))
        {
            // The amount is read after a pause for the chest to open. Only the last word is kept,
            // such as "+50".
            amounts.Add(game.Wait(1.5).State.TextOf(kChest + "/Amount").Split(' ')[^1]);
            game.Tap(kChest + "/Claim");
        }
        return amounts;
    }
}
