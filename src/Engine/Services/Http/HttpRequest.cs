using System.Net;
using System.Text;

namespace Engine;

/// <summary>One web request. Whatever happens to it, it is done in a later frame, on the main thread.</summary>
public sealed class HttpRequest : IDisposable
{
    private const int kChunkBytes = 64 * 1024;
    private const string kAborted = "The request was aborted.";

    private readonly CancellationTokenSource m_cancel = new();
    private Reply m_reply = new();
    private volatile float m_progress;
    private bool m_isSent;
    private bool m_isAborted;

    internal HttpRequest(HttpMethod method, string url, byte[]? upload) => (Method, Url, Upload) = (method, url, upload);

    public HttpMethod Method { get; }

    public string Url { get; }

    public byte[]? Upload { get; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The limit for the whole exchange; 0 for none.</summary>
    public float TimeoutSeconds { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>The share of the reply that has arrived, 0 to 1.</summary>
    public float Progress => m_progress;

    /// <summary>Why it failed: no reply, or a status of 400 or more. Null for a success, 304 included.</summary>
    public string? Error => m_reply.Error;

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int Status => m_reply.Status;

    public byte[] Body => m_reply.Body;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public string? ResponseHeader(string name) => m_reply.Headers.GetValueOrDefault(name);

    public HttpRequest Send(Action<HttpRequest>? onDone = null)
    {
        if (m_isSent)
            throw new InvalidOperationException("A request can be sent only once.");
        m_isSent = true;

        void Finish(Reply reply) => App.Post(() =>
        {
            m_reply = m_isAborted ? new Reply { Error = kAborted } : reply;
            IsDone = true;
            onDone?.Invoke(this);
        });

        if (Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            var handler = Http.Handler;
            var message = CreateMessage(uri);
            if (TimeoutSeconds > 0)
                m_cancel.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
            Http.Run(async () => Finish(await Exchange(handler, message)));
        }
        else
        {
            Finish(new Reply { Error = $"\"{Url}\" is not a web address." });
        }
        return this;
    }

    /// <summary>Ends an unfinished request with an error.</summary>
    public void Abort()
    {
        m_isAborted = true;
        m_cancel.Cancel();
    }

    public void Dispose() => Abort();

    private HttpRequestMessage CreateMessage(Uri uri)
    {
        var message = new HttpRequestMessage(Method, uri) { Content = Upload is null ? null : new ByteArrayContent(Upload) };

        // A line break in a value would start a header of its own.
        foreach (var (name, value) in Headers.Where(header => !header.Value.AsSpan().ContainsAny('\r', '\n')))
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private async Task<Reply> Exchange(HttpMessageHandler handler, HttpRequestMessage message)
    {
        try
        {
            using var client = new HttpMessageInvoker(handler, disposeHandler: false);
            using var response = await client.SendAsync(message, m_cancel.Token);
            return new Reply
            {
                Status = (int)response.StatusCode,
                Error = response.StatusCode >= HttpStatusCode.BadRequest
                    ? $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"
                    : null,
                Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                    .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
                Body = await Download(response.Content),
            };
        }
        catch (Exception e)
        {
            // Nothing awaits this task: a failure of any kind has to reach the caller as the request's error.
            return new Reply { Error = m_cancel.IsCancellationRequested ? "The request timed out." : e.Message };
        }
    }

    private async Task<byte[]> Download(HttpContent content)
    {
        using var source = await content.ReadAsStreamAsync(m_cancel.Token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[kChunkBytes];
        while (await source.ReadAsync(chunk, m_cancel.Token) is > 0 and int count)
        {
            body.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and long length)
                m_progress = Math.Min(1, (float)body.Length / length);
        }
        m_progress = 1;
        return body.ToArray();
    }

    private sealed class Reply
    {
        public int Status { get; init; }

        public string? Error { get; init; }

        public Dictionary<string, string> Headers { get; init; } = [];

        public byte[] Body { get; init; } = [];
    }
}
