using System.Globalization;

namespace Engine;

/// <summary>The game's only way to the platform: calls by class and method name, and text messages back.</summary>
public static class Native
{
    static Native() => App.Stopped += () => Host = null;

    public static INativeHost? Host { get; set; }

    public static void Call(string className, string method, params object?[] args) => Host?.Call(className, method, args);

    /// <summary>A call that nothing answers gives false, 0 or the empty text.</summary>
    public static T Call<T>(string className, string method, params object?[] args) where T : IConvertible
    {
        object result = Host?.Call(className, method, args) ?? (typeof(T) == typeof(string) ? "" : 0);
        return (T)Convert.ChangeType(result, typeof(T), CultureInfo.InvariantCulture);
    }

    public static void OpenUrl(string url) => Host?.OpenUrl(url);

    /// <summary>
    /// Delivers a message in a later frame to the receivers on the object of that name. Any thread may call this.
    /// </summary>
    public static void Send(string objectName, string method, string payload = "") => App.Post(() =>
    {
        var receivers = GameObject.Find(objectName)?.Components.Where(c => c.IsAlive).OfType<INativeReceiver>().ToArray() ?? [];
        if (receivers.Length == 0)
            EngineLog.Warning($"No object \"{objectName}\" takes the native message \"{method}\".");
        foreach (var receiver in receivers)
            EngineLog.Guard(() => receiver.OnNativeMessage(method, payload));
    });

    /// <summary>
    /// Pauses the game while the host has the screen, until the result is disposed. The pause and the resume keep their order
    /// with <see cref="Send"/>. Frames, input and real time go on meanwhile; scaled time stands still.
    /// </summary>
    public static IDisposable Interrupt() => new Interruption();

    private sealed class Interruption : IDisposable
    {
        private bool m_isOver;

        public Interruption() => App.Post(App.BeginInterruption);

        public void Dispose()
        {
            if (!m_isOver)
                App.Post(App.EndInterruption);
            m_isOver = true;
        }
    }
}
