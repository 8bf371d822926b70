namespace Solitaire.Host;

/// <summary>Answers the game's native calls on this machine alone: it opens no network connection.</summary>
public sealed class DesktopHost : INativeHost, IDisposable
{
    private readonly CallTable m_calls = new();
    private readonly HostContext m_context;
    private readonly CloudService m_cloud;
    private readonly LinkService m_links;
    private readonly NotificationService m_notifications;

    public DesktopHost(string dataFolder, HostSettings settings)
    {
        BundleCache.Roots = settings.BundleRoots;
        m_context = new HostContext(dataFolder, settings);
        m_links = new LinkService(m_context);
        m_notifications = new NotificationService(m_context);
        var account = new AccountService(m_context);
        m_cloud = new CloudService(m_context, account);
        IHostService[] services =
        [
            m_links,
            m_notifications,
            account,
            m_cloud,
            new AdService(m_context),
            new MoreGamesService(m_context, m_links),
            new StoreService(m_context),
            new DeviceService(m_context),
            new PrivacyService(m_context),
            new RemoteConfigService(settings),
            new StatisticsService(m_context),
        ];
        foreach (var service in services)
            service.Register(m_calls);
    }

    /// <summary>The game waits for the cloud folder, so that a reply comes in the same frame in every run.</summary>
    public bool IsRepeatable
    {
        get => m_cloud.IsRepeatable;
        init => m_cloud.IsRepeatable = value;
    }

    /// <summary>The names of the sheets above the game, bottom to top.</summary>
    public IEnumerable<string> OpenSheets => Overlay.OpenSheets;

    internal Overlay Overlay => m_context.Overlay;

    public object? Call(string className, string method, object?[] args) => m_calls.Answer(className, method, args);

    public void OpenUrl(string url) => m_links.Open(url);

    /// <summary>To be called a few times a second, also while the window is minimised and no frames run.</summary>
    public void Tick() => m_notifications.ShowDue();

    public void WaitForDisk() => m_context.WaitForDisk();

    public void Dispose()
    {
        m_cloud.Dispose();
        m_context.Dispose();
    }
}
