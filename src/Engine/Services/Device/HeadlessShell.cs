namespace Engine;

/// <summary>The shell of a game without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public bool IsMinimised { get => field || App.IsInBackground; set; }

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Body)> Notifications { get; } = [];

    public void SetClipboard(string text) => Clipboard = text;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Notify(string title, string body) => Notifications.Add((title, body));
}
