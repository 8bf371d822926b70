namespace Solitaire.ABRes;

/// <summary>
/// Downloads the hash list and bundles. Each gets four attempts, the last two from the other root, and four more whenever
/// the network comes back.
/// </summary>
public sealed partial class UpdateMgr : PersistentLoader<UpdateMgr>
{
    private const string kRemoteFolder = "u2d/varnel5/abs/Android/";
    private const string kUsingGCFirstKey = "LumoUpdateMgr_UsingGCFirst";
    private const int kAttemptsPerRoot = 2;
    private const int kMaxRetries = 3;
    private const float kRetryUpdateInterval = 1;
    private const float kNetworkReachablityUpdateInterval = 10;

    private Reachability m_oldNetworkReachablity;
    private float m_networkReachablityTimer;
    private float m_retryTimer;

    /// <summary>Whether the cloud-storage root, the first of the roots, is tried before the content-delivery root.</summary>
    public bool usingGCFirst
    {
        get => Preferences.GetInt(kUsingGCFirstKey, 1) == 1;
        set
        {
            Preferences.SetInt(kUsingGCFirstKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>Asking the system takes milliseconds, which is wasted when there is nowhere to download from.</summary>
    private static Reachability CurrentReachability =>
        BundleCache.Roots.Count == 0 ? Reachability.NotReachable : Device.Reachability;

    protected override void OnStart() => m_oldNetworkReachablity = CurrentReachability;

    protected override void OnUpdate()
    {
        m_retryTimer += Time.Delta;
        if (m_retryTimer >= kRetryUpdateInterval)
        {
            RetryHashInfo(Time.Delta);
            RetryDownloads(Time.Delta);
        }

        m_networkReachablityTimer += Time.Delta;
        if (m_networkReachablityTimer >= kNetworkReachablityUpdateInterval)
        {
            m_networkReachablityTimer = 0;
            CheckReachability();
        }
    }

    protected override void OnQuit() => StopAllRequest();

    private void CheckReachability()
    {
        var reachability = CurrentReachability;
        if (reachability != m_oldNetworkReachablity && reachability != Reachability.NotReachable)
        {
            RestartHashInfo();
            RestartDownloads();
        }
        m_oldNetworkReachablity = reachability;
    }

    /// <summary>
    /// Where the attempt after that many failures goes. Without roots it is no web address, and the attempt fails.
    /// </summary>
    private string FolderUrl(int failures)
    {
        var roots = BundleCache.Roots;
        if (roots.Count == 0)
            return kRemoteFolder;
        bool isCloudStorage = failures < kAttemptsPerRoot ? usingGCFirst : !usingGCFirst;
        return $"{(isCloudStorage ? roots[0] : roots[^1]).TrimEnd('/')}/{kRemoteFolder}";
    }
}
