namespace Solitaire;

/// <summary>Gives a task class access to its one registered task.</summary>
public abstract class BasicTaskCreator<T> : BasicTask where T : BasicTask
{
    /// <summary>Tasks are made anew at every reset of the game, so do not keep this.</summary>
    public static T S =>
        TasksMgr.S.GetTaskByType<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");
}
