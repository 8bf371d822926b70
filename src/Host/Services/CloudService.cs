/*
 * Answers the game's cloud calls by reading and writing text slots through one queue, and reports
 * each outcome as a named message. Account slots open only after Authorise has accepted a login,
 * while device slots need none. Both kinds go through Answer, which queues the file access, and
 * Describe, which turns the finished or failed task into the reply.
 */
using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>The cloud save: a slot for each install and a slot for the account.</summary>
internal sealed class CloudService(HostContext host, AccountService account) : IHostService, IDisposable
{
    private const int kNotAuthorisedError = 1;
    private const int kStorageError = 2;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_patienceAtQuit = TimeSpan.FromSeconds(1);

    private readonly CloudQueue m_queue = new(s_patience);
    private readonly CloudSlots m_slots =
        new(Path.Combine(host.DataFolder, host.Settings.CloudFolder is "" ? "cloud" : host.Settings.CloudFolder));

    /// <summary>
    /// Set anew by each authFacebook call, so a rejected login also closes account slots that an
    /// earlier one had opened.
    /// </summary>
    private bool m_isAuthorised;

    /// <inheritdoc cref="DesktopHost.IsRepeatable"/>
    public bool IsRepeatable { get; set; }

    public void Register(CallTable calls)
    {
        calls.Ignore(kCloud, "start");
        calls.Add(kCloud, "isAuthorized", () => m_isAuthorised);
        calls.Add(kCloud, "authFacebook", Authorise);
        calls.Add(kCloud, "pullData", () => AsAccount("onCloudPullData", id => m_slots.Read("account", id)));
        calls.Add(kCloud, "pushData", (string data, bool _) =>
            AsAccount("onCloudPushData", id => m_slots.Write("account", id, data)));
        calls.Add(kCloud, "pullDeviceData", (string id) => Answer("onCloudPullDeviceData", () => m_slots.Read("device", id)));
        calls.Add(kCloud, "pushDeviceData", (string id, string data) =>
            Answer("onCloudPushDeviceData", () => m_slots.Write("device", id, data)));
    }

    public void Dispose() => m_queue.Drain(s_patienceAtQuit);

    private static JsonObject Failure(int code, string reason) => new() { ["errcode"] = code, ["err"] = reason };

    /// <summary>
    /// Success gives errcode 0 with the text under data, and anything else gives errcode 2 with the
    /// reason under err.
    /// </summary>
    private JsonObject Describe(Task<string> outcome)
    {
        if (outcome.IsCompletedSuccessfully)
            return new JsonObject { ["errcode"] = 0, ["data"] = outcome.Result };

        // A failed task wraps its error in an AggregateException, so the useful message is the
        // inner one. A cancelled task has no exception and gets the "does not answer" text.
        string reason = outcome.Exception?.InnerException?.Message ?? $"{m_slots.Folder} does not answer.";
        EngineLog.Warning($"Cloud save failed: {reason}");
        return Failure(kStorageError, reason);
    }

    private void Answer(string message, Func<string> access)
    {
        var outcome = m_queue.Run(access);
        if (IsRepeatable)
        {
            // WaitAny does not rethrow the task's error as Wait would, so a failure still reaches
            // Describe and is answered.
            Task.WaitAny(outcome);
            Send();
        }
        else
        {
            // The continuation runs after failure too, and App.Post takes the reply off the pool
            // thread.
            outcome.ContinueWith(_ => App.Post(Send), TaskScheduler.Default);
        }

        void Send() => Reply.Send(message, Describe(outcome));
    }

    private void AsAccount(string message, Func<string, string> access)
    {
        // The slot is named by the account in the settings, not by the user id of the login.
        if (m_isAuthorised)
            Answer(message, () => access(host.Settings.Account));
        else
            Reply.Send(message, Failure(kNotAuthorisedError, "Not authorised."));
    }

    private void Authorise(string userId, string token)
    {
        m_isAuthorised = account.Accepts(userId, token);
        Reply.Send("onCloudAuth", m_isAuthorised
            ? new JsonObject { ["errcode"] = 0, ["userid"] = userId, ["token"] = token }
            : Failure(kNotAuthorisedError, "Unknown login."));
    }
}
