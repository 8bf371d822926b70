namespace Solitaire;

/// <summary>Lays out its pushes anew whenever the player leaves, and sees which have fired when they return.</summary>
public abstract class TimedPushTask<T> : BasicTaskCreator<T> where T : BasicTask
{
    public override void OnStart() => Account();

    public override void OnEnterForeground() => Account();

    public override void OnEnterBackground() => OnRefreshPush();

    public override void OnAppQuit() => OnRefreshPush();

    public override void OnRefreshPush()
    {
        if (ZuPush.S.GetSystemPushIsOpen())
            Reschedule();
    }

    protected abstract void Account();

    protected abstract void Reschedule();
}
