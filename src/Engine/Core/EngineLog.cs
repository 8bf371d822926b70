using System.Diagnostics;

namespace Engine;

/// <summary>The log stream, which also receives the exceptions of every callback that the engine runs.</summary>
public static class EngineLog
{
    private static bool s_isWriting;

    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message, new StackTrace(1, true).ToString()));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback; its exception is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        // A listener that logs or throws must not start an endless chain of messages.
        if (s_isWriting)
            return;
        s_isWriting = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Received))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine(exception);
            }
        }
        s_isWriting = false;
    }
}
