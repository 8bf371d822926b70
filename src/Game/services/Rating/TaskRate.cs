namespace Solitaire;

/// <summary>Asks for a rating once, between two deals, after the sixth win.</summary>
public sealed class TaskRate : BasicTaskCreator<TaskRate>
{
    public TaskRate() => (taskId, taskName, taskMinLevel) = (TaskID.Rate, "Rate", 7);

    public override bool hasBackToHomeNotificationUI => RateDialog.HasAutoShow();

    public override void ShowBackToHomeNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        RateDialog.Show(finishedCallback.Invoke);
}
