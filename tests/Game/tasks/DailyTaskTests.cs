/*
 * Tests the sign-in reward and the daily goals, from damaged stored values to the dialogs and the
 * toast. The storage tests write preferences, start the tasks and compare what was read or written
 * back. The others start a game and count callbacks, because a dialog or toast that calls back
 * twice or not at all would upset whatever waits for it.
 */
namespace Solitaire.Tests;

public class DailyTaskTests : PlayingTest
{
    /// <summary>
    /// The times include no number at all and both ends of the 64-bit range; the lists have the
    /// wrong length, letters, a negative entry or one too large for an int.
    /// </summary>
    [Theory]
    [InlineData("x", "0,0,0", -3, 1)]
    [InlineData("-9223372036854775808", "a,b,c,d,e,f,g", 3, 1)]
    [InlineData("9223372036854775807", "", 3, 0)]
    [InlineData("1804600000", "1,-1,0,0,0,0,99999999999", int.MaxValue, 2)]
    public void ADamagedSignInCountsAsEmpty(string time, string multiples, int claimedDay, int currentDay)
    {
        Preferences.SetString("Task_4_DailyAwardTime", time);
        Preferences.SetString("ZuPush_DailyHistory", time);
        Preferences.SetString("Task_4_DailyAwardMultipleList", multiples);
        Preferences.SetInt("Task_4_DailyAwardDay", claimedDay);

        TasksMgr.S.OnStart();
        TasksMgr.S.OnAppPause(true);

        Assert.Equal(currentDay, TaskDailySign.S.GetCurrentSignedDay());
        Assert.Equal("0,0,0,0,0,0,0", Preferences.GetString("Task_4_DailyAwardMultipleList", ""));
    }

    /// <summary>
    /// Each record is judged alone. A progress of 7 is cut to 5, a record with a missing or
    /// unreadable field falls back to zeros, and the unknown goal 9 is dropped while the valid goal
    /// 3 beside it survives.
    /// </summary>
    [Theory]
    [InlineData("1-3-1,2-0-0,3-7-0", "1-3-1,2-0-0,3-5-0")]
    [InlineData("1-2,2-x-1,9-1-1,,3-2-0", "1-0-0,2-0-0,3-2-0")]
    [InlineData("{garbage}-1--,1-99999999999-1", "1-0-0,2-0-0,3-0-0")]
    public void GoalsAreReadRecordByRecord(string stored, string read)
    {
        TasksMgr.S.OnStart();
        // Written after the first start, so that only the second start reads it.
        Preferences.SetString("Task_5_Progress", stored);

        TasksMgr.S.OnStart();

        Assert.Equal(read, string.Join(',', TaskDailyGoals.S.GetAllDailyGoals().Values.Select(goal => goal.record)));
    }

    [Fact]
    public void ClosingTheSignInCallsBackOnce()
    {
        StartGame();
        TaskDailySign.S.SetTodayIsSigned(1);
        int calls = 0;

        // Each way of leaving gets a newly opened dialog, so three calls in total mean one for
        // each.
        foreach (var leave in (Action[])[() => Click("Close"), () => Click("OK"), PressBack])
        {
            TaskDailySign.S.SetDailyAwardMultiple(5, 1);
            DailySignDialog.Show(1, () => calls++);
            RunSeconds(0.5f);
            leave();
        }

        Assert.Equal((3, 0), (calls, UIMgr.S.GetOpenedUIDialogCount()));
    }

    [Fact]
    public void TheNextDealsRingShowsTheGoalsClaimedSoFar()
    {
        StartGame();
        var first = Assert.IsType<ButtonDaily>(ButtonDaily.S);
        var goal = TaskDailyGoals.S.GetAllDailyGoals().Values.First();
        (goal.progress, goal.isClaimed) = (goal.conditionValue, true);

        GameScene.RequestNewGame();
        // The new deal replaces the button, so the test waits for another instance; the old one
        // would still show its former fill.
        RunUntil(() => ButtonDaily.S is { } next && next != first);
        RunFrames(2);

        // One claimed goal out of three.
        Assert.Equal(1f / 3, ButtonDaily.S!.fill, 3);
    }

    [Fact]
    public void TheToastGivesWayToADialogAndFreesItsQueue()
    {
        StartGame();
        int calls = 0;
        DailyGoalNotification.Show(() => calls++, 0);
        RunSeconds(1);

        DailyGoalDialog.Show();

        // No frame has run since the dialog was shown, so the toast must be gone at once.
        Assert.Null(UIMgr.S.GetOpenedUINotificationByName(UINotificationName.DailyGoalNotification));
        // Gives a closing toast time to call back a second time, which the count would reveal.
        RunSeconds(5);
        Assert.Equal(1, calls);
    }
}
