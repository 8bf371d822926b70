/*
 * Keeps the map from bundle name to hash that bundle downloads read, and refreshes it from the
 * server. The map is parsed from the stored text on first use and replaced whole when a newer list
 * parses. DownloadHashInfo makes one attempt and only records a failure; RetryHashInfo, driven by
 * OnUpdate, and RestartHashInfo, called when the network returns, start the next one.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Solitaire.ABRes;

public sealed partial class UpdateMgr
{
    private const string kHashListName = "hashs.json";
    private const string kHashInfoKey = "ABHashInfo";
    private const string kETagKey = "HttpRequestEtag";
    private const float kHashListTimeoutSeconds = 60;
    private const float kHashListCooldownSeconds = 5;

    private Dictionary<string, string>? m_abHashInfo;
    private bool abHashInfoNeedRetry;
    private float abHashInfoRetryCooldown;

    /// <summary>Failed attempts since the network last came back.</summary>
    public int abHashInfoRetryTimes { get; private set; }

    /// <summary>Asks the server for a newer hash list.</summary>
    public Routine UpdateABHashInfo() => StartRoutine(DownloadHashInfo());

    /// <summary>The hash of each bundle, by name.</summary>
    public IReadOnlyDictionary<string, string> GetABHashInfo()
    {
        if (m_abHashInfo == null)
            ParseABHashInfo(Preferences.GetString(kHashInfoKey, ""));
        // If the stored text is missing or does not parse, an empty map is kept, so later calls do
        // not parse again.
        return m_abHashInfo ??= [];
    }

    /// <summary>Takes a hash list into use and stores it. False, with nothing changed, when it does not parse.</summary>
    public bool SetABHashInfoStr(string strHashInfo)
    {
        if (!ParseABHashInfo(strHashInfo))
            return false;
        Store(kHashInfoKey, strHashInfo);
        return true;
    }

    public bool ParseABHashInfo(string? strHashInfo)
    {
        if (JsonHelper.ToObject(strHashInfo) is not JsonObject list)
            return false;
        // Members with a null or empty value are dropped: {"a":"x","b":null} keeps only a.
        // ToDictionary meets no key twice, since JsonHelper rejects duplicate properties.
        m_abHashInfo = list.Select(member => (member.Key, Hash: member.Value?.ToString() ?? ""))
            .Where(member => member.Hash != "").ToDictionary();
        return true;
    }

    public string GetHttpRequestETag(string requestName) => Preferences.GetString(kETagKey + requestName, "");

    public void SetHttpRequestETag(string requestName, string eTagStr) => Store(kETagKey + requestName, eTagStr);

    private static void Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    private IEnumerable<Wait> DownloadHashInfo()
    {
        using var request = Http.Get(FolderUrl(abHashInfoRetryTimes) + kHashListName);
        request.TimeoutSeconds = kHashListTimeoutSeconds;
        // With a stored tag the server can answer "not modified" instead of sending the list;
        // without one the header is left out.
        if (GetHttpRequestETag(kHashListName) is { Length: > 0 } eTag)
            request.Headers["If-None-Match"] = eTag;
        // Cleared before sending, so that neither a retry nor a restart begins a second download
        // while this one runs.
        abHashInfoNeedRetry = false;
        request.Send();
        yield return Wait.Until(() => request.IsDone);

        if (request.Error != null)
        {
            abHashInfoNeedRetry = true;
            abHashInfoRetryTimes++;
            abHashInfoRetryCooldown = 0;
            yield break;
        }

        // The tag of a list that did not parse would get "not modified" from then on, and pin the old list.
        if (request.Status == (int)HttpStatusCode.OK && SetABHashInfoStr(request.Text))
            SetHttpRequestETag(kHashListName, request.ResponseHeader("ETag") ?? "");
        // After two failures FolderUrl switches roots, so this answer came from the second choice
        // and the stored preference is swapped. Bundle downloads use the same preference.
        if (abHashInfoRetryTimes >= kAttemptsPerRoot)
            usingGCFirst = !usingGCFirst;
    }

    private void RetryHashInfo(float seconds)
    {
        // The fourth failure makes the count 4, above kMaxRetries, and the retries end until
        // RestartHashInfo sets it back to 0.
        if (!abHashInfoNeedRetry || abHashInfoRetryTimes > kMaxRetries)
            return;
        abHashInfoRetryCooldown += seconds;
        if (abHashInfoRetryCooldown >= kHashListCooldownSeconds)
            UpdateABHashInfo();
    }

    private void RestartHashInfo()
    {
        if (!abHashInfoNeedRetry)
            return;
        (abHashInfoRetryTimes, abHashInfoRetryCooldown) = (0, 0);
        UpdateABHashInfo();
    }
}
