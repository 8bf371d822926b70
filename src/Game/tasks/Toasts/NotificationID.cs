namespace Solitaire;

/// <summary>The kinds of toast. At most one of each waits in the queue.</summary>
public enum NotificationID
{
    DailyGoals = 0,
    Challenge = 1,
}
