namespace Solitaire.Tests;

/// <summary>Base of the host's tests: it records what the game is sent, pauses and resumes included.</summary>
public abstract class HostTest : GameTest
{
    private readonly Recorder m_recorder = new();

    protected HostTest() => Platform.HostMessenger?.GameObject.Add(m_recorder);

    /// <summary>The payload of the latest message of each name.</summary>
    protected Dictionary<string, string> Payloads => m_recorder.Payloads;

    /// <summary>The names of what arrived since the last call, once pending replies are in.</summary>
    protected string Received()
    {
        RunFrames();
        string names = string.Join(' ', m_recorder.Names);
        m_recorder.Names.Clear();
        return names;
    }

    protected string? ToastText() => GameObject.Find("HostToast")?.GetInChildren<Text>().Single().Value;

    private sealed class Recorder : Component, INativeReceiver
    {
        public List<string> Names { get; } = [];

        public Dictionary<string, string> Payloads { get; } = [];

        public void OnNativeMessage(string method, string payload)
        {
            Names.Add(method);
            Payloads[method] = payload;
        }

        protected internal override void OnPause(bool paused) => Names.Add(paused ? "pause" : "resume");
    }
}
