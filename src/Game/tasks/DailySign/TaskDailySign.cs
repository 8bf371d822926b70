namespace Solitaire;

/// <summary>The seven-day sign-in: a reward for each local day in a row.</summary>
public sealed partial class TaskDailySign : BasicTaskCreator<TaskDailySign>
{
    private const int kAppLaunchMinWins = 1;
    private const int kBackToHomeMinWins = 5;

    /// <summary>How long the dialog waits for a video to offer before it comes without one.</summary>
    private static readonly TimeSpan s_videoPatience = TimeSpan.FromSeconds(120);

    private DateTime m_startDateTime;

    public TaskDailySign()
    {
        (taskId, taskName, taskAppLaunchPriority) = (TaskID.DailySign, "DailySign", TaskAppLaunchPriority.DailySign);
        isAppLaunchForceToShow = isRepeat = true;
    }

    public static bool IsVideoReady => ADMgr.S.AskForAVideo(AdId.kSignIn, false);

    /// <summary>The first video is free: it multiplies the reward without an ad.</summary>
    public bool firstVideo
    {
        get => GetSettingBool("IsFirst", true);
        set => SetSettingBool("IsFirst", value);
    }

    public override bool hasAppLaunchNotificationUI => IsDue(kAppLaunchMinWins) && (firstVideo || IsVideoReady);

    public override bool hasBackToHomeNotificationUI =>
        IsDue(kBackToHomeMinWins) && (firstVideo || IsVideoReady || Clock.Now - m_startDateTime >= s_videoPatience);

    public bool HasVideoFunction() => !firstVideo && IsVideoReady;

    public override void OnStart()
    {
        m_startDateTime = Clock.Now;
        ReadMultiples();
        CheckRetain();
    }

    public override void OnNewDay()
    {
        m_startDateTime = Clock.Now;

        // A change of time zone is announced as a new day too.
        if (!GetTodayIsSigned())
            SetDailyAwardMultiple(0, GetCurrentSignedDay());
    }

    public override void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        DailySignDialog.Show(GetCurrentSignedDay(), finishedCallback.Invoke);

    public override void ShowBackToHomeNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        DailySignDialog.Show(GetCurrentSignedDay(), finishedCallback.Invoke);

    private bool IsDue(int minWins) =>
        CommonDataMgr.S.totalWinCount >= minWins && GetCurrentSignedDay() >= 1 && !GetTodayIsSigned();
}
