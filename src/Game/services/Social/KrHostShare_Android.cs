/*
 * Starts the native share, which returns nothing here; the outcome reaches KrHostShare through
 * MqHostMessenger.eventHostShareResult.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrHostShare"/>.</summary>
internal static class KrHostShare_Android
{
    private const string kClass = "com.app.korvi.template.HostShare";

    public static void ShareViaOS(string text, string url, string imageFilePath) =>
        Native.Call(kClass, "shareViaOS", text, url, imageFilePath);
}
