namespace Solitaire.Host;

/// <summary>The settings cannot be used. The message is one line with the file, the key and the reason.</summary>
public sealed class HostSettingsException(string message, Exception cause) : Exception(message, cause);
