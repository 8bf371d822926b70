namespace Solitaire.Tests.Scenarios;

public class PushScenarios
{
    [Fact]
    public void RemindersAppearWhileTheGameIsMinimisedAndNotAfterTheReturn()
    {
        using var game = new GameDriver { TimeZone = "America/Santiago", Now = new DateTime(2027, 9, 4, 19, 0, 0) };
        game.GoOnToNextDeal();

        game.Pause().Skip(TimeSpan.FromMinutes(4)).Wait(1).Skip(TimeSpan.FromMinutes(50)).Wait(1);
        string[] expected = ["Your cards are just as you left them.", "Good evening! How about a game of Solitaire?"];
        Assert.Equal(expected, game.State.Notifications.Select(shown => shown.Body));

        game.Resume().Wait(1).Skip(TimeSpan.FromDays(1)).Wait(1);
        Assert.Equal(expected.Length, game.State.Notifications.Length);
        Assert.Equal(1, game.Quit().IntPref("Task_14_NightPushStrIndex"));
    }
}
