namespace Solitaire.Tests;

/// <summary>Base of the ad tests: the shipped tables, the real host, and a player who has opened every placement.</summary>
public abstract class AdTest : ScreenTest
{
    /// <summary>Long enough for the overlay to hand over to the ad.</summary>
    protected const float kUntilAdSeconds = 1;

    protected AdTest() => DataMgr.S.player.totalWinCount = 10;

    protected static ADMgr Ads => ADMgr.S;

    /// <summary>What the listeners of <see cref="StartVideo"/> were told.</summary>
    protected List<(bool Watched, ADMgr.AdType Type)> Rewards { get; } = [];

    protected void SetRemote(string members, bool organic = true) =>
        RestartHost($$"""{ "organic": {{(organic ? "true" : "false")}}, "remote": { {{members}} } }""");

    protected void StartVideo(int adId = AdId.kFreeCoins)
    {
        Assert.True(Ads.ShowVideoAD(adId, true));
        Ads.AddRewardVideoListener(adId, (watched, type) => Rewards.Add((watched, type)));
    }

    protected void WatchVideo(int adId = AdId.kFreeCoins)
    {
        StartVideo(adId);
        RunSeconds(5);
    }

    protected void CloseInterstitial()
    {
        RunSeconds(kUntilAdSeconds);
        Assert.Equal(["InterstitialSheet"], Host.OpenSheets);
        PressBack();
        RunFrames(2);
    }
}
