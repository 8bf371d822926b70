namespace Solitaire;

/// <summary>The bridge to the log of milestone events.</summary>
public static class KrFirebase
{
    /// <summary>The strength of a dynamic-link match.</summary>
    public enum MatchType
    {
        None = 0,
        Weak = 1,
        Default = 2,
        Unique = 3,
    }

    public static void AnalyticsLogEvent(string eventId, string paramsJson) =>
        KrFirebase_Android.AnalyticsLogEvent(eventId, paramsJson);
}
