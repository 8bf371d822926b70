namespace Solitaire;

public enum NotificationID
{
    DailyGoals = 0,
    Challenge = 1,
}
