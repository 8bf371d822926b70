/*
 * Runs the dialog flows at app launch, on the return home and after a win. The last two go through
 * RunFlow, which works down a queue and then calls its caller back. The launch flow keeps its
 * queue in sortedAppLaunchTasks instead, so that OnFrame can resume it through ContinueAppLaunch
 * once a waiting task has loaded. While appLaunchIsShowing is set, the tick leaves that flow
 * alone.
 */
namespace Solitaire;

// A flow shows the tasks' dialogs one at a time. Whether a task has one is asked only when its turn comes.
public sealed partial class TasksMgr
{
    private List<BaseTask> sortedAppLaunchTasks = [];
    private bool appLaunchIsShowing;

    public delegate void TaskFlowFinished();

    /// <summary>Runs on by itself; the once-a-second tick comes back for tasks that are still loading.</summary>
    public void ShowAppLaunchNotification()
    {
        sortedAppLaunchTasks = SortedUserTasks();
        ContinueAppLaunch();
    }

    /// <summary>Shows what the app-launch flow has not come to.</summary>
    public void ShowRemainingAppLaunchNotifications(TaskFlowFinished callback) => RunFlow(
        [.. sortedAppLaunchTasks],
        task => task.hasAppLaunchNotificationUI && !task.isAppLaunchNotificationWaitingForLoad
            && sortedAppLaunchTasks.Remove(task),
        (task, next) => task.ShowAppLaunchNotificationUI(next),
        callback);

    public void ShowBackToHomeNotification(TaskFlowFinished callback) => RunFlow(
        SortedUserTasks(), task => task.hasBackToHomeNotificationUI,
        (task, next) => task.ShowBackToHomeNotificationUI(next), callback);

    public void ShowGameWinNotification(TaskFlowFinished callback) => RunFlow(
        SortedUserTasks(), task => task.hasGameWinNotificationUI,
        (task, next) => task.ShowGameWinNotificationUI(next), callback);

    /// <summary>
    /// Calls finished before returning when no task takes its turn. For the remaining launch tasks,
    /// takesTurn also removes the task from sortedAppLaunchTasks, so the tick cannot show it a
    /// second time.
    /// </summary>
    private static void RunFlow(
        List<BaseTask> tasks,
        Func<BaseTask, bool> takesTurn,
        Action<BaseTask, BaseTask.TaskProcessFinishedCallback> show,
        TaskFlowFinished finished)
    {
        var waiting = new Queue<BaseTask>(tasks);
        Next();

        void Next()
        {
            while (waiting.TryDequeue(out var task))
            {
                if (takesTurn(task))
                {
                    show(task, Once.Only(Next).Invoke);
                    return;
                }
            }
            finished();
        }
    }

    /// <summary>
    /// The queue holds task objects, which a restart replaces.
    /// </summary>
    private void ResetFlows() => (sortedAppLaunchTasks, appLaunchIsShowing) = ([], false);

    /// <summary>
    /// The sort is stable: equal priorities keep the registry's order, and an unset priority counts
    /// as 0 and comes last.
    /// </summary>
    private List<BaseTask> SortedUserTasks() => [.. GetAllUserTasks().OrderByDescending(task => task.taskAppLaunchPriority)];

    private void ContinueAppLaunch()
    {
        appLaunchIsShowing = false;
        while (sortedAppLaunchTasks.Find(task => !task.isAppLaunchNotificationWaitingForLoad) is { } task)
        {
            // Removed before it is shown, or the callback would find the same task again.
            sortedAppLaunchTasks.Remove(task);
            if (task.hasAppLaunchNotificationUI)
            {
                // Set before the call, because a task that finishes at once clears it from inside;
                // setting it afterwards would shut the tick out.
                appLaunchIsShowing = true;
                task.ShowAppLaunchNotificationUI(Once.Only(ContinueAppLaunch).Invoke);
                return;
            }
        }
    }
}
