/*
 * Turns text into UTF-8 POST requests in two ways: PostJsonRequest leaves sending and disposal to
 * its caller, while DoPost does both itself in a routine of this component.
 */
using System.Text;

namespace Solitaire;

/// <summary>Builds and sends the game's POST requests.</summary>
public sealed class ZuNetwork : ZuService<ZuNetwork>
{
    public delegate void OnNetworkResponse(HttpRequest request, string requestId);

    /// <summary>A request that is not sent yet.</summary>
    public static HttpRequest PostJsonRequest(string url, string json) =>
        Http.Post(url, Encoding.UTF8.GetBytes(json), "application/json");

    /// <summary>
    /// The callback runs on failure too, so it has to check the request, and it must read what it
    /// needs before returning, because the request is disposed right afterwards.
    /// </summary>
    public void DoPost(string url, string data, OnNetworkResponse? callback, string requestId)
    {
        StartRoutine(Exchange());

        IEnumerable<Wait> Exchange()
        {
            using var request = Http.Post(url, Encoding.UTF8.GetBytes(data), "application/x-www-form-urlencoded").Send();
            yield return Wait.Until(() => request.IsDone);
            callback?.Invoke(request, requestId);
        }
    }
}
