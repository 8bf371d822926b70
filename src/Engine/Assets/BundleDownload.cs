namespace Engine;

/// <summary>Fetches one bundle, from the <see cref="BundleCache"/> when that has it. It is done in a later frame.</summary>
public sealed class BundleDownload
{
    private readonly HttpRequest? m_request;
    private bool m_isAborted;

    /// <param name="folderUrl">The address that the name is appended to, ending in "/".</param>
    /// <param name="hash">The version wanted, as 32 hexadecimal digits; without one the cache is not used.</param>
    public BundleDownload(string folderUrl, string name, string? hash, float timeoutSeconds)
    {
        if (!Bundle.IsValidName(name))
        {
            App.Post(() => Finish(null, $"\"{name}\" is not a bundle name."));
        }
        else if (BundleCache.Find(name, hash) is { } cached)
        {
            App.Post(() => Finish(cached, null));
        }
        else
        {
            m_request = Http.Get(folderUrl + string.Join('/', name.Split('/').Select(Uri.EscapeDataString)));
            m_request.TimeoutSeconds = timeoutSeconds;
            m_request.Send(reply =>
            {
                var bundle = reply.Error == null ? Bundle.FromStream(new MemoryStream(reply.Body)) : null;
                if (bundle != null)
                    BundleCache.Store(name, hash, reply.Body);
                Finish(bundle, reply.Error);
            });
        }
    }

    public bool IsDone { get; private set; }

    /// <summary>Why nothing arrived; null when something did.</summary>
    public string? Error { get; private set; }

    /// <summary>Null after an error, and when what arrived is not a bundle.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Bundle != null ? 1 : m_request?.Progress ?? 0;

    public void Abort()
    {
        m_isAborted = true;
        m_request?.Abort();
    }

    private void Finish(Bundle? bundle, string? error)
    {
        (Bundle, Error) = m_isAborted ? (null, "The download was aborted.") : (bundle, error);
        IsDone = true;
    }
}
