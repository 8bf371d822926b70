namespace Engine;

/// <summary>What the desktop around the window offers.</summary>
public interface IShell
{
    bool IsMinimised { get; }

    void SetClipboard(string text);

    /// <summary>Hands an address to the browser or the mail program; false when nothing took it.</summary>
    bool OpenUrl(string url);

    /// <summary>Shows a desktop notification or, where there are none, asks for attention.</summary>
    void Notify(string title, string body);
}
