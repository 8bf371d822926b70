namespace Solitaire;

// What the task shows by itself: the date of the challenge in play, and the crowning of a won day.
public sealed partial class TaskDailyChallenge
{
    public override bool hasGameWinNotificationUI => isPlaying;

    public override void ShowGameWinNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        InGameDailyChallengeDialog.Show(() =>
        {
            finishedCallback();
            playingChallenge = null;
        });

    public void ShowNotification()
    {
        if (isPlaying)
            NotificationMgr.S.SetNotification(NotificationID.Challenge, NotificationMgr.IsPlayerAtTable, ShowDate);
    }

    private void ShowDate(Action finished)
    {
        if (isPlaying)
            DailyChallengeDateDialog.Show(finished, delay: 0);
        else
            finished();
    }
}
