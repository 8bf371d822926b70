namespace Engine;

/// <summary>The wall clock and the time zone.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Local time in <see cref="Zone"/>. Convert it with <see cref="ToUtc"/>, which honours a replaced zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime Today => Now.Date;

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    /// <summary>Never throws for a local time that daylight saving skips: that is read with the standard offset.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        long ticks = Math.Clamp(local.Ticks - Zone.GetUtcOffset(local).Ticks, 0, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, DateTimeKind.Utc);
    }
}
