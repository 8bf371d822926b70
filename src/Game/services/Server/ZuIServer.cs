/*
 * Sends the game's requests and reports each outcome on the event that belongs to the request. A
 * public method builds a body and hands it to Request, whose routine sends it, waits until it is
 * done and passes it to OnResponse; Read then splits the reply into result and error. AuthFacebook
 * sends just the uid and token it is given, while the other requests take their body from
 * SetPostData, which adds the device id.
 */
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Solitaire;

/// <summary>The client of the game server: JSON by POST, each reply on its request's event. Nothing is retried.</summary>
public sealed class ZuIServer : TOrbSingleton<ZuIServer>
{
    private const float kTimeoutSeconds = 60;

    public delegate void OnKeyInvalid();

    public event OnServerResponse? eventAuthFacebook;

    public event OnServerResponse? eventSetName;

    public event OnServerResponse? eventRewardData;

    public event OnServerResponse? eventGetRewards;

#pragma warning disable CS0067 // The server's interface has these too, but no request of this game leads to them.
    public event OnKeyInvalid? eventKeyInvalid;

    public event OnServerResponse? eventMail;

    public event OnServerResponse? eventSendMail;

    public event OnServerResponse? eventDeleteMail;

    public event OnServerResponse? eventUserSaveData;
#pragma warning restore CS0067

    /// <summary>Null only while the application quits.</summary>
    public static ZuIServer? Current => S;

    public void AuthFacebook(string uid, string token) =>
        Request("/_auth/facebook", new JsonObject { ["uid"] = uid, ["token"] = token }, () => eventAuthFacebook);

    public void SetName(JsonObject? data) => Request("/user/set_name", SetPostData(data), () => eventSetName);

    public void QueryRewards() => Request("/user/info_data", SetPostData(null), () => eventRewardData);

    public void GetRewards(int rewardId)
    {
        var body = SetPostData(null);
        body["id"] = rewardId;
        Request("/user/get_reward", body, () => eventGetRewards);
    }

    /// <summary>
    /// Writes into the caller's own object when one is given, and overwrites a "uid" already in it;
    /// null starts a new body.
    /// </summary>
    public JsonObject SetPostData(JsonObject? data)
    {
        data ??= [];
        data["uid"] = NzJni.GetDeviceId();
        return data;
    }

    public HttpRequest PostRequest(string url, JsonObject data) => ZuNetwork.PostJsonRequest(url, data.ToJsonString());

    /// <summary>
    /// Subscribers never get a result together with an error: a reply that carries "err" is parsed,
    /// but handed on as null with the error text.
    /// </summary>
    public void OnResponse(HttpRequest request, JsonObject postData, OnServerResponse? events)
    {
        var (result, error) = Read(request);
        events?.Invoke(error == null ? result : null, error, postData);
    }

    /// <summary>
    /// The order matters: a transport error wins over the body, the bytes are checked before they
    /// are used as text, and an empty reply counts as success with a null result. A reply that does
    /// not parse becomes an error, as does one with an "err" entry.
    /// </summary>
    private static (JsonNode? Result, string? Error) Read(HttpRequest request)
    {
        if (request.Error != null)
            return (null, request.Error);
        if (!Utf8.IsValid(request.Body))
            return (null, "NotSupportedException");
        if (request.Text == "")
            return (null, null);
        var result = JsonHelper.ToObject(request.Text);
        return (result, result == null ? "JsonException" : JsonHelper.GetString(result, "err", null));
    }

    /// <summary>The reply goes to those who are the <paramref name="subscribers"/> when it arrives.</summary>
    private void Request(string path, JsonObject body, Func<OnServerResponse?> subscribers)
    {
        // The lambda is called only after the wait, so a handler removed in the meantime is not
        // called, and one added in the meantime is. The request is disposed when the routine ends,
        // after the handlers have run.
        StartRoutine(Exchange());

        IEnumerable<Wait> Exchange()
        {
            using var request = PostRequest(HostSystem.GetServerUrl().TrimEnd('/') + path, body);
            request.TimeoutSeconds = kTimeoutSeconds;
            request.Send();
            yield return Wait.Until(() => request.IsDone);
            OnResponse(request, body, subscribers());
        }
    }
}
