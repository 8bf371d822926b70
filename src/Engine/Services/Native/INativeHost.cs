namespace Engine;

/// <summary>The platform's side of <see cref="Native"/>.</summary>
public interface INativeHost
{
    /// <summary>Answers a call at once; null when it has no result. Later replies go through <see cref="Native.Send"/>.</summary>
    object? Call(string className, string method, object?[] args);

    void OpenUrl(string url);
}
