namespace Solitaire;

/// <summary>A toast that waits for its turn.</summary>
/// <param name="shower">Shows the toast, and calls the action it is given exactly once, when the toast is gone.</param>
public sealed record Notification(NotificationID id, Notification.CheckerAction checker, Action<Action> shower)
{
    /// <summary>Whether the toast may show now.</summary>
    public delegate bool CheckerAction();
}
