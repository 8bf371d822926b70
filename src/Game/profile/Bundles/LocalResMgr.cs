namespace Solitaire;

/// <summary>Loads assets at once from the bundles shipped with the game, which it keeps open.</summary>
public abstract class LocalResMgr<TSelf> : TSingleton<TSelf> where TSelf : LocalResMgr<TSelf>, new()
{
    private readonly Dictionary<string, Bundle> assetBundles = [];

    /// <summary>Null when the bundle or the asset is missing. A text asset is a <see cref="string"/>.</summary>
    public T? LoadAsset<T>(string abName, string assetName, string? resourcesPath = null) where T : class
    {
        if (!assetBundles.ContainsKey(abName) && AesStream.OpenLocalBundle(abName) is { } bundle)
            assetBundles[abName] = bundle;
        return assetBundles.GetValueOrDefault(abName)?.Load<T>(assetName);
    }
}
