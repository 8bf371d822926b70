/*
 * Checks how the host takes its settings: malformed text is refused with a one-line message that
 * starts with the file's path and names the faulty place, and the sample settings turn on what
 * they cover. Both tests feed the settings in through RestartHost.
 */
using Solitaire.Host;

namespace Solitaire.Tests;

public sealed class HostSettingsTests : GameTest
{
    [Theory]
    [InlineData("{\n\"ads\": ", "line 2")]
    [InlineData("[]", "must be an object")]
    [InlineData("""{"ads": "yes"}""", "\"ads\" must be true or false")]
    [InlineData("""{"pur\nchases": true}""", "is not a known setting")]
    [InlineData("""{"country": "Germany"}""", "\"country\"")]
    [InlineData("""{"switches": ["Fps", 1]}""", "\"switches[1]\" must be a text")]
    [InlineData("""{"remote": {"wrate": [1]}}""", "\"remote.wrate\"")]
    [InlineData("""{"remote": {"CrashDelay": 1e99}}""", "\"remote.CrashDelay\"")]
    [InlineData("""{"remote": {"a": "\ud800"}}""", "Unicode")]
    [InlineData("""{"moreGames": [{"name": 3}]}""", "\"moreGames[0].name\"")]
    [InlineData("""{"cloudFolder": "a\u0000"}""", "\"cloudFolder\"")]
    public void AMalformedFileIsRefusedInOneLine(string json, string reason)
    {
        string message = Assert.Throws<HostSettingsException>(() => RestartHost(json)).Message;
        Assert.StartsWith(PathOf("host.json"), message);
        Assert.Contains(reason, message);
        // The key written as "pur\nchases" decodes to a name with a real line break, which a
        // message quoting it unchanged would carry over.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void TheFullSampleTurnsOnWhatIsOffByDefaultAndLeavesTheSwitchesToTheDeveloperSample()
    {
        // Functions are kept instead of results, so the same three questions can be asked again
        // after the restart.
        Func<bool>[] features = [KrIAP.IsSupported, KrAd.NeedConsent, () => KrCB.HasMoreGames(true)];
        Assert.All(features, isOn => Assert.False(isOn()));
        RestartHost(FullSettings);
        Assert.All(features, isOn => Assert.True(isOn()));
        Assert.Empty(HostSettings.Load(DataFolder).Switches);

        RestartHost(SampleSettings("host.developer.json"));
        Assert.True(NzJni.IsTestOn("Test"));
    }
}
