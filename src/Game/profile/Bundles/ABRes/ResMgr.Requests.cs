namespace Solitaire.ABRes;

public sealed partial class ResMgr
{
    private readonly SharedRequests<ResLoadRequest> m_resLoadReuqests = new();

    /// <summary>Loads an asset, downloading its bundle if need be. Callers that want the same asset share one request.</summary>
    public ResLoadRequest LoadAssetAsync(string abName, string assetName)
    {
        var bundle = OpenOrLocal(abName);
        string key = KeyOf(abName, assetName);
        if (m_resLoadReuqests.Share(key) is { } running)
            return running;

        var request = new ResLoadRequest(abName, assetName);
        m_resLoadReuqests.Add(key, request);
        if (bundle != null)
            LoadFrom(bundle, request);
        else
            StartRoutine(DownloadAndLoad(request));
        return request;
    }

    /// <summary>Gives up one reference; the last one ends the request and lets go of its download.</summary>
    public void StopLoadAssetAsync(string abName, string assetName)
    {
        if (m_resLoadReuqests.Release(KeyOf(abName, assetName)) is not { } request)
            return;
        UpdateMgr.Existing?.StopUpdateABBundle(abName);
        request.isDone = true;
    }

    /// <summary>Starts to download a bundle that will be needed soon, unless it is open.</summary>
    public void PreLoadWebRes(string abName)
    {
        if (!AssetBundleIsLoaded(abName))
            StartRoutine(DownloadAhead(abName));
    }

    private static string KeyOf(string abName, string assetName) => $"{abName}_{assetName}";

    private IEnumerable<Wait> DownloadAhead(string abName)
    {
        var download = UpdateMgr.S.UpdateABBundle(abName);
        yield return download;
        if (Keep(abName, download.assetBundle))
            SetABCached(abName);
    }

    private IEnumerable<Wait> DownloadAndLoad(ResLoadRequest request)
    {
        var download = UpdateMgr.S.UpdateABBundle(request.abName);
        yield return download;
        if (Keep(request.abName, download.assetBundle) && !string.IsNullOrEmpty(download.hashCode))
            SetABCached(request.abName);
        LoadFrom(download.assetBundle, request);
    }

    private void LoadFrom(Bundle? bundle, ResLoadRequest request)
    {
        if (bundle != null)
            bundle.LoadAsync(request.assetName, Finish);
        else
            Finish(null);

        void Finish(object? asset)
        {
            request.asset = asset;
            request.isDone = true;
            m_resLoadReuqests.Finish(KeyOf(request.abName, request.assetName), request);
        }
    }

    /// <summary>An asset on its way. A routine yields it to wait until it is done.</summary>
    public sealed class ResLoadRequest(string abName, string assetName)
    {
        public string abName { get; } = abName;

        public string assetName { get; } = assetName;

        /// <summary>Null when the load failed.</summary>
        public object? asset { get; internal set; }

        public bool isDone { get; internal set; }

        public static implicit operator Wait(ResLoadRequest request) => Wait.Until(() => request.isDone);

        /// <summary>
        /// Gives up one reference. A finished request has none, and must not release a newer one for the same asset.
        /// </summary>
        public void Abort()
        {
            if (!isDone)
                Existing?.StopLoadAssetAsync(abName, assetName);
        }
    }
}
