/*
 * Gives the daily challenge some progress and then opens the screens that show it. The dialogs get
 * no progress as arguments, so each method writes to the shared TaskDailyChallenge.S first and
 * opens its screen last.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenDailyChallenge()
    {
        WinChallenges(6);
        DailyChallengeDialog.Show();
    }

    public static void OpenInGameDailyChallengeDialog()
    {
        WinChallenges(10);
        TaskDailyChallenge.S.currentMonthlyRecord?.selectedDay = 10;
        // WinChallenges leaves playingChallenge at the last record it won; this callback clears
        // it.
        InGameDailyChallengeDialog.Show(() => TaskDailyChallenge.S.playingChallenge = null);
    }

    public static void OpenDailyChallengeDateNotification() => DailyChallengeDateDialog.Show(() => { }, delay: 0);

    public static void OpenMedalRoomDailog()
    {
        int[] medals = [12, 31, 4, 23, 31, 19, 0, 27, 10, 31, 15, 8, 21];
        var task = TaskDailyChallenge.S;
        // Index pairs each count with its position, so entry 0 is the present month and entry 12
        // the same month a year ago.
        foreach (var (back, count) in medals.Index())
        {
            var month = Clock.Today.AddMonths(-back);
            // The count is capped by the month's length: 31 in a month of 30 days is stored as 30.
            task.SetSettingInt($"Medals_{month.Year}_{month.Month}",
                Math.Min(count, DateTime.DaysInMonth(month.Year, month.Month)));
            // Each pass overwrites this, so the earliest month, twelve back, is what remains.
            task.SetSettingInt("FirstDay", (int)Utils.ConvertToLocalTimestamp(month));
        }
        UIMgr.S.OpenUIDialog(UIDialogName.MedalRoomDailog);
    }

    private static void WinChallenges(int days)
    {
        var task = TaskDailyChallenge.S;
        // Days after today are never won: on the 3rd, a request for 10 wins at most three.
        foreach (var record in task.monthlyRecords[Clock.Today.Month].dailyRecords.Take(Math.Min(days, Clock.Today.Day)))
        {
            // OnGameWin takes no argument, so the challenge to be won has to be set before the
            // call.
            task.playingChallenge = record.challenges;
            task.OnGameWin();
        }
    }
}
