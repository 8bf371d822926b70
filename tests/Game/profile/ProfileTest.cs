namespace Solitaire.Tests;

/// <summary>Base of the tests of stored data: a preference file in the scratch folder, and a host that notes its calls.</summary>
public abstract class ProfileTest : EngineTest, INativeHost
{
    private readonly List<(string Method, object?[] Args)> m_calls = [];

    protected ProfileTest() => Connect();

    /// <summary>What the host answers, by method name.</summary>
    protected Dictionary<string, object> Answers { get; } = [];

    protected static Player Player => DataMgr.S.player;

    protected static Theme Theme => DataMgr.S.theme;

    object? INativeHost.Call(string className, string method, object?[] args)
    {
        m_calls.Add((method, args));
        return Answers.GetValueOrDefault(method);
    }

    void INativeHost.OpenUrl(string url) => throw new NotSupportedException();

    /// <summary>The arguments of the calls of a method since it was last asked for, each call's joined by blanks.</summary>
    protected string[] TakeCalls(string method)
    {
        string[] calls = [.. m_calls.Where(call => call.Method == method).Select(call => string.Join(' ', call.Args))];
        m_calls.RemoveAll(call => call.Method == method);
        return calls;
    }

    /// <summary>Starts over from what is on disk. A crash skips the save at quit.</summary>
    protected void Restart(bool crash = false)
    {
        if (!crash)
            App.Quit();
        Preferences.WaitForDisk();
        App.Stop();
        App.Start(DataFolder, 1280, 720);
        Connect();
    }

    private void Connect()
    {
        Preferences.Open(DataFolder);
        Native.Host = this;
    }
}
