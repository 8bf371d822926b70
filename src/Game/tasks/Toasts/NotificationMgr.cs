namespace Solitaire;

/// <summary>Shows toasts one at a time, in the order they came, each when it says that the moment is right.</summary>
public sealed class NotificationMgr : TSingleton<NotificationMgr>
{
    private const float kCheckSeconds = 0.1f;

    private readonly List<Notification> m_useNotifications = [];
    private Notification? m_showingNotification;
    private float m_timer = 1;

    public bool isRunning { get; set; }

    /// <summary>The usual moment for a toast: a round is being played and no dialog covers it.</summary>
    public static bool IsPlayerAtTable() =>
        UIMgr.S.GetOpenedUIDialogCount() == 0 && GameMgr.S.playingRound?.status == Round.Status.Playing;

    public void Reset()
    {
        (isRunning, m_showingNotification, m_timer) = (false, null, 1);
        m_useNotifications.Clear();
    }

    public void OnAppQuit() => isRunning = false;

    /// <summary>Queues a toast, unless one of its kind is already waiting.</summary>
    public void SetNotification(NotificationID id, Notification.CheckerAction checker, Action<Action> shower)
    {
        if (!m_useNotifications.Exists(queued => queued.id == id))
            m_useNotifications.Add(new Notification(id, checker, shower));
    }

    public void CancelNotification(NotificationID id) => m_useNotifications.RemoveAll(queued => queued.id == id);

    public void OnFrame()
    {
        if (!isRunning || m_showingNotification != null || (m_timer += Time.Delta) < kCheckSeconds)
            return;
        m_timer = 0;
        if (m_useNotifications is not [var head, ..] || !head.checker())
            return;
        m_showingNotification = head;
        head.shower(() => m_showingNotification = null);
        m_useNotifications.Remove(head);
    }
}
