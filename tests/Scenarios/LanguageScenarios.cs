/*
 * Runs the proofread command in a process of its own and passes if it exits with zero, giving its
 * report as the failure message.
 */
namespace Solitaire.Tests.Scenarios;

public class LanguageScenarios
{
    [Fact]
    public void EveryScreenCanBeReadInEveryLanguageAndBothOrientations()
    {
        using var tool = new PlaytestProcess(["proofread"], "UTC", "en_US");

        string report = string.Join('\n', tool.ReadToEnd());
        var (exitCode, standardError) = tool.WaitForExit();

        Assert.True(exitCode == 0, $"{report}\n{standardError}");
    }
}
