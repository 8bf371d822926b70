namespace Engine;

/// <summary>One message of the log stream. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);
