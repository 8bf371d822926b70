/*
 * Plays daily challenges from the calendar and checks crowns, medals, month records and the deal
 * itself. Tests set the driver's clock or use its default, open the calendar with OpenCalendar
 * and, in the long scenario, finish with WinAndCrown. The stored results are then read through
 * keys that hold the year and the month.
 */
using System.Globalization;

namespace Solitaire.Tests.Scenarios;

public class ChallengeScenarios
{
    private const string kCalendar = "DailyChallenge";
    private const string kCrowning = "InGameDailyChallengeDialog";
    private const string kToast = "DailyChallengeDateNotification";

    // The clocks go forward on the later day; in Santiago it has no midnight.
    [Theory]
    [InlineData("America/Los_Angeles", "2027-02-28T22:00", "2027-03-14T01:10", "SSSSAAAAAAAgAAA", "AAAAAAAAgAAAAAA0")]
    [InlineData("America/Santiago", "2027-08-31T22:00", "2027-09-05T01:10", "SSSSAAAAAAAAAAA4", "AAEAAAAAAAAAAAA")]
    public void ChallengesAreWonOnTheirDayAndLaterAcrossAMonthsEnd(
        string zone, string eve, string later, string oldMonth, string newMonth)
    {
        var (lastDay, shortDay) =
            (DateTime.Parse(eve, CultureInfo.InvariantCulture), DateTime.Parse(later, CultureInfo.InvariantCulture));
        // Eight medals are preset, and the scenario's three wins raise them to 9, 10 and 11.
        using var game = Player(new GameDriver { TimeZone = zone, Now = lastDay }).WithWinButton()
            .WithPref(Key("MonthlyRecord", lastDay), "SSSSAAAAAAAAAAA").WithPref("Task_6_allTimeMedal", 8);

        OpenCalendar(game).Tap("Play").Wait(0.5);
        WinAndCrown(game);
        Assert.Equal((oldMonth, 9), (game.StringPref(Key("MonthlyRecord", lastDay)), game.IntPref(Key("Medals", lastDay))));

        // From 22:00 on the last day, two hours lead into the next month while the calendar is
        // open. It must follow by itself, and Day2 must stay closed because it is still the first.
        OpenCalendar(game).Skip(TimeSpan.FromHours(2)).Wait(1.5);
        Assert.Equal($"{shortDay:yyyy - MM}", game.State.TextOf("Heading"));
        Assert.False(game.State.CanTap("Day2"));
        game.Tap("PreviousMonth").Tap("Day1").Tap("Play").Wait(0.5);
        WinAndCrown(game);
        Assert.Contains(nameof(EffectSound.LevelUp), game.Sounds);
        // Winning Day1 after its day changes just the fifth character, from A to C. The rest of
        // the old month's record must stay as it was.
        Assert.Equal("SSSSC" + oldMonth[5..], game.StringPref(Key("MonthlyRecord", lastDay)));
        Assert.Equal(1, game.IntPref("Task_6_isNewTrophy"));

        OpenCalendar(game).Tap("MedalRoom").Wait(0.5).Tap($"Month{lastDay.Month}");
        // The eve is the last day of its month, so its day number is also the month's length, 28
        // or 31.
        Assert.Equal($"Crowns: 10 of {lastDay.Day}.\n10 more for Silver!", game.State.TextOf("Standing"));

        game.Quit().Now = shortDay;
        OpenCalendar(game).Tap("Play").Wait(0.5).WaitForTable();
        // The game restarts in the middle of the round, and the win afterwards must still count
        // for the challenge.
        game.Tap("Stock").Restart(TimeSpan.FromMinutes(5));
        WinAndCrown(game);
        Assert.Equal(newMonth, game.StringPref(Key("MonthlyRecord", shortDay)));
        Assert.Equal((11, 2), (game.IntPref("Task_6_allTimeMedal"), game.IntPref("Task_6_crown_super_num")));
        // The new-trophy mark was 1 before the medal room was opened and must be 0 now.
        Assert.Equal((3, 0), (game.IntPref("Player_challenge_stage"), game.IntPref("Task_6_isNewTrophy")));
        // The middle win was for the first of the month, played after that day had passed, so it
        // alone is not marked as today's.
        Assert.Equal([true, false, true], game.Events.Where(line => (string?)line["event"] == "daily_challenge")
            .Select(line => (bool?)line["properties"]?["is_today"]));
    }

    [Fact]
    public void TheDaysDealIsDrawOneAnnouncesItsDateAndEarnsOneCrownHoweverOftenItIsWon()
    {
        // The player's draw-three setting is on, yet the challenge must report mode 0.
        using var game = Player(new GameDriver()).WithWinButton().WithoutQuickPlay().WithPref("Setting_draw3", 1);
        var round = OpenCalendar(game).Tap("Day3").Tap("Play").Wait(0.5).WaitForTable();
        Assert.Equal(("Challenge", 0), (round.File, round.Mode));

        game.WaitForScreen(kToast).Wait(0.5);
        Assert.Equal("Daily Challenge 3/3/2027", game.State.TextOf(nameof(DailyChallengeDateDialog)));
        game.Tap("Menu").TapWhenReady("Restart").Wait(0.5);
        // Restart must deal the same cards again, not a new round.
        Assert.Equal(round.Deal, game.WaitForTable().Deal);
        game.PlaySolution();
        game.GoOnTo(kCrowning).GoOnToNextDeal();

        OpenCalendar(game).Tap("Day3").Tap("Replay").Wait(0.5).WaitForTable();
        game.Tap("ButtonMode").WaitForScreen(kCalendar).Back().Wait(0.5);
        Assert.NotEqual("Challenge", game.WinAtOnce().GoOnToNextDeal().File);
        game.Quit();
        // The day was won twice, by the solution and by the replay, but just one medal may be
        // counted.
        Assert.Equal((1, "AAACAAAAAAAAAAA0"),
            (game.IntPref("Task_6_allTimeMedal"), game.StringPref("Task_6_MonthlyRecord_2027_3")));
    }

    private static GameDriver Player(GameDriver game) => game.WithPref("Player_totalWinCount", 1);

    /// <summary>
    /// Months carry no leading zero: February 2027 gives "Task_6_MonthlyRecord_2027_2".
    /// </summary>
    private static string Key(string setting, DateTime month) => $"Task_6_{setting}_{month.Year}_{month.Month}";

    private static GameDriver OpenCalendar(GameDriver game)
    {
        // The menu is opened from the table, so whatever still follows a won round is passed
        // first.
        game.GoOnToNextDeal();
        return game.Tap("Menu").TapWhenReady("ButtonChallenge").WaitForScreen(kCalendar).Wait(0.5);
    }

    private static void WinAndCrown(GameDriver game)
    {
        // Back must not skip the crowning, which the next line confirms. The deal after it must be
        // an ordinary one.
        game.WinAtOnce().GoOnTo(kCrowning).Back();
        Assert.True(game.State.Shows(kCrowning));
        Assert.NotEqual("Challenge", game.GoOnToNextDeal().File);
        game.Wait(1.5);
    }
}
