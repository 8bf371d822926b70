using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>The schedule of local notifications. One is shown only if it falls due while the game is minimised.</summary>
internal sealed class NotificationService(HostContext host) : IHostService
{
    private List<ScheduledNotification> Schedule => host.State.Notifications;

    public void Register(CallTable calls)
    {
        calls.Add(kApp, "setNotificationNew", Set);
        calls.Add(kApp, "cancelNotificationNew", (int id) => Remove(notification => notification.Id == id));
        calls.Add(kApp, "doNotificationAuthorization", () =>
        {
            Reply.PauseAndResume();
            Reply.Send("onQueryNotificatonSetting", "true");
        });

        // What fell due while the game was closed is stale now that the player is back.
        Remove(IsDue);
    }

    /// <summary>Of several that fell due together, as after the machine has slept, only the latest is shown.</summary>
    public void ShowDue()
    {
        if (Schedule.Where(IsDue).MaxBy(notification => notification.Due) is not { } latest)
            return;

        Remove(notification => notification.Due <= latest.Due);
        if (Device.Shell.IsMinimised)
            Device.Shell.Notify(string.IsNullOrEmpty(latest.Title) ? DeviceService.DisplayName : latest.Title, latest.Body);
    }

    private static bool IsDue(ScheduledNotification notification) => notification.Due <= Clock.UtcNow;

    private void Set(string body, string title, int seconds, int id)
    {
        Schedule.RemoveAll(notification => notification.Id == id);
        Schedule.Add(new ScheduledNotification(id, title, body, Clock.UtcNow.AddSeconds(seconds)));
        host.SaveState();
    }

    private void Remove(Predicate<ScheduledNotification> matches)
    {
        if (Schedule.RemoveAll(matches) > 0)
            host.SaveState();
    }
}
