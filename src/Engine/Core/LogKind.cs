namespace Engine;

/// <summary>How grave a message is, the mildest first.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
