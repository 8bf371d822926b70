/*
 * Opens the data folder's state file and event log once for the services that share them. A change
 * to State lasts beyond the run only if SaveState follows it.
 */
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>What the host's services share: the settings, the remembered state, the event log and the screen.</summary>
internal sealed class HostContext : IDisposable
{
    private const int kInstallIdLength = 32;

    private readonly StateFile m_stateFile;

    public HostContext(string dataFolder, HostSettings settings)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        Settings = settings;
        m_stateFile = new StateFile(Path.Combine(DataFolder, "host-state.json"));
        // When the read yields null, the host starts from a fresh state.
        State = m_stateFile.Read(HostState.Parse) ?? new HostState();
        // Needs State to be read first, since a remembered refusal of consent keeps the log off
        // from the start.
        Events = new EventLog(Path.Combine(DataFolder, "events.jsonl")) { IsOn = !State.ConsentRefused };
        if (State.InstallId == "")
        {
            // Saved at once, so that the next run finds the same ID.
            State.InstallId = Rng.Source.GetHexString(kInstallIdLength, lowercase: true);
            SaveState();
        }
    }

    public string DataFolder { get; }

    public HostSettings Settings { get; }

    public HostState State { get; }

    public EventLog Events { get; }

    public Overlay Overlay { get; } = new();

    public void SaveState() => m_stateFile.Save(JsonSerializer.SerializeToUtf8Bytes(State, HostStateJson.Default.HostState));

    public void WaitForDisk() => m_stateFile.Flush();

    public void Dispose() => m_stateFile.Dispose();
}
