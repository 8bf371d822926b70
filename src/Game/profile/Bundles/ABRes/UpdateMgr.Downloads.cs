namespace Solitaire.ABRes;

public sealed partial class UpdateMgr
{
    private const float kBundleTimeoutSeconds = 180;
    private const float kBundleCooldownSeconds = 30;

    private readonly SharedRequests<AssetBundleWebRequest> m_abWebRequests = new();

    /// <summary>Takes a reference to the download of a bundle, and starts it when it is the first.</summary>
    public AssetBundleWebRequest UpdateABBundle(string abName)
    {
        if (m_abWebRequests.Share(abName) is { } running)
            return running;
        var download = new AssetBundleWebRequest(abName);
        m_abWebRequests.Add(abName, download);
        StartRoutine(Attempt(download));
        return download;
    }

    /// <summary>Gives up one reference; the last one aborts the download.</summary>
    public void StopUpdateABBundle(string abName) => m_abWebRequests.Release(abName)?.Abort();

    /// <summary>Aborts the named downloads, whoever still wants them.</summary>
    public void StopRequests(IEnumerable<string> abNames)
    {
        foreach (string abName in abNames)
            m_abWebRequests.Remove(abName)?.Abort();
    }

    public void StopAllRequest() => StopRequests(m_abWebRequests.All.Select(download => download.assetBundleName));

    public AssetBundleWebRequest? GetRequest(string abName) => m_abWebRequests.Find(abName);

    private IEnumerable<Wait> Attempt(AssetBundleWebRequest download)
    {
        string name = download.assetBundleName;
        string? hash = GetABHashInfo().GetValueOrDefault(name);
        var request = new BundleDownload(FolderUrl(download.retryTimes), name, hash, kBundleTimeoutSeconds);
        download.webRequest = request;
        yield return Wait.Until(() => request.IsDone);

        download.webRequest = null;
        if (request.Error != null)
        {
            download.retryTimes++;
            download.retryCooldown = 0;
            yield break;
        }

        (download.assetBundle, download.hashCode, download.isDone) = (request.Bundle, hash, true);
        m_abWebRequests.Finish(name, download);
    }

    private void RetryDownloads(float seconds)
    {
        foreach (var download in m_abWebRequests.All)
        {
            if (download.webRequest != null || download.retryTimes > kMaxRetries)
                continue;
            download.retryCooldown += seconds;
            if (download.retryCooldown >= kBundleCooldownSeconds)
            {
                download.retryCooldown = 0;
                StartRoutine(Attempt(download));
            }
        }
    }

    private void RestartDownloads()
    {
        foreach (var download in m_abWebRequests.All.Where(download => download.webRequest == null))
        {
            (download.retryTimes, download.retryCooldown) = (0, 0);
            StartRoutine(Attempt(download));
        }
    }

    /// <summary>The download of one bundle, over all its attempts. A routine yields it to wait until it is done.</summary>
    public sealed class AssetBundleWebRequest(string assetBundleName)
    {
        public string assetBundleName { get; } = assetBundleName;

        /// <summary>Null when the hash list does not name the bundle.</summary>
        public string? hashCode { get; internal set; }

        public Bundle? assetBundle { get; internal set; }

        /// <summary>Null between attempts.</summary>
        public BundleDownload? webRequest { get; internal set; }

        public int retryTimes { get; internal set; }

        public float retryCooldown { get; internal set; }

        public bool isDone { get; internal set; }

        public float progress => webRequest?.Progress ?? 0;

        public static implicit operator Wait(AssetBundleWebRequest download) => Wait.Until(() => download.isDone);

        /// <summary>
        /// Ends the running attempt and the waiting. The download stays registered until it is released or stopped.
        /// </summary>
        public void Abort()
        {
            webRequest?.Abort();
            isDone = true;
        }
    }
}
