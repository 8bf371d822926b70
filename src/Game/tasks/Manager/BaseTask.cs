namespace Solitaire;

/// <summary>A feature that hears of the game's events, keeps its own settings and may show dialogs between rounds.</summary>
public abstract class BaseTask
{
    public TaskID taskId;
    public string taskName = "";

    /// <summary>The task is accepted once the total wins plus one reach this.</summary>
    public int taskMinLevel = 1;

    public TaskAppLaunchPriority taskAppLaunchPriority;

    /// <summary>While set, the app-launch flows pass over the task and keep it queued.</summary>
    public bool isAppLaunchNotificationWaitingForLoad;

    public bool isAppLaunchForceToShow;
    public bool isRepeat;

    /// <summary>Asks for <see cref="OnUpdateTime"/> once a second.</summary>
    public bool isCountDown;

    protected TaskProcessFinishedCallback? showAppLaunchNotificationUICallback;
    protected TaskProcessFinishedCallback? showBackToHomeNotificationUICallback;
    protected TaskProcessFinishedCallback? showGameWinNotificationUICallback;

    /// <summary>To be called exactly once, when the task's dialog is finished; its flow waits until then.</summary>
    public delegate void TaskProcessFinishedCallback();

    public virtual bool hasAppLaunchNotificationUI => false;

    public virtual bool hasBackToHomeNotificationUI => false;

    public virtual bool hasGameWinNotificationUI => false;

    public virtual void OnVersionUpgrade(string oldVersion) { }

    public virtual void OnAccept() { }

    public virtual void OnStart() { }

    public virtual void OnEnterBackground() { }

    public virtual void OnEnterForeground() { }

    public virtual void OnAppQuit() { }

    public virtual void OnGameStart() { }

    public virtual void OnGameResume() { }

    public virtual void OnGameWin() { }

    public virtual void OnGameFailed() { }

    public virtual void OnWatchVideo() { }

    public virtual void OnUpdateTime() { }

    public virtual void OnNewDay() { }

    public virtual void OnRefreshPush() { }

    public virtual void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        showAppLaunchNotificationUICallback = finishedCallback;

    public virtual void ShowBackToHomeNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        showBackToHomeNotificationUICallback = finishedCallback;

    public virtual void ShowGameWinNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        showGameWinNotificationUICallback = finishedCallback;

    public bool GetSettingBool(string setting, bool defaultValue = false, bool bRawKey = false) =>
        TasksMgr.S.GetTaskSettingBool(taskId, setting, defaultValue, bRawKey);

    public int GetSettingInt(string setting, int defaultValue = 0, bool bRawKey = false) =>
        TasksMgr.S.GetTaskSettingInt(taskId, setting, defaultValue, bRawKey);

    public string GetSettingString(string setting, string defaultValue = "", bool bRawKey = false) =>
        TasksMgr.S.GetTaskSettingString(taskId, setting, defaultValue, bRawKey);

    public void SetSettingBool(string setting, bool value, bool bRawKey = false, bool backup = true) =>
        TasksMgr.S.SetTaskSettingBool(taskId, setting, value, bRawKey, backup);

    public void SetSettingInt(string setting, int value, bool bRawKey = false, bool backup = true) =>
        TasksMgr.S.SetTaskSettingInt(taskId, setting, value, bRawKey, backup);

    public void SetSettingString(string setting, string value, bool bRawKey = false, bool backup = true) =>
        TasksMgr.S.SetTaskSettingString(taskId, setting, value, bRawKey, backup);
}
