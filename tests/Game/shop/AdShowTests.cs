/*
 * Follows ads from the request to the listener. ShowVideoAD or ShowInterstitialAD covers the game
 * with an overlay, which stops time and hands over to the host's ad; the close restores the time
 * scale and calls the listener. The tests check that each show pays at most once, to the right
 * listener, and leaves no pause, overlay or presenting flag behind. The last test covers the
 * banner and the room that screens leave for it.
 */
using static Solitaire.ADMgr;

namespace Solitaire.Tests;

public sealed class AdShowTests : AdTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AVideoPaysTheNewestListenerOnceHoweverOftenThePlayerClicks(float timeScale)
    {
        Time.Scale = timeScale;
        // Registered before StartVideo adds its own listener, so a payment to this one shows that
        // the newest was not preferred.
        Ads.AddRewardVideoListener(AdId.kSignIn, (_, _) => Assert.Fail("An older listener was paid."));
        for (int videos = 1; videos <= 2; videos++)
        {
            StartVideo();
            // Presses in every frame cover both the hand-over and the running ad. None may start a
            // second video or end this one early, so the count below is still that of the earlier
            // rounds.
            for (int frame = 0; frame < 120; frame++)
            {
                Input.PointerDown(new(20, 360));
                Input.PointerUp(new(20, 360));
                RunFrames();
            }
            Assert.Equal(videos - 1, Rewards.Count);
            RunSeconds(3);

            Assert.Equal(Enumerable.Repeat((true, AdType.RewardedVideo), videos), Rewards);
            // The time scale returns to what it was before, so a game already paused at 0 stays
            // paused.
            Assert.Equal((videos, timeScale, false), (DataMgr.S.adInfo.todayWatchVideoCount, Time.Scale, Ads.m_adIsPresenting));
        }
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        StartVideo();
        RunSeconds(kUntilAdSeconds);
        Click("Close");
        RunSeconds(5);

        // The listener is still called, with false, so a caller waiting for the end is not left
        // hanging. The day's count does not rise.
        Assert.Equal([(false, AdType.RewardedVideo)], Rewards);
        Assert.Equal((0, 1f, false), (DataMgr.S.adInfo.todayWatchVideoCount, Time.Scale, Ads.m_adIsPresenting));
    }

    [Fact]
    public void TheBackKeyReachesNoScreenUnderTheOverlayEvenANewerOne()
    {
        StartVideo();
        MoreGamePage.Show();
        // The page was opened after the overlay, yet the key must not close it while the ad is up.
        // Once the ad is over, the same key does.
        Assert.False(UIMgr.S.IsUIBackExit());
        Assert.Equal(1, UIMgr.S.GetOpenedUIDialogCount());

        RunSeconds(5);
        UIMgr.S.IsUIBackExit();
        Assert.Equal(0, UIMgr.S.GetOpenedUIDialogCount());
    }

    [Fact]
    public void AVideoThatNeverComesIsTappedAwayAndPaidOnce()
    {
        StartVideo();
        // Without a host no message about the video can arrive, so time stays stopped until the
        // player taps the overlay.
        Native.Host = null;
        RunSeconds(kUntilAdSeconds);
        Assert.Equal(0, Time.Scale);

        Click("ADBreak");
        // A late dismissal for the video that the tap already ended must not pay again.
        Native.Send("HostMessenger", "videoDismiss", "1");
        RunFrames(2);
        Assert.Equal([(true, AdType.RewardedVideo)], Rewards);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void WithoutAdsAVideoGivesAnAlertAndNothingCoversTheGame()
    {
        RestartHost("""{ "ads": false }""");
        Assert.False(Ads.ShowInterstitialAD(AdId.kMenuSpin, kBreakSeconds));
        Assert.False(Ads.ShowVideoAD(AdId.kWand, true));
        RunSeconds(kUntilAdSeconds);
        Click("Done");
        // True means that nothing is left to take the key: the alert is gone and the refused
        // requests put up no overlay.
        Assert.True(UIMgr.S.IsUIBackExit());
    }

    [Theory]
    [InlineData("[in:7]")]
    [InlineData("[cp:0]")]
    public void ASubstituteForAVideoPaysAtItsOwnCloseOnly(string substitute)
    {
        // The substitute key names a policy x, whose cells ad_policy_fill_x supplies, so each row
        // swaps in another kind of ad. The listener is told Interstitial in both.
        SetRemote($$"""
            "ad_policy_fill_video": "[in:7]", "fill_full_videoSubstitute_ALL": "x", "ad_policy_fill_x": "{{substitute}}"
            """, organic: false);
        StartVideo();
        CloseInterstitial();
        Assert.Equal([(true, AdType.Interstitial)], Rewards);

        int closes = 0;
        // This newer listener waits for a video, so the close of a plain interstitial must pass it
        // by and reach only the interstitial's own listener.
        Ads.AddRewardVideoListener(AdId.kWand, (_, _) => Assert.Fail("A plain interstitial paid."));
        Ads.AddIntersititialListener(AdId.kMenuSpin, () => closes++);
        Assert.True(Ads.ShowInterstitialAD(AdId.kMenuSpin, kBreakSeconds));
        CloseInterstitial();
        // The day's count of 1 comes from the substitute, which counts as a watched video; the
        // plain interstitial adds nothing.
        Assert.Equal((1, 1, 1f, false), (closes, DataMgr.S.adInfo.todayWatchVideoCount, Time.Scale, Ads.m_adIsPresenting));
    }

    [Fact]
    public void ScreensKeepClearOfTheBannerThroughItsPausesUntilItIsHidden()
    {
        var page = GameObject.Create(() => Kit.Layer("Page").With(new FixBanner()), UICanvas);
        Ads.ShowBanner(AdId.kBanner);
        RunFrames(2);
        var bounds = page.ScreenBounds;
        // The page's lower edge rests on the banner's top while its upper edge stays at the top of
        // the screen.
        Assert.Equal(Find("Banner").ScreenBounds.Max.Y, bounds.Min.Y, 0.1f);
        Assert.Equal(Screen.Height, bounds.Max.Y, 0.1f);

        // Pauses are counted: after two of them one resume is not enough to bring the banner back.
        // The page keeps its bounds meanwhile, so the layout does not jump.
        Ads.PauseBanner();
        Ads.PauseBanner();
        Ads.ResumeBanner();
        RunFrames(2);
        Assert.Null(GameObject.Find("Banner"));
        Assert.Equal(bounds, page.ScreenBounds);
        Ads.ResumeBanner();
        Assert.NotNull(GameObject.Find("Banner"));

        // Once hidden, a pause and resume must not revive the banner, and the page gets the whole
        // canvas back.
        Ads.HideBanner();
        Ads.PauseBanner();
        Ads.ResumeBanner();
        RunFrames(2);
        Assert.Equal(UICanvas.Size, page.Size);
    }
}
