/*
 * Tests the download of the bundle hash list and of single bundles against two local servers that
 * stand in for the storage roots. UpdateMgr makes the requests, with retries and a change of root,
 * ResMgr hands loaded assets to callers, and BundleCache keeps files on disk. Game time and real
 * time are kept apart: AwaitNetwork waits for replies without advancing the game clock, while
 * RunSeconds lets cool-downs pass. Connect has to follow each start of the app so that its
 * requests go to the local servers.
 */
using System.Diagnostics;
using System.Text;
using Solitaire.ABRes;
using static Solitaire.Tests.LoopbackServer;

namespace Solitaire.Tests;

public sealed class UpdateMgrTests : EngineTest
{
    /// <summary>
    /// The slash and the space matter: the request path must keep the first and escape the second,
    /// giving "background/web%201".
    /// </summary>
    private const string kName = "background/web 1";
    private const string kHash = "0123456789abcdef0123456789abcdef";
    /// <summary>
    /// The entry with an empty hash is expected to be missing from the parsed list.
    /// </summary>
    private const string kList = $$"""{"{{kName}}": "{{kHash}}", "withdrawn": ""}""";

    private static readonly byte[] s_bundle = BundleFormat.Write([new BundleEntry("note", AssetKind.Text, [.. "hello"u8])]);

    private readonly LoopbackServer m_storage = new();
    private readonly LoopbackServer m_delivery = new();

    public UpdateMgrTests() => Connect();

    private static UpdateMgr Updater => UpdateMgr.S;

    private static ABRes.ResMgr Loader => ABRes.ResMgr.S;

    /// <summary>
    /// Requests received per server; the two numbers show how often each root was tried.
    /// </summary>
    private (int Storage, int Delivery) Attempts => (m_storage.Requests.Count, m_delivery.Requests.Count);

