/*
 * Tests the path from encrypted bundle files to loaded assets: AesStream's keystream, the choice
 * to decrypt by bundle name, and the loaders built on top. The first tests work on streams and
 * scratch files made here, the later ones on the shipped bundles. Asynchronous loads finish in
 * later frames, so RunFrames has to come between a request and the check of its result.
 */
namespace Solitaire.Tests;

public sealed class AssetLoadingTests : EngineTest
{
    private static readonly byte[] s_salt = [.. "datas/game"u8];

    // Made with openssl: "kdf ... PBKDF1" gives the key, "enc -aes-128-ecb" the blocks of the counters 1, 2, 3 and 257.
    [Theory]
    [InlineData(0, "0f51611d99a62a1fed4fc94391b9064df8a9ef11fe372e8e829854483cade0c2")]
    [InlineData(20, "fe372e8e829854483cade0c28453ae")]
    [InlineData(4096, "170460f9ce94740911cb8b697d414076")]
    public void TheKeystreamMatchesAnIndependentTool(int position, string keystream)
    {
        // Decrypting zeros yields the bare keystream. Position 20 lies four bytes into the second
        // 16-byte block, and 4096 / 16 = 256 blocks come before counter 257, so seeking must work
        // both inside a block and far ahead.
        using var zeros = new AesStream(new MemoryStream(new byte[position + keystream.Length / 2]), s_salt);
        zeros.Position = position;
        // Two spare bytes on each side must stay zero: the read starts at offset 2 and asks for
        // two bytes more than the stream has left.
        var buffer = new byte[keystream.Length / 2 + 4];

        Assert.Equal(keystream.Length / 2, zeros.Read(buffer, 2, buffer.Length - 2));
        Assert.Equal($"0000{keystream}0000", Convert.ToHexStringLower(buffer));
    }

    [Fact]
    public void TheBundleNameAloneDecidesOnDecryptionAndIsItsSalt()
    {
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "datasets")).FullName;
        string plain = Path.Combine(folder, "plain"), secret = Path.Combine(folder, "secret");
        File.WriteAllBytes(plain, BundleFormat.Write([new BundleEntry("Note", AssetKind.Text, [.. "hello"u8])]));
        // Writing through the stream encrypts, so both files hold the same bundle and differ in
        // the cipher alone.
        using (var cipher = new AesStream(File.Create(secret), s_salt))
            cipher.Write(File.ReadAllBytes(plain));

        static string? Read(string path, string name) =>
            AesStream.AssetBundleDecryption(path, name, "datas")?.Load<string>("note");
        Assert.Equal("hello", Read(plain, "art"));
        Assert.Equal("hello", Read(secret, "datas/game"));
        // A name with "datas" in it is decrypted with itself as salt, so another such name gives
        // garbage. Under "art" the file is read as it stands, which is no bundle either. Both must
        // end in null, not in an exception.
        Assert.Null(Read(secret, "datas/ad"));
        Assert.Null(Read(secret, "art"));
        Assert.Null(Read(secret + "-missing", "datas/game"));
        Assert.StartsWith("www.error:", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void EveryShippedBundleIsListedAndEveryAssetInItLoads()
    {
        string[] names = (BuiltinText.Get("LocalResourceConfig") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("ui", names);
        Assert.All(names, name =>
        {
            Assert.True(ABRes.ResMgr.S.LoadABAsync(name));
            // The bundle was loaded under its listed name; asking in upper case shows that the
            // lookup ignores case.
            var bundle = Assert.IsType<Bundle>(ABRes.ResMgr.S.GetAssetBundle(name.ToUpperInvariant()));
            Assert.All(bundle.AssetNames, asset => Assert.NotNull(bundle.Load<object>(asset)));
            // Opening directly, without the decrypting loader, must fail for exactly the names
            // that contain "datas".
            Assert.Equal(name.Contains("datas"), Bundle.Open(name) == null);
        });
    }

    [Fact]
    public void ASynchronousLoadAnswersNullForWhatIsNotThereAndNeverDownloads()
    {
        Assert.NotNull(ResMgr.S.LoadAsset<Sprite>("ui", "coin"));
        // The asset exists but is no string, so a wrong type answers null just as a missing asset
        // does.
        Assert.Null(ResMgr.S.LoadAsset<string>("ui", "coin"));
        Assert.Null(CardGame.ResMgr.S.LoadAsset<Sprite>("ui", "missing"));
        Assert.Null(ABRes.ResMgr.S.LoadAsset<Sprite>("remote", "coin"));
        Assert.Null(ABRes.UpdateMgr.S.GetRequest("remote"));
    }

    [Fact]
    public void AnAsynchronousLoadEndsInALaterFrameAndThenCannotAbortItsSuccessor()
    {
        var first = ABRes.ResMgr.S.LoadAssetAsync("ui", "coin");
        Assert.False(first.isDone);
        RunFrames();
        Assert.IsType<Sprite>(first.asset);

        var second = ABRes.ResMgr.S.LoadAssetAsync("ui", "coin");
        // The first request is finished, so aborting it must not end the second one, which is for
        // the same asset and still pending.
        first.Abort();
        Assert.False(second.isDone);
    }

    [Fact]
    public void ThePreloaderWorksThroughItsListPastAMissingBundle()
    {
        var loader = ABRes.ResMgr.S;
        int calls = 0;
        // The repeated "ui" and the missing bundle must neither stall the list nor add a callback;
        // "text" at the end proves that the work went on.
        loader.allAssetBundlesWaitingForLoad = ["ui", "missing", "ui", "text"];
        loader.allAssetBundleLoaded = () => calls++;
        loader.DoPreloadAssetBundle();
        RunFrames(4);

        Assert.Equal((1, true, false), (calls, loader.AssetBundleIsLoaded("text"), loader.AssetBundleIsLoaded("missing")));
    }
}
