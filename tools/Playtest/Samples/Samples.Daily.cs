/*
 * Prepares the daily sign-in and the daily goals in their task singletons, then opens the dialogs,
 * which are not handed those values.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenDailySignDialog()
    {
        // The same 4 goes to the dialog below, so the signed day and the day shown agree.
        TaskDailySign.S.SetTodayIsSigned(4);
        TaskDailySign.S.SetDailyAwardMultiple(5, 2);
        DailySignDialog.Show(4, null);
    }

    public static void OpenDailyGoalDialog()
    {
        // A goal type that is not found is skipped, and its record stays unset.
        TaskDailyGoals.S.GetDailyGoalByType(TaskDailyGoals.DailyGoalType.Play)?.record = "1-2-0";
        TaskDailyGoals.S.GetDailyGoalByType(TaskDailyGoals.DailyGoalType.Challenge)?.record = "2-1-1";
        TaskDailyGoals.S.GetDailyGoalByType(TaskDailyGoals.DailyGoalType.PlayOrWatchVideo)?.record = "3-2-0";
        DailyGoalDialog.Show();
    }

    public static void OpenDailyGoalRewardDialog() => DailyGoalRewardDialog.Show(3, null);

    public static void OpenDailyGoalNotification() => DailyGoalNotification.Show(() => { }, 0);
}