    public override void Dispose()
    {
        m_storage.Dispose();
        m_delivery.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheHashListIsStoredWithItsTagAndKeptWhenNotModified()
    {
        FetchList(new Reply(200, Encoding.UTF8.GetBytes(kList), "\"v1\""));
        Restart();
        // A 304 reply carries no list, so the one checked below can only come from storage, read
        // back after the restart.
        FetchList(new Reply(304));

        Assert.All(m_storage.Requests, request => Assert.Equal("/u2d/varnel5/abs/Android/hashs.json", request.Path));
        Assert.Equal([null, "\"v1\""], m_storage.Requests.Select(request => request.Headers.GetValueOrDefault("If-None-Match")));
        Assert.Equal([new(kName, kHash)], Updater.GetABHashInfo().ToArray());
        Assert.Equal("\"v1\"", Updater.GetHttpRequestETag("hashs.json"));
    }

    [Theory]
    [InlineData("{\"half\": \"01", false)]
    [InlineData("[1, 2]", false)]
    [InlineData("{not json}", true)]
    [InlineData("{\"twice\": \"1\", \"twice\": \"2\"}", true)]
    public void AListThatDoesNotParseLeavesTheOldListAndTag(string text, bool isLogged)
    {
        FetchList(new Reply(200, Encoding.UTF8.GetBytes(kList), "\"v1\""));
        FetchList(new Reply(200, Encoding.UTF8.GetBytes(text), "\"v2\""));

        Assert.Equal(kHash, Updater.GetABHashInfo()[kName]);
        Assert.Equal(kList, Preferences.GetString("ABHashInfo", ""));
        // The tag must stay with the list it belongs to. Were "v2" kept, the server could answer
        // 304 for a list that was never stored.
        Assert.Equal("\"v1\"", Updater.GetHttpRequestETag("hashs.json"));
        Assert.Equal(isLogged, TakeErrors().Length > 0);
    }

    [Fact]
    public void AfterTwoFailuresTheOtherRootIsAskedAndBecomesThePreferredOne()
    {
        m_delivery.Answer = _ => new Reply(200, Encoding.UTF8.GetBytes(kList));
        Updater.UpdateABHashInfo();
        RunSeconds(1);
        for (int failures = 1; failures <= 2; failures++)
        {
            AwaitNetwork(() => Updater.abHashInfoRetryTimes == failures);
            // A little more than the cool-down after a failure; without it the next attempt would
            // not start, since AwaitNetwork adds no time.
            RunSeconds(5.1f);
        }
        AwaitNetwork(() => Updater.GetABHashInfo().Count > 0);

        Assert.Equal((2, 1), Attempts);
        // The default of 1 makes the 0 meaningful: it can only be read if the switch of root was
        // stored.
        Assert.Equal(0, Preferences.GetInt("LumoUpdateMgr_UsingGCFirst", 1));
    }

    [Fact]
    public void ABundleIsDownloadedOnceAndAgainOnlyWhenItsHashChanges()
    {
        m_storage.Answer = _ => new Reply(200, s_bundle);
        Updater.SetABHashInfoStr(kList);
        Assert.Equal("hello", Load(kName));
        Assert.Equal("/u2d/varnel5/abs/Android/background/web%201", Assert.Single(m_storage.Requests).Path);

        Restart();
        Assert.True(Loader.GetAssetBunloadIsCached(kName));
        Assert.Equal("hello", Load(kName));
        // The count is still one after the restart, so the second load came from the cache.
        Assert.Equal((1, 0), Attempts);

        Restart();
        // Only the hash contains zeros, so the name stays the same while its hash changes. The
        // single file checked below shows that the old version was removed.
        Updater.SetABHashInfoStr(kList.Replace('0', '9'));
        Assert.Equal("hello", Load(kName));
        Assert.Equal((2, 0), Attempts);
        Assert.Single(Directory.GetFiles(BundleCache.Folder));
    }

    [Fact]
    public void OnlyADownloadAheadMarksABundleWithoutAHash()
    {
        m_storage.Answer = _ => new Reply(200, s_bundle);
        Assert.Equal("hello", Load("needed"));
        Loader.PreLoadWebRes("ahead");
        AwaitNetwork(() => Loader.AssetBundleIsLoaded("ahead"));

        // Without a hash, a bundle loaded on demand is usable but not marked as cached; one
        // fetched through PreLoadWebRes is marked.
        Assert.False(Loader.GetAssetBunloadIsCached("needed"));
        Assert.True(Loader.GetAssetBunloadIsCached("ahead"));
    }

    [Fact]
    public void ATruncatedDownloadGetsFourAttemptsAndMoreWhenTheNetworkComesBack()
    {
        // Starting unreachable makes the later change to LocalNetwork count as the network coming
        // back.
        Device.Reachability = Reachability.NotReachable;
        // The reply is three bytes short of the length it announces, so the transfer itself fails.
        m_storage.Answer = m_delivery.Answer = _ => new Reply(200, s_bundle[..^3], MissingBytes: 3);
        var request = Loader.LoadAssetAsync(kName, "note");
        var download = Assert.IsType<UpdateMgr.AssetBundleWebRequest>(Updater.GetRequest(kName));
        RunSeconds(1);
        for (int failures = 1; failures <= 4; failures++)
        {
            AwaitNetwork(() => download.retryTimes == failures);
            // At 28 seconds no new request may exist; the next 2.1 seconds pass the 30-second
            // cool-down. After the fourth failure that wait starts nothing.
            RunSeconds(28);
            Assert.Equal((null, failures), (download.webRequest, download.retryTimes));
            RunSeconds(2.1f);
        }
        Assert.Null(download.webRequest);
        // The four attempts are split evenly between the roots, and the waiting asset request
        // stays open instead of ending with null.
        Assert.Equal((2, 2), Attempts);
        Assert.False(request.isDone);

        m_storage.Answer = _ => new Reply(200, s_bundle);
        Device.Reachability = Reachability.LocalNetwork;
        RunSeconds(10.1f);
        AwaitNetwork(() => request.isDone);
        Assert.Equal("hello", request.asset);
        Assert.Null(Updater.GetRequest(kName));
    }

    [Fact]
    public void WhatIsNotABundleIsNeitherKeptNorMarked()
    {
        // Unlike a truncated transfer, this reply is complete as HTTP but three bytes short as a
        // bundle, so it is the content that gets rejected.
        m_storage.Answer = _ => new Reply(200, s_bundle[..^3]);
        Updater.SetABHashInfoStr(kList);

        Assert.Null(Load(kName));
        Assert.False(Loader.GetAssetBunloadIsCached(kName));
        Assert.False(Directory.Exists(BundleCache.Folder));
    }

    [Fact]
    public void NamesAndHashesFromOutsideReachNoPath()
    {
        m_storage.Answer = _ => new Reply(200, s_bundle);
        // The hash has 32 characters like a real one, so length alone cannot rule it out. "plain"
        // still loads, but nothing is written to the cache folder.
        Updater.SetABHashInfoStr($$"""{"../escape": "{{kHash}}", "plain": "/../../escape/escape/escape/esca"}""");
        var download = Updater.UpdateABBundle("../escape");
        AwaitNetwork(() => download.retryTimes == 1);

        Assert.Equal("hello", Load("plain"));
        // The one request is for "plain"; the name with ".." failed without reaching a server.
        Assert.Equal((1, 0), Attempts);
        Assert.False(Directory.Exists(BundleCache.Folder));
        Assert.Null(Loader.GetAssetBundle("../content/ui"));
    }

    [Fact]
    public void ADownloadRunsUntilTheLastOneWhoWantsItLetsGo()
    {
        var first = Loader.LoadAssetAsync(kName, "note");
        var other = Loader.LoadAssetAsync(kName, "other");
        // Asking again for the same asset returns the same request and adds a second holder, which
        // is why it takes two Abort calls to end it.
        Assert.Same(first, Loader.LoadAssetAsync(kName, "note"));

        first.Abort();
        Assert.False(first.isDone);
        first.Abort();
        Assert.True(first.isDone);
        // The other request still needs the bundle, so its download goes on until that one is
        // aborted too.
        Assert.NotNull(Updater.GetRequest(kName));
        other.Abort();
        Assert.Null(Updater.GetRequest(kName));
    }

    [Fact]
    public void StoppingADownloadByNameEndsItsWaitersEmptyHanded()
    {
        var request = Loader.LoadAssetAsync(kName, "note");
        // A name with no download running is accepted and ignored.
        Updater.StopRequests([kName, "unknown"]);
        RunFrames();

        Assert.Equal((true, null), (request.isDone, request.asset));
    }

    /// <summary>Runs frames that take no time, so that cool-downs do not depend on how fast the network is.</summary>
    private static void AwaitNetwork(Func<bool> isDone)
    {
        // The limit is in real seconds, because the game clock stands still here and could never
        // run out.
        for (var watch = Stopwatch.StartNew(); !isDone(); System.Threading.Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The awaited reply never came.");
            App.Frame(0);
        }
    }

    private static object? Load(string abName)
    {
        var request = Loader.LoadAssetAsync(abName, "note");
        AwaitNetwork(() => request.isDone);
        return request.asset;
    }

    private void FetchList(Reply reply)
    {
        // The reply stays in force for later requests until it is replaced.
        m_storage.Answer = _ => reply;
        var routine = Updater.UpdateABHashInfo();
        AwaitNetwork(() => !routine.IsRunning);
    }

    private void Connect()
    {
        Preferences.Open(DataFolder);
        // The order matters: the storage server comes first and is the one the tests expect to be
        // asked first.
        BundleCache.Roots = [m_storage.Url, m_delivery.Url];
    }

    /// <summary>
    /// Starts the app again on the same data folder, so preferences and cached bundles survive as
    /// they would for a player.
    /// </summary>
    private void Restart()
    {
        App.Quit();
        App.Stop();
        App.Start(DataFolder, 1280, 720);
        Connect();
    }
}
