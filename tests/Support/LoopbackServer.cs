/*
 * Serves HTTP over a bare socket, so that a test can send replies a proper server would refuse to
 * send. Serve accepts connections in the background and hands each to Respond, which reads one
 * request, records it, asks Answer for the reply and closes the connection. Tests set Answer and
 * read Requests while these tasks run.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Tests;

/// <summary>A real HTTP server on this machine that answers requests as told, wrongly if need be.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port; Url can name it only after Start.
    /// </summary>
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{m_listener.LocalEndpoint}/";

    public Func<Request, Reply> Answer { get; set; } = _ => new Reply(503);

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose() => m_listener.Dispose();

    // Ends with an exception, which nothing awaits, when the listener is disposed.
    private async Task Serve()
    {
        // Respond is not awaited, so a slow answer does not hold up the next connection.
        while (true)
            _ = Respond(await m_listener.AcceptTcpClientAsync());
    }

    private async Task Respond(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        // The path is the second word of a request line such as "GET /a HTTP/1.1".
        var request = new Request((await reader.ReadLineAsync() ?? "").Split(' ')[1], []);
        // The blank line after the headers splits into one piece, fails the pattern and ends the
        // loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [string name, string value])
            request.Headers[name] = value;
        char[] sent = new char[int.Parse(request.Headers.GetValueOrDefault("Content-Length", "0"))];
        if (sent.Length > 0)
            await reader.ReadBlockAsync(sent);
        // Recorded before the reply is sent, so a client that has its reply finds the request in
        // the queue.
        Requests.Enqueue(request = request with { Body = new string(sent) });

        var reply = Answer(request);
        byte[] body = reply.Body ?? [];
        // With a body of 10 bytes and 5 missing, 15 are promised and the connection closes after
        // 10.
        string head = $"HTTP/1.1 {reply.Status} -\r\nConnection: close\r\nContent-Length: {body.Length + reply.MissingBytes}\r\n"
            + (reply.ETag == null ? "" : $"ETag: {reply.ETag}\r\n") + "\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body = "");

    /// <param name="MissingBytes">How many more bytes are promised than sent.</param>
    public sealed record Reply(int Status, byte[]? Body = null, string? ETag = null, int MissingBytes = 0);
}
