using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>The cloud save: a slot for each install and a slot for the account.</summary>
internal sealed class CloudService(HostContext host, AccountService account) : IHostService
{
    private const int kNotAuthorisedError = 1;
    private const int kStorageError = 2;

    private readonly CloudSlots m_slots =
        new(Path.Combine(host.DataFolder, host.Settings.CloudFolder is "" ? "cloud" : host.Settings.CloudFolder));

    private bool m_isAuthorised;

    public void Register(CallTable calls)
    {
        calls.Ignore(kCloud, "start");
        calls.Add(kCloud, "isAuthorized", () => m_isAuthorised);
        calls.Add(kCloud, "authFacebook", Authorise);
        calls.Add(kCloud, "pullData", () =>
            Reply.Send("onCloudPullData", AsAccount(id => m_slots.Read("account", id))));
        calls.Add(kCloud, "pushData", (string data, bool _) =>
            Reply.Send("onCloudPushData", AsAccount(id => m_slots.Write("account", id, data))));
        calls.Add(kCloud, "pullDeviceData", (string id) =>
            Reply.Send("onCloudPullDeviceData", Outcome(() => m_slots.Read("device", id))));
        calls.Add(kCloud, "pushDeviceData", (string id, string data) =>
            Reply.Send("onCloudPushDeviceData", Outcome(() => m_slots.Write("device", id, data))));
    }

    private static JsonObject Failure(int code, string reason) => new() { ["errcode"] = code, ["err"] = reason };

    private static JsonObject Outcome(Func<string> access)
    {
        try
        {
            return new JsonObject { ["errcode"] = 0, ["data"] = access() };
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            EngineLog.Warning($"Cloud save failed: {e.Message}");
            return Failure(kStorageError, e.Message);
        }
    }

    private JsonObject AsAccount(Func<string, string> access) =>
        m_isAuthorised ? Outcome(() => access(host.Settings.Account)) : Failure(kNotAuthorisedError, "Not authorised.");

    private void Authorise(string userId, string token)
    {
        m_isAuthorised = account.Accepts(userId, token);
        Reply.Send("onCloudAuth", m_isAuthorised
            ? new JsonObject { ["errcode"] = 0, ["userid"] = userId, ["token"] = token }
            : Failure(kNotAuthorisedError, "Unknown login."));
    }
}
