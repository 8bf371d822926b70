namespace Solitaire.Host;

/// <summary>A notification that waits for its time, <paramref name="Due"/>, in UTC.</summary>
internal sealed record ScheduledNotification(int Id, string Title, string Body, DateTime Due);
