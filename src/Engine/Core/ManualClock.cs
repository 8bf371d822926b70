/*
 * Holds one UTC instant that changes only through Advance, and reports it with a fixed zone.
 */
namespace Engine;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset m_utcNow;

    public ManualClock(DateTime localNow, TimeZoneInfo zone)
    {
        LocalTimeZone = zone;
        // DateTimeOffset rejects a Local or Utc kind whose offset disagrees, so the kind is
        // cleared first.
        localNow = DateTime.SpecifyKind(localNow, DateTimeKind.Unspecified);
        m_utcNow = new DateTimeOffset(localNow, zone.GetUtcOffset(localNow)).ToUniversalTime();
    }

    public override TimeZoneInfo LocalTimeZone { get; }

    public override DateTimeOffset GetUtcNow() => m_utcNow;

    public void Advance(TimeSpan span) => m_utcNow += span;
}
