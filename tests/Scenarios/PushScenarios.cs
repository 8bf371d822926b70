/*
 * Minimises the game in the evening, moves the clock on and compares the notifications shown, then
 * returns and checks that no more come. Skip jumps the clock, and the Wait(1) after it lets the
 * game act on the new time.
 */
using System.Globalization;

namespace Solitaire.Tests.Scenarios;

public class PushScenarios
{
    // The day after is one on which the clocks go forward; in Santiago it has no midnight.
    [Theory]
    [InlineData("America/Los_Angeles", "2027-03-13T19:00")]
    [InlineData("America/Santiago", "2027-09-04T19:00")]
    public void RemindersAppearWhileTheGameIsMinimisedAndNotAfterTheReturn(string zone, string evening)
    {
        using var game = new GameDriver
        {
            TimeZone = zone,
            Now = DateTime.Parse(evening, CultureInfo.InvariantCulture),
        };
        game.GoOnToNextDeal();

        // The two jumps add up to 54 minutes, so it is still the evening of the first day when
        // both reminders have appeared.
        game.Pause().Skip(TimeSpan.FromMinutes(4)).Wait(1).Skip(TimeSpan.FromMinutes(50)).Wait(1);
        string[] expected = ["Your cards are just as you left them.", "Good evening! How about a game of Solitaire?"];
        Assert.Equal(expected, game.State.Notifications.Select(shown => shown.Body));

        game.Resume().Wait(1).Skip(TimeSpan.FromDays(1)).Wait(1);
        // A whole day passes after the return, long enough for a reminder left in place to show
        // up.
        Assert.Equal(expected.Length, game.State.Notifications.Length);
        Assert.Equal(1, game.Quit().IntPref("Task_14_NightPushStrIndex"));
    }
}
