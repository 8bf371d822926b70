/*
 * Checks the desktop host that answers the game's native calls: ads, purchases, sharing,
 * notifications, links, consent and the event log. Tests call the same static entry points as the
 * game and then look at the messages received, the fake shell or the files on disk. Many first
 * restart the host, with given settings or with the state left by the previous run. Time moves
 * just as far as a test advances the wall clock or runs frames.
 */
using Solitaire.Host;

namespace Solitaire.Tests;

public sealed class DesktopHostTests : HostTest
{
    [Fact]
    public void EveryNativeCallOfTheGameHasAnAnswer()
    {
        // Finds the calls by the ending of the type name, so a new native class is covered without
        // touching this test.
        var calls = typeof(NzJni).Assembly.GetTypes()
            .Where(type => type.Name.EndsWith("_Android", StringComparison.Ordinal))
            .SelectMany(type => type.GetMethods().Where(method => method.IsStatic))
            .ToArray();
        Assert.NotEmpty(calls);

        // A call without an answer, or with other arguments than its answer takes, is logged as an error.
        foreach (var call in calls)
        {
            // Strings are passed empty and other arguments as their default instance. A parameter
            // type without a parameterless constructor would throw here.
            call.Invoke(null, [.. call.GetParameters()
                .Select(p => p.ParameterType == typeof(string) ? "" : Activator.CreateInstance(p.ParameterType))]);
        }
        RunFrames(2);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ARequestThatNeedsNoSheetOrCannotBeServedIsStillAnsweredOnce()
    {
        // With ads off and no account no sheet can open, yet the game waits for a reply to each
        // request. Those that would have covered the game still send the pause and resume pair.
        RestartHost("""{"ads": false, "account": ""}""");
        (Action Request, string Replies)[] cases =
        [
            (() => KrAd.ShowVideoOnly("t"), "pause resume onRewardedVideoDismissed videoDismiss"),
            (() => KrAd.ShowAdWithPlatforms("t", "fullscreen_0", 1), "pause resume onInterstitialDismissed"),
            (() => KrCB.ShowInterstitial("t"), "pause resume interstitialDidClose"),
            (() => NzJni.Startpurchase("coins"), "pause resume productPurchaseFailed"),
            (NzJni.Restore, "pause resume productRestoreFailed"),
            (KrFacebook.Login, "pause resume onFBLogin"),
            (() => KrHostShare.ShareViaOS("Play", "https://example.org", null, default), "pause resume onHostShareResult"),
            (NzJni.DoNotificationAuthorization, "pause resume onQueryNotificatonSetting"),
            (() => NzJni.ValidateIAPIds(["a", "b"]), "productValidateSucceeded"),
            (KrCB.CacheMoreGames, "moreDidRefresh"),
            (() => KrCloud.AuthFacebook("", ""), "onCloudAuth"),
            (KrCloud.PullData, "onCloudPullData"),
            (() => KrCloud.PushData("{}", true), "onCloudPushData"),
            (NzJni.DoInitSdk, ""),
        ];
        foreach (var (request, replies) in cases)
        {
            request();
            // An exact match, so a reply that is missing, doubled or out of order fails.
            Assert.Equal(replies, Received());
        }
        // "0" tells the game that the video earned no reward, and the empty login payload that
        // nobody logged in.
        Assert.Equal(("0", ""), (Payloads["videoDismiss"], Payloads["onFBLogin"]));
        Assert.Equal("""{"a":"$0.00","b":"$0.00"}""", Payloads["productValidateSucceeded"]);
        Assert.Equal("Play https://example.org", Shell.Clipboard);
    }

    /// <summary>
    /// The setting wins over the locale and is put in upper case. Without either the answer is ZZ,
    /// and the second call gives the same code in lower case.
    /// </summary>
    [Theory]
    [InlineData("{}", "de-AT", "AT")]
    [InlineData("""{"country": ""}""", "", "ZZ")]
    [InlineData("""{"country": "gb"}""", "de-AT", "GB")]
    public void TheCountryIsNeverEmpty(string settings, string locale, string country)
    {
        Device.Locale = locale;
        RestartHost(settings);
        Assert.Equal((country, country.ToLowerInvariant()), (NzJni.GetCountryCode(), KrSta.GetCountryCode()));
    }

    [Fact]
    public void TheInstallIdAndTheDaysOpenedOutliveARestart()
    {
        string id = NzJni.GetDeviceId();
        // The days add up: the starts fall on day 0, 1 and 4. The third raises the total to 3, but
        // the gap sets the run back to 1.
        foreach (var (daysLater, total, inARow) in new[] { (0, 1, 1), (1, 2, 2), (3, 3, 1) })
        {
            WallClock.Advance(TimeSpan.FromDays(daysLater));
            RestartHost();
            Assert.Equal((id, total, inARow), (SDKAdjust.AdjustGetAdid(), KrSta.GetAppOpenDays(), KrSta.GetAppOpenDaysCont()));
        }
    }

    [Theory]
    [InlineData("{\"installId\": ")]
    [InlineData("""{"installId": null, "notifications": null}""")]
    [InlineData("""{"ownedProducts": [null], "notifications": [null, {"id": 1}]}""")]
    public void DamagedStateDoesNotStopTheHost(string state)
    {
        // A write still under way could otherwise replace the damaged file before the restart
        // reads it.
        Host.WaitForDisk();
        File.WriteAllText(PathOf("host-state.json"), state);
        RestartHost();
        // A tick goes through the notifications, so entries that are null or lack fields are met
        // here and not just while loading.
        Host.Tick();
        Assert.NotEmpty(NzJni.GetDeviceId());
        Assert.False(NzJni.IsIAPNoAD());
    }

    [Fact]
    public void OnlyANotificationThatFallsDueWhileMinimisedIsShown()
    {
        // The third argument is the delay in seconds and the last the id. The first falls due
        // during the ten seconds before the restart, the second is replaced by the third under id
        // 2, and the fourth is cancelled.
        NzJni.SetNotification("due while closed", "", 5, 1);
        NzJni.SetNotification("replaced", "", 20, 2);
        NzJni.SetNotification("shown", "", 30, 2);
        NzJni.SetNotification("cancelled", "", 40, 3);
        NzJni.SetNotification("due while playing", "", 70, 4);
        NzJni.CancelNotification(3);
        WallClock.Advance(TimeSpan.FromSeconds(10));
        RestartHost();
        for (int second = 10; second < 90; second++)
        {
            // In front from second 60 to 80, so the one due at 70 falls in play. Minimising again
            // afterwards shows that it is not delivered late.
            Shell.IsMinimised = second is < 60 or > 80;
            Host.Tick();
            WallClock.Advance(TimeSpan.FromSeconds(1));
        }
        Assert.Equal([("Solitaire", "shown")], Shell.Notifications);
    }

    /// <summary>
    /// A null term means that the address is opened and no toast appears. Refused addresses do the
    /// reverse, with one text for a missing address and another for a scheme or path that is not
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", null)]
    [InlineData("mailto:help@example.org?subject=Hi%20there&body=a%26b", null)]
    [InlineData("mailto:?subject=Hi", "HostNoAddress")]
    [InlineData("", "HostNoAddress")]
    [InlineData("file:///etc/passwd", "HostCannotOpen")]
    [InlineData("/bin/sh", "HostCannotOpen")]
    public void OnlyWebAndMailAddressesAreOpened(string address, string? toastTerm)
    {
        Native.OpenUrl(address);
        Assert.Equal(toastTerm is null ? [address] : [], Shell.OpenedUrls);
        Assert.Equal(toastTerm is null ? null : Terms.Get(toastTerm), ToastText());
    }

    [Fact]
    public void MoreGamesTakeIconsOnlyFromTheIconFolder()
    {
        // The icon has to exist before the restart, as the host builds its list from the settings
        // and this folder.
        Directory.CreateDirectory(PathOf("icons"));
        File.WriteAllText(PathOf("icons/a.png"), "");
        RestartHost("""
            {"moreGames": [
                {"name": "A", "icon": "a.png", "store_url": "https://example.org/a", "adjust_tracker": "t1"},
                {"name": "B", "icon": "../host.json", "c_native_img_url": "/etc/passwd"}]}
            """);
        var games = KrCB.GetMoreGames();
        // The second game names a path outside the folder and an absolute one, and both give an
        // empty image path.
        Assert.Equal([PathOf(Path.Combine("icons", "a.png")), ""], games.Select(game => game.LocalImagePath));

        // Both games are clicked, but B has no store address, so just one link and one event come
        // of it.
        Array.ForEach(games, KrCB.OnMoreGameItemDidClick);
        Assert.Equal(["https://example.org/a"], Shell.OpenedUrls);
        Assert.Equal("t1", (string?)Assert.Single(LoggedEvents)?["tracker"]);
    }

    [Fact]
    public void TheEventLogKeepsOneEventALineAndRotates()
    {
        // Fills the log to about 200 bytes below its limit, so that the next event crosses it and
        // the first moves to the rotated file.
        KrSta.OnEvent(1, -1, new string('x', EventLog.kRotateBytes - 200));
        SdkTA.Track("won", """{"note": "two\nlines", "padding": "enough to pass the limit"}""");

        // The line break in the note has to stay escaped in the file, or the event would take two
        // lines.
        Assert.Equal("two\nlines", (string?)Assert.Single(LoggedEvents)?["properties"]?["note"]);
        Assert.Single(File.ReadLines(PathOf("events.jsonl.1")));
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void ConsentIsAskedOnceAndDecidesWhetherEventsAreLogged(string button, bool agreed)
    {
        const string kSettings = """{"needConsent": true}""";
        List<bool> answers = [];
        RestartHost(kSettings);
        Assert.True(KrAd.NeedConsent());
        KrAd.eventConsentDimiss += answers.Add;
        KrAd.ShowConsent();
        Click(button);

        // A second start with the same settings shows that the answer was stored: consent is no
        // longer needed, and the choice still rules the log.
        RestartHost(kSettings);
        SdkTA.Track("won", "{}");
        Assert.Equal([agreed], answers);
        Assert.False(KrAd.NeedConsent());
        Assert.Equal(agreed, LoggedEvents.Length > 0);
    }

    /// <summary>
    /// Covers a wide and a tall window, as the layouts have different room in each.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(480, 854)]
    public void EveryTextOfTheHostFitsInEveryLanguage(int width, int height)
    {
        Screen.Resize(width, height);
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            // Kept as functions, because the sheets must be built inside GameObject.Create and
            // after the language is set.
            Func<GameObject>[] templates =
            [
                StoreSheet.Template, ConsentSheet.Template, PrivacySheet.Template,
                () => HostToast.Template(Terms.Get("HostCopied")),
                .. Enumerable.Range(0, 5).Select(Tip.At).SelectMany(tip => new Func<GameObject>[]
                {
                    () => VideoSheet.Template(tip), () => InterstitialSheet.Template(tip), () => BannerStrip.Template(tip, false),
                }),
            ];
            var screen = GameObject.Create(() =>
                Kit.Screen("All", SortingLayer.HostLayer, 0, [.. templates.Select(make => make())]));
            // Runs frames so that the layout is done before Fits is read.
            RunFrames();
            Assert.All(screen.GetInChildren<Text>(), text => Assert.True(text.Fits, $"{language.Code}: {text.Value}"));
            screen.Destroy();
        }
    }
}
