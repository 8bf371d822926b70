/*
 * Tests the daily sign-in: its seven-day cycle, its top-up by video, and what survives a restart
 * or a kill. Winner turns off the driver's habit of claiming the sign-in ahead, so the dialog
 * really appears. Time is moved with Skip inside a run, and CoinsOnceClosed turns each claim into
 * a stored total that can be compared.
 */
using System.Globalization;
using System.Threading;

namespace Solitaire.Tests.Scenarios;

public class SignInScenarios
{
    private const string kDialog = "DailySignDialog";
    private const string kClaim = kDialog + "/Claim";
    private const string kVideo = kDialog + "/Video";

    // The clocks go forward on the fifth day; in Santiago it has no midnight. Claims fall just before and just after one.
    [Theory]
    [InlineData("America/Los_Angeles", "2027-03-10T23:50")]
    [InlineData("America/Santiago", "2027-09-01T23:50")]
    public void EightDaysInARowBeginANewCycleAndSoDoesAMissedDay(string zone, string start)
    {
        var first = DateTime.Parse(start, CultureInfo.InvariantCulture);
        using var game = Winner(1);
        (game.TimeZone, game.Now) = (zone, first);
        game.TapWhenReady(kClaim);
        var paid = new List<int> { CoinsOnceClosed(game) };

        // Day 9 is left out, so the claim on day 10 follows a missed day.
        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 10])
        {
            // Odd days claim at 23:50 and even days at 01:05. From 11 March 23:50 to 12 March
            // 01:05 is only 75 minutes, yet it counts as a new day. The 65 minutes also step over
            // the hour after midnight that Santiago skips.
            var next = day % 2 == 1 ? first.AddDays(day) : first.Date.AddDays(day).AddMinutes(65);
            var clock = TimeZoneInfo.FindSystemTimeZoneById(zone);
            // The span is taken between UTC times, because the difference of local times would be
            // an hour off across the clock change.
            game.Skip(TimeZoneInfo.ConvertTimeToUtc(next, clock) - TimeZoneInfo.ConvertTimeToUtc(game.State.Now, clock));
            game.Wait(1.1).TapWhenReady("Menu").TapWhenReady("ButtonDailySign").TapWhenReady(kClaim);
            // What was paid before is subtracted, which leaves the pay of this day alone.
            paid.Add(CoinsOnceClosed(game) - paid.Sum());
            game.Back();
        }

        // Seven rising rewards, then 40 and 44 as the new cycle begins, then 40 again after the
        // missed day.
        Assert.Equal([40, 44, 48, 52, 56, 60, 72, 40, 44, 40], paid);
        Assert.Equal("1,0,0,0,0,0,0", game.StringPref("Task_4_DailyAwardMultipleList"));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2, 1], game.Quit().Events
            .Where(line => (string?)line["event"] == "sign").Select(line => (int?)line["properties"]?["sign_day"]));
    }

    [Fact]
    public void ADayPaysItsPlainRewardOnceAndAVideoTopsItUp()
    {
        // With this value at 0 the first video is no longer free, so it has to be watched.
        using var game = Winner(1).WithPref("Task_4_IsFirst", 0);
        game.WaitForScreen(kDialog).Back();
        // The place of the button is kept, since a second tap by name would be refused once the
        // button is gone. Two taps on the same spot must pay once.
        var claim = game.WaitUntil(state => state.CanTap(kClaim)).Buttons.Single(button => button.Path.EndsWith("Claim"));
        game.Wait(1).Tap($"{claim.X},{claim.Y}").Tap($"{claim.X},{claim.Y}");
        Assert.Equal(40, CoinsOnceClosed(game));

        // The new run keeps the local time but moves to another zone, which must not make the day
        // claimable again.
        game.Quit().TimeZone = "America/Los_Angeles";
        game.WaitForTable();
        game.Tap("Menu").TapWhenReady("ButtonDailySign").Wait(5);
        Assert.False(game.State.CanTap(kClaim));
        game.Tap(kVideo).TapWhenReady("VideoSheet/Close").Wait(2);
        Assert.False(game.State.CanTap(kClaim));

        game.Tap(kVideo).TapWhenReady(kClaim);
        // The video raises the day's reward to five times 40, so it adds 160 to the 40 already
        // paid.
        Assert.Equal(200, CoinsOnceClosed(game));
        Assert.False(game.Tap("ButtonDailySign").Wait(0.5).State.CanTap(kVideo));

        // With the clock set back two days, the button must lead to an alert.
        game.Tap(kDialog + "/OK").Skip(TimeSpan.FromDays(-2)).Wait(1.5).Tap("ButtonDailySign").WaitForScreen("CommonAlert");
    }

    [Fact]
    public void AKillRightAfterTheClaimNeverLeavesTheDaySignedButUnpaid()
    {
        using var game = Winner(1);

        // No frame runs after the tap, so this is the write that the claim itself began.
        game.TapWhenReady(kClaim);
        Assert.True(SpinWait.SpinUntil(() => game.IntPref("Task_4_DailyAwardDay") == 1, TimeSpan.FromSeconds(30)));

        // The day was seen on disk before the kill, so the coins must have been stored no later
        // than the day.
        Assert.Equal(40, game.Kill().IntPref("Player_coins"));
    }

    [Fact]
    public void ItComesBetweenDealsWithAFreeFirstVideoAndThenLetsPlayGoOn()
    {
        using var game = Winner(5);
        game.TapWhenReady(kClaim).WaitForTable();

        game.Skip(TimeSpan.FromDays(1)).Wait(1.1).TapWhenReady("Menu").TapWhenReady("NewGame");
        // No video sheet is waited for: the first video is granted at once, and the claim pays 5
        // times 44.
        game.TapWhenReady(kVideo).Wait(1).Tap(kClaim);

        game.WaitForTable();
        Assert.Equal((40 + 5 * 44, 0), (CoinsOnceClosed(game), game.IntPref("Task_4_IsFirst")));
        Assert.Equal("1,5,0,0,0,0,0", game.StringPref("Task_4_DailyAwardMultipleList"));
    }

    private static GameDriver Winner(int wins) =>
        new GameDriver { SignsInByHand = true }.WithPref("Player_totalWinCount", wins).WithPref("Player_coins", 0);

    /// <summary>
    /// Waits for the dialog to go, then sends the game through a pause and resume before reading
    /// the total from disk. The game keeps running.
    /// </summary>
    private static int CoinsOnceClosed(GameDriver game)
    {
        game.WaitUntil(state => !state.Shows(kDialog));
        return game.Wait(1.1).Pause().Resume().Wait(0.1).IntPref("Player_coins") ?? 0;
    }
}
