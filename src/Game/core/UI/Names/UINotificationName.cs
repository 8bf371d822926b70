namespace Solitaire;

/// <summary>The notices that come up over the table without being dialogs.</summary>
public enum UINotificationName
{
    DailyChallengeDateNotification = 0,
    AutoCompleteNotification = 1,
    GameOverNotification = 2,
    DailyGoalNotification = 3,
}
