namespace Solitaire;

/// <summary>The bridge to the system's way of sharing.</summary>
public static class KrHostShare
{
    public delegate void ShareResultCallback(bool completed);

    public static event ShareResultCallback? eventShareResult;

    static KrHostShare() => StaticState.ResetOnStop(typeof(KrHostShare));

    /// <summary><paramref name="sourceRect"/> is where a share popover would point; this native side has none.</summary>
    public static void ShareViaOS(string? text, string? url, string? imageFilePath, Rect sourceRect)
    {
        MqHostMessenger.eventHostShareResult -= OnHostShareResult;
        MqHostMessenger.eventHostShareResult += OnHostShareResult;
        KrHostShare_Android.ShareViaOS(text ?? "", url ?? "", imageFilePath ?? "");
    }

    private static void OnHostShareResult(string message) => eventShareResult?.Invoke(message == "true");
}
