/*
 * Tests the game as a process: a second one on a folder in use, kills during saving, and
 * repeatable runs. Two of the tests go below the driver's usual calls, to PlaytestProcess itself
 * or to its raw commands.
 */
namespace Solitaire.Tests.Scenarios;

public class LaunchTests
{
    [Fact]
    public void ASecondGameOnTheSameFolderSaysSoAndExits()
    {
        using var game = new GameDriver().Wait(0);
        using var second = new PlaytestProcess(["--data-dir", game.DataFolder], game.TimeZone, game.Locale);

        var (exitCode, message) = second.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // The dot does not match a line break, so the message must be exactly one line, with no
        // stack trace after it.
        Assert.Matches(@"\A.*already running.*\n\z", message);
    }

    [Fact]
    public void AKillInTheMiddleOfSavingLeavesAWholeFile()
    {
        // Large enough for the process to spend most of its time writing.
        string ballast = new('x', 2_000_000);
        using var game = new GameDriver().WithPref("ballast", ballast);
        for (int run = 1; run <= 4; run++)
        {
            // Send waits for the answer, so this count is stored before the flood begins and sets
            // the lower bound below.
            game.Send($"store count {run * 1000}");
            game.Process.Post(string.Join('\n', Enumerable.Range(run * 1000, 500).Select(count => $"store count {count}")));
            // The delay grows from 37 to 148 milliseconds, so that the kills fall at different
            // points of the writing.
            System.Threading.Thread.Sleep(run * 37);
            game.Process.Dispose();
            game.Kill();

            // A missing count becomes 0 and fails the range.
            Assert.InRange(game.IntPref("count") ?? 0, run * 1000, run * 1000 + 500);
            Assert.Equal(ballast, game.StringPref("ballast"));
        }
    }

    [Fact]
    public void TheSameStartGivesTheSameRunAndABadCommandDoesNotEndIt()
    {
        using var first = new GameDriver { TimeZone = "Asia/Tokyo" };
        using var second = new GameDriver { TimeZone = "Asia/Tokyo" };
        string[] refused =
            ["", "dance", "wait", "wait NaN", "tap Nothing", "drag 1,1", "resize 0x0", "open Nothing", "skip 1e30"];
        // Only the first game gets the bad commands, so the equal states below also show that they
        // left no trace.
        Assert.DoesNotContain(refused, first.Try);

        Assert.Equal(first.Wait(8).Send("state").ToJsonString(), second.Wait(8).Send("state").ToJsonString());
        Assert.Equal(first.Now.AddSeconds(8), first.State.Now);
    }
}
