/*
 * Opens a list of local bundles one by one, with DoPreloadAssetBundle passed as the completion of
 * each open so that it calls itself until the index reaches the end. The list must be set first: a
 * null list returns without any callback, while an empty one completes at once.
 */
namespace Solitaire.ABRes;

public sealed partial class ResMgr
{
    private readonly List<ABCreateRequestGroup> allABCreateRequests = [];
    private int assetBundleLoadIndex;

    public delegate void LoadABAsyncCompleted();

    /// <summary>The plain local bundles that <see cref="DoPreloadAssetBundle"/> opens.</summary>
    public List<string>? allAssetBundlesWaitingForLoad { get; set; }

    public LoadABAsyncCompleted? allAssetBundleLoaded { get; set; }

    /// <summary>Opens the waiting bundles one after another, then calls <see cref="allAssetBundleLoaded"/>.</summary>
    public void DoPreloadAssetBundle()
    {
        if (allAssetBundlesWaitingForLoad == null)
            return;
        // The index moves on before the call, because a bundle that is already open completes
        // inside it and re-enters this method.
        if (assetBundleLoadIndex >= allAssetBundlesWaitingForLoad.Count)
            allAssetBundleLoaded?.Invoke();
        else
            PreloadAssetBundleAsync(allAssetBundlesWaitingForLoad[assetBundleLoadIndex++], DoPreloadAssetBundle);
    }

    public void PreloadAssetBundleAsync(string abName, LoadABAsyncCompleted? completed)
    {
        if (AssetBundleIsLoaded(abName))
        {
            completed?.Invoke();
            return;
        }

        // Nothing is opened here; the Lazy does it when the posted call reads its Value.
        var request = new Lazy<Bundle?>(() => Bundle.Open(abName));
        allABCreateRequests.Add(new ABCreateRequestGroup(request, abName, completed));
        App.Post(() => PreloadAssetBundleFinished(request));
    }

    private void PreloadAssetBundleFinished(Lazy<Bundle?> req)
    {
        var group = allABCreateRequests.Single(pending => pending.request == req);
        // Keep ignores a null bundle and the completion still runs, so one failed open does not
        // stop the list.
        Keep(group.abName, req.Value);
        allABCreateRequests.Remove(group);
        group.completed?.Invoke();
    }

    private sealed record ABCreateRequestGroup(Lazy<Bundle?> request, string abName, LoadABAsyncCompleted? completed);
}
