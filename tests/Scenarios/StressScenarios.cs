namespace Solitaire.Tests.Scenarios;

/// <summary>Short forms of the playtest tool's stress runs, whose reports say how to replay a fault.</summary>
public class StressScenarios
{
    [Theory]
    [InlineData("random-play --runs 15 --actions 200")]
    [InlineData("spoil-keys --together --actions 600")]
    public void NothingBreaksUnder(string arguments)
    {
        using var tool = new PlaytestProcess(arguments.Split(' '), "UTC", "en_US");

        string report = string.Join('\n', tool.ReadToEnd());
        var (exitCode, standardError) = tool.WaitForExit();

        Assert.True(exitCode == 0, $"{report}\n{standardError}");
    }
}
