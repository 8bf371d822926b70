namespace Solitaire;

/// <summary>Holds the update check's place and number in the registry.</summary>
public sealed class TaskUpdateChecker : BasicTaskCreator<TaskUpdateChecker>
{
    public TaskUpdateChecker() => (taskId, taskName) = (TaskID.UpdateChecker, "UpdateChecker");
}
