namespace Solitaire.ABRes;

/// <summary>Running requests by key, each with the number of callers that still want it.</summary>
internal sealed class SharedRequests<T> where T : class
{
    private readonly Dictionary<string, (T Request, int Count)> m_entries = [];

    /// <summary>A copy, so that requests may come and go while it is walked.</summary>
    public T[] All => m_entries.Count == 0 ? [] : [.. m_entries.Values.Select(entry => entry.Request)];

    public T? Find(string key) => m_entries.GetValueOrDefault(key).Request;

    /// <summary>Takes one more reference to the running request, if there is one.</summary>
    public T? Share(string key)
    {
        if (!m_entries.TryGetValue(key, out var entry))
            return null;
        m_entries[key] = (entry.Request, entry.Count + 1);
        return entry.Request;
    }

    public void Add(string key, T request) => m_entries[key] = (request, 1);

    /// <summary>Gives up one reference. When it was the last, forgets the request and answers it.</summary>
    public T? Release(string key)
    {
        if (!m_entries.TryGetValue(key, out var entry))
            return null;
        if (entry.Count <= 1)
            return Remove(key);
        m_entries[key] = (entry.Request, entry.Count - 1);
        return null;
    }

    public T? Remove(string key) => m_entries.Remove(key, out var entry) ? entry.Request : null;

    /// <summary>Forgets a finished request, and leaves alone a newer one under the same key.</summary>
    public void Finish(string key, T request)
    {
        if (Find(key) == request)
            Remove(key);
    }
}
