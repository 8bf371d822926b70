namespace Solitaire.ABRes;

/// <summary>The main asset loader: opens local bundles, downloads the others, and keeps them all open.</summary>
public sealed partial class ResMgr : PersistentLoader<ResMgr>
{
    private const string kCacheInfoKey = "VX.ResMgr.ABCacheInfo.";

    private readonly Dictionary<string, Bundle> assetBundles = [];

    /// <summary>Whether the bundle is shipped with the game.</summary>
    public static bool IsLocal(string abName) =>
        BuiltinText.Get("LocalResourceConfig")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).Contains(abName) == true;

    /// <summary>Opens a bundle of the local list, at once despite the name.</summary>
    public bool LoadABAsync(string abName) => IsLocal(abName) && Keep(abName, AesStream.OpenLocalBundle(abName));

    /// <summary>An open bundle or a local one, listed or not, by its name in any case.</summary>
    public Bundle? GetAssetBundle(string abName)
    {
        abName = abName.ToLowerInvariant();
        if (!AssetBundleIsLoaded(abName))
            Keep(abName, AesStream.OpenLocalBundle(abName));
        return assetBundles.GetValueOrDefault(abName);
    }

    public bool AssetBundleIsLoaded(string abName) => assetBundles.ContainsKey(abName);

    /// <summary>Never downloads: null when the bundle is neither open nor local, or lacks the asset.</summary>
    public T? LoadAsset<T>(string abName, string assetName) where T : class => OpenOrLocal(abName)?.Load<T>(assetName);

    /// <summary>Whether the bundle has been downloaded into the cache, in this run or an earlier one.</summary>
    public bool GetAssetBunloadIsCached(string abName) => GetAbCacheInfo(abName) == 1;

    public void SetABCached(string abName)
    {
        PlayerPrefsMgr.SetInt(kCacheInfoKey + abName, 1, backup: false);
        PlayerPrefsMgr.Save(directly: false);
    }

    private static int GetAbCacheInfo(string abName) => PlayerPrefsMgr.GetInt(kCacheInfoKey + abName, 0);

    private Bundle? OpenOrLocal(string abName) =>
        AssetBundleIsLoaded(abName) || LoadABAsync(abName) ? assetBundles[abName] : null;

    private bool Keep(string abName, Bundle? bundle)
    {
        if (bundle != null)
            assetBundles[abName] = bundle;
        return bundle != null;
    }
}
