namespace Solitaire.Tests;

public sealed class HostAdTests : HostTest
{
    [Fact]
    public void AVideoWatchedToItsEndIsRewardedEvenWithTheGameFrozen()
    {
        List<bool> results = [];
        MqHostMessenger.eventRewardedVideoResult += results.Add;
        NzJni.CacheStartInterstitial();
        NzJni.DoInitSdk();
        Assert.Equal("onRewardedVideoLoaded onInterstitialLoaded", Received());

        // With the game's time stopped the video still has to run. It lasts three seconds, so 2.9
        // is just before its end and 0.2 more just past it.
        Time.Scale = 0;
        KrAd.ShowVideoOnly("t");
        RunSeconds(2.9f);
        Assert.Equal("pause onRewardedVideoShown", Received());
        Assert.Equal(["VideoSheet"], Host.OpenSheets);
        Assert.True(KrAd.IsAdPresent());

        RunSeconds(0.2f);
        Assert.Equal("resume onRewardedVideoCompleted onRewardedVideoDismissed videoDismiss onRewardedVideoLoaded", Received());
        Assert.Equal([true], results);
        Assert.False(KrAd.IsAdPresent());
    }

    [Fact]
    public void AVideoClosedEarlyEarnsNothing()
    {
        foreach (var close in new[] { PressBack, () => Click("Close") })
        {
            KrAd.ShowVideoOnly("t");
            RunSeconds(2);
            close();
            // Runs past the moment the video would have ended, so a late reward would show up in
            // the messages.
            RunSeconds(2);
            Assert.Equal(
                "pause onRewardedVideoShown resume onRewardedVideoDismissed videoDismiss onRewardedVideoLoaded", Received());
            Assert.Equal("0", Payloads["videoDismiss"]);
        }
    }

    [Fact]
    public void InterstitialsTakeAllInputAndCloseWithTheirOwnMessages()
    {
        int clicksBehind = 0;
        // Put on a high order of its layer, to show that the ad still takes the click.
        GameObject.Create(() => Kit.Screen("Game", SortingLayer.SystemLayer, 99,
            Kit.Group("").Sized(100).At(Anchor.BottomLeft).AsButton("Behind", () => clicksBehind++)));

        KrAd.ShowADMobInterstitialOnly("t", "fullscreen_0");
        Click("Behind");
        Click("OK");
        Assert.Equal("pause onInterstitialShown resume onInterstitialDismissed onInterstitialLoaded", Received());
        Assert.Equal(0, clicksBehind);

        KrCB.ShowInterstitial("t");
        PressBack();
        Assert.Equal("pause interstitialDidShow resume interstitialDidClose", Received());
        Assert.Empty(Host.OpenSheets);
    }

    [Fact]
    public void TheBannerHasAHeightOnlyWhileItShows()
    {
        Assert.Equal(0, NzJni.GetAdHeight());
        NzJni.ShowAD(true, false, "t", 0);
        Assert.Equal("onBannerLoaded onBannerShown", Received());
        // The banner sits at the bottom edge, so the height is its upper bound on the screen.
        Assert.Equal(GameObject.Find("Banner")?.ScreenBounds.Max.Y ?? 0, NzJni.GetAdHeight(), tolerance: 0.01f);

        // Once the player counts as free of ads, another request to show must hide the banner and
        // give up its height.
        KrIAP.delegateCheckNoAd = () => true;
        NzJni.ShowAD(true, false, "t", 0);
        Assert.Equal((0, false), (NzJni.GetAdHeight(), NzJni.banner.visible));
    }
}
