/*
 * Runs the requests of ZuIServer against a real HTTP server on the loopback address. RestartHost
 * points serverUrl at that server, AskForReward sends one request and runs frames until the event
 * brings the reply. The tests then compare what the server received with what the subscribers were
 * told.
 */
using System.Text;

namespace Solitaire.Tests;

public class ServerClientTests : GameTest
{
    /// <summary>
    /// An empty body is a success without a result, while an "err" member turns a 200 into an
    /// error. A status of 500 is an error even with valid JSON in the body.
    /// </summary>
    [Theory]
    [InlineData(200, """{"coins":5}""", """{"coins":5}""", null)]
    [InlineData(200, "[1,2]", "[1,2]", null)]
    [InlineData(200, "", null, null)]
    [InlineData(200, """{"err":"bad"}""", null, "bad")]
    [InlineData(200, "ok", null, "JsonException")]
    [InlineData(200, "\u00ff\u00fe", null, "NotSupportedException")]
    [InlineData(500, "{}", null, "HTTP 500 -")]
    public void ARequestIsPostedAsJsonAndItsReplyReachesTheSubscribers(int status, string body, string? result, string? error)
    {
        using var server = new LoopbackServer { Answer = _ => new(status, Encoding.Latin1.GetBytes(body)) };
        RestartHost($$"""{"serverUrl":"{{server.Url}}"}""");

        var reply = AskForReward();

        var request = Assert.Single(server.Requests);
        string sent = $$"""{"uid":"{{NzJni.GetDeviceId()}}","id":3}""";
        Assert.Equal(("/user/get_reward", "application/json", sent), (request.Path, request.Headers["Content-Type"], request.Body));
        Assert.Equal((result, error, sent), reply);
    }

    /// <summary>
    /// The failure has to arrive through the event, because AskForReward waits for nothing else and
    /// an exception from the call would fail the test.
    /// </summary>
    [Fact]
    public void WithNoServerConfiguredARequestFailsThroughItsEvent() => Assert.NotNull(AskForReward().Error);

    private (string? Result, string? Error, string Sent) AskForReward()
    {
        (string?, string?, string)? reply = null;
        // Subscribing comes before the request so that an early reply is not missed. The tuple is
        // nullable to tell "no reply yet" from a reply whose result and error are both null.
        ZuIServer.S.eventGetRewards += (result, error, sent) => reply = (result?.ToJsonString(), error, sent.ToJsonString());
        ZuIServer.S.GetRewards(3);
        // Frames must run during the wait, since a reply handed over on the game loop would
        // otherwise never arrive. The 20 seconds turn a lost reply into a failure instead of a
        // hang.
        Assert.True(System.Threading.SpinWait.SpinUntil(() =>
        {
            RunFrames();
            return reply != null;
        }, TimeSpan.FromSeconds(20)));
        return reply.GetValueOrDefault();
    }
}
