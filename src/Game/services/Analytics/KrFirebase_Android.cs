/*
 * Passes an event's name and its parameters, already written as JSON text, to the native class in
 * kClass.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrFirebase"/>.</summary>
internal static class KrFirebase_Android
{
    private const string kClass = "com.app.korvi.template.HostFirebase";

    public static void AnalyticsLogEvent(string eventId, string paramsJson) =>
        Native.Call(kClass, "analyticsLogEvent", eventId, paramsJson);
}
