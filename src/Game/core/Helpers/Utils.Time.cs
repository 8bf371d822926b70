namespace Solitaire;

// Every date that is not of UTC kind is read as wall-clock time in the zone of Clock, which is what Clock.Now gives.
partial class Utils
{
    public static DateTime ConvertFromUnixTimestamp(double timestamp) => AfterEpoch(timestamp, DateTimeKind.Utc);

    public static double ConvertToUnixTimestamp(DateTime date) =>
        SecondsSinceEpoch(date.Kind == DateTimeKind.Utc ? date : Clock.ToUtc(date));

    /// <summary>A local timestamp counts the seconds of the wall clock since 1970, whatever the zone.</summary>
    public static DateTime ConvertFromLocalTimestamp(double timestamp) => AfterEpoch(timestamp, DateTimeKind.Local);

    /// <inheritdoc cref="ConvertFromLocalTimestamp"/>
    public static double ConvertToLocalTimestamp(DateTime date) =>
        SecondsSinceEpoch(date.Kind == DateTimeKind.Utc ? Clock.ToLocal(date) : date);

    private static double SecondsSinceEpoch(DateTime date) =>
        date.Ticks / TimeSpan.TicksPerSecond - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;

    // Timestamps come from saves, so one beyond the calendar gives the calendar's end.
    private static DateTime AfterEpoch(double seconds, DateTimeKind kind)
    {
        seconds = Math.Clamp(seconds, SecondsSinceEpoch(DateTime.MinValue), SecondsSinceEpoch(DateTime.MaxValue));
        return DateTime.SpecifyKind(DateTime.UnixEpoch, kind).AddSeconds(double.IsNaN(seconds) ? 0 : seconds);
    }
}
