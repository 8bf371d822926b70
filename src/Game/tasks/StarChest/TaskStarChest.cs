namespace Solitaire;

/// <summary>Every win earns a star, and enough stars open a chest of coins and theme items.</summary>
public sealed partial class TaskStarChest : BasicTaskCreator<TaskStarChest>
{
    /// <summary>By the number of chests opened before; the last entry holds from there on.</summary>
    private static readonly int[] kStarChestOpenRequires = [2, 3, 4, 5, 5, 6, 6, 7, 7, 8, 9];

    public TaskStarChest() =>
        (taskId, taskName, taskAppLaunchPriority) = (TaskID.StarChest, "StarChest", TaskAppLaunchPriority.StarChest);

    public int realStars { get => GetStars("RealStars"); set => SetSettingInt("RealStars", value); }

    /// <summary>The count before the last win's star.</summary>
    public int displayedStars { get => GetStars("DisplayedStars"); set => SetSettingInt("DisplayedStars", value); }

    public int targetStars => kStarChestOpenRequires[Math.Min(openStarChestCount, kStarChestOpenRequires.Length - 1)];

    public bool isFull => realStars == targetStars;

    public int openStarChestCount
    {
        get => Math.Max(0, GetSettingInt("openStarChestCount"));
        set
        {
            SetSettingInt("openStarChestCount", value);
            DataMgr.S.taData.Users.Set.total_treasure.Value = value;
        }
    }

    /// <summary>Whether the last star was earned by a daily challenge.</summary>
    public bool bChallenge { get; private set; }

    public override bool hasAppLaunchNotificationUI => isFull;

    public override bool hasGameWinNotificationUI => true;

    public override void OnGameWin()
    {
        if (isFull)
            return;
        displayedStars = realStars;
        realStars++;
        bChallenge = TaskDailyChallenge.S.isPlaying;
    }

    public override void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        OpenLeftOver(finishedCallback);

    public override void ShowBackToHomeNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        OpenLeftOver(finishedCallback);

    public override void ShowGameWinNotificationUI(TaskProcessFinishedCallback finishedCallback) =>
        WinRewardDialog.Show(finishedCallback.Invoke);

    private int GetStars(string setting) => Math.Clamp(GetSettingInt(setting), 0, targetStars);

    private void OpenLeftOver(TaskProcessFinishedCallback finished)
    {
        OpenOnce();
        StarChestDialog.Show(Vector2.Zero, () =>
        {
            displayedStars = realStars;
            finished();
        });
    }
}
