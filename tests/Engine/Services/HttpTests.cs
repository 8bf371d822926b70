/*
 * Runs Http requests against a TcpListener on the local machine that plays the server by hand. A
 * test sends a request, Answer reads it and writes a raw reply, and Finish waits for the outcome
 * and runs the frame that delivers it. Until that frame a request is not done, even if it has
 * already failed.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Tests;

public class HttpTests : EngineTest
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Url then reads from the started listener.
    /// </summary>
    private readonly TcpListener m_server = new(IPAddress.Loopback, 0);

    public HttpTests()
    {
        m_server.Start();
        // A proxy set on the machine must not come between the client and the local server.
        Http.Handler = new SocketsHttpHandler { UseProxy = false };
    }

    private string Url => $"http://{m_server.LocalEndpoint}/path";

    public override void Dispose()
    {
        m_server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\nETag: \"v2\"\r\n\r\nhi", 200, "hi", false)]
    [InlineData("304 Not Modified\r\nETag: \"v2\"\r\n\r\n", 304, "", false)]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\nETag: \"v2\"\r\n\r\nno", 404, "no", true)]
    [InlineData("200 OK\r\nContent-Length: 99\r\n\r\ncut short", 0, "", true)]
    public void AReplyIsDeliveredInAFrame(string reply, int status, string text, bool fails)
    {
        // The body ends in a line break so that Answer can read it as a line and know that the
        // request is complete.
        var request = Http.Post(Url, "{}\n"u8.ToArray(), "application/json");
        request.Headers["If-None-Match"] = "\"v1\"";
        request.Send();

        var received = Answer(reply);
        Assert.False(request.IsDone);
        Finish(request);

        Assert.Superset(new HashSet<string> { "POST /path HTTP/1.1", "If-None-Match: \"v1\"", "Content-Type: application/json" },
            received);
        Assert.Equal((status, text, fails), (request.Status, request.Text, request.Error != null));
        // The header is looked up in lower case although the server sends it as ETag.
        Assert.Equal(status == 0 ? null : "\"v2\"", request.ResponseHeader("etag"));
    }

    [Fact]
    public void ATimeOutAnAbortAndABadAddressEndWithAnError()
    {
        // Nothing accepts or answers this connection, so the time limit has to end it.
        var slow = Http.Get(Url);
        slow.TimeoutSeconds = 0.05f;
        var aborted = Http.Get(Url).Send();
        aborted.Abort();
        HttpRequest[] requests = [slow.Send(), aborted, Http.Get("/user/info_data").Send(), Http.Get("file:///etc/hosts").Send()];

        Assert.DoesNotContain(requests, request => request.IsDone);
        Array.ForEach(requests, Finish);
        Assert.All(requests, request => Assert.NotNull(request.Error));
    }

    /// <summary>
    /// Blocks until a client connects and returns the request's lines without the body. Closing the
    /// connection on return is what cuts the reply short when it promises 99 bytes.
    /// </summary>
    private HashSet<string> Answer(string reply)
    {
        using var client = m_server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var lines = new HashSet<string>();
        while (reader.ReadLine() is { } line and not "{}")
            lines.Add(line);
        client.GetStream().Write(Encoding.ASCII.GetBytes("HTTP/1.1 " + reply));
        return lines;
    }

    private void Finish(HttpRequest request)
    {
        Http.WaitForReplies(TimeSpan.FromSeconds(30));
        RunFrames();
        Assert.True(request.IsDone);
    }
}
