namespace Engine;

/// <summary>Makes web requests. They start when <see cref="HttpRequest.Send"/> is called.</summary>
public static class Http
{
    private static readonly List<Task> s_exchanges = [];
    private static HttpMessageHandler? s_handler;

    static Http() => App.Stopped += () =>
    {
        s_exchanges.Clear();
        s_handler = null;
    };

    /// <summary>What carries the requests: the network, unless it is replaced.</summary>
    public static HttpMessageHandler Handler
    {
        get => s_handler ??= new SocketsHttpHandler { UseCookies = false };
        set => s_handler = value;
    }

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url, null);

    public static HttpRequest Post(string url, byte[] body, string contentType) =>
        new(HttpMethod.Post, url, body) { Headers = { ["Content-Type"] = contentType } };

    /// <summary>Gives the requests sent since the last call real time to end. For drivers whose frames take none.</summary>
    public static void WaitForReplies(TimeSpan limit)
    {
        Task.WaitAll([.. s_exchanges], limit);
        s_exchanges.Clear();
    }

    internal static void Run(Func<Task> exchange)
    {
        s_exchanges.RemoveAll(task => task.IsCompleted);
        s_exchanges.Add(Task.Run(exchange));
    }
}
