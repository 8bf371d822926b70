/*
 * Starts the game, wins three rounds and asks for a video while a replacement HTTP handler records
 * requests. Default settings must leave the record empty, while configured bundle roots must fill
 * it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Threading;

namespace Solitaire.Tests;

public sealed class OfflineTests : PlayingTest
{
    /// <summary>The second case shows that the counting would see a request if the game made one.</summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"bundleRoots": ["http://192.0.2.1/a/", "http://192.0.2.1/b/"]}""", true)]
    public void WithDefaultSettingsTheGameAsksNothingOfTheNetwork(string settings, bool isOnline)
    {
        var network = new CountingHandler();
        RestartHost(settings);
        // The handler must be in place before StartGame, or requests made during the start would
        // go unrecorded.
        Http.Handler = network;

        StartGame();
        for (int win = 0; win < 3; win++)
        {
            GameMgr.S.Win();
            RunSeconds(1);
            GameMgr.S.StartGradedGame();
            RunSeconds(1);
        }
        KrAd.ShowVideoOnly("t");
        RunSeconds(5);
        Http.WaitForReplies(TimeSpan.FromSeconds(5));
        RunFrames(2);
        TakeErrors();

        Assert.Equal(isOnline, !network.Requests.IsEmpty);
    }

    private sealed class CountingHandler : HttpMessageHandler
    {
        /// <summary>
        /// A concurrent queue, because HTTP requests can be sent from several threads.
        /// </summary>
        public ConcurrentQueue<Uri?> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests.Enqueue(request.RequestUri);
            // Answering at once with 503 keeps even the online case from reaching a real server.
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
        }
    }
}
