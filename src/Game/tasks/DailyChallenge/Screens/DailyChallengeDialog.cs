/*
 * Shows the chosen day's state and starts its challenge. The grid holds the month and the selected
 * day; RefreshUI copies them to the view whenever the RefreshUIDailyChallenge message arrives.
 * Play hands the same day to the task, then closes the dialog and starts the round, or with the
 * test switch on records a win on the spot.
 */
namespace Solitaire;

/// <summary>The calendar, where the player picks a day's challenge.</summary>
public sealed partial class DailyChallengeDialog : Dialog
{
    private const float kPlayDelaySeconds = 0.1f;
    private const string kTestSwitch = "challenge";

    private DailyChallengeGrid m_grid = null!;
    private MedalTrack m_track = null!;
    private GameObject m_goNewTag = null!;
    private GameObject m_goPlay = null!;
    private GameObject m_goReplay = null!;
    private GameObject m_goTest = null!;
    private Text m_textToday = null!;
    private Text m_textDate = null!;
    private Text m_textAllTime = null!;
    private Image m_imageUnwon = null!;
    private Image m_imageWon = null!;
    private Image m_imageWonOnItsDay = null!;
    private Action? m_callBack;
    private Routine? m_starting;
    /// <summary>
    /// Set by the test switch, which OnStart shows only where that test is on.
    /// </summary>
    private bool m_isSkipGame;

    private static TaskDailyChallenge Task => TaskDailyChallenge.S;

    public static void Show(Action? callBack = null) =>
        Open<DailyChallengeDialog>(UIDialogName.DailyChallenge, dialog => dialog.m_callBack = callBack);

    /// <summary>
    /// OnStart does not fill the view itself, so the day's texts and buttons wait for this message.
    /// </summary>
    protected override void OnCreated() => this.Listen(UICommonMessage.RefreshUIDailyChallenge, (_, _) => RefreshUI());

    protected override void OnStart()
    {
        ChallengeLook.LoadLargePictures(m_imageUnwon, m_imageWon, m_imageWonOnItsDay);
        m_goTest.Active = NzJni.IsTestOn(kTestSwitch);
    }

    protected override void OnClickClose()
    {
        // Play closes the dialog without coming through here, and so invokes the callback itself.
        m_callBack?.Invoke();
        ButtonChallenge.S?.RefreshNewTag();
        base.OnClickClose();
    }

    private void RefreshUI()
    {
        // Without a month or a selected day, the view stays as it was.
        if (m_grid.monthlyRecord is not { selectedDailyRecord.challenges: var chosen } month)
            return;
        m_goNewTag.Active = Task.isNewTrophy;
        m_track.Show(month.monthlyMedal);
        (m_goPlay.Active, m_goReplay.Active) = (!chosen.isDone, chosen.isDone);
        m_textToday.Value = Loc.Get("ChallengeToday") + ":";
        m_textToday.GameObject.Active = chosen.day == Clock.Today;
        m_textDate.Value = chosen.day.ToString("M", Terms.Language.Culture);
        m_textAllTime.Value = ": " + ChallengeLook.Digits(Task.allTimeMedal);
        // One picture of the three shows: a day won later has isDone but not isNowDone and gets
        // the second, a day won on its date has both and gets the third.
        m_imageUnwon.GameObject.Active = !chosen.isDone;
        m_imageWon.GameObject.Active = chosen.isDone && !chosen.isNowDone;
        m_imageWonOnItsDay.GameObject.Active = chosen.isNowDone;
    }

    private void OnClickMedalRoom()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        // Clears the task's flag along with the badge; otherwise the next RefreshUI would light it
        // again.
        m_goNewTag.Active = Task.isNewTrophy = false;
        UIMgr.S.OpenUIDialog(UIDialogName.MedalRoomDailog);
    }

    private void OnClickPlay()
    {
        // A second tap during the short delay would start the challenge twice.
        if (m_starting is { IsRunning: true })
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        m_starting = After(kPlayDelaySeconds, Play);
    }

    private void Play()
    {
        // The month is read after the delay, so the selection at this moment counts, not the one
        // at the tap.
        if (m_grid.monthlyRecord is not { } month)
            return;
        m_callBack?.Invoke();
        (Task.playingChallenge, Task.currentMonthlyRecord) = (month.selectedDailyRecord.challenges, month);
        // Counts the day as won without a round and leaves the calendar open. The selected day is
        // reset before the grid reloads, and playingChallenge is cleared last, so it is still set
        // during the win and the reload.
        if (m_isSkipGame)
        {
            Task.OnGameWin();
            Task.ResetSelectedDay();
            m_grid.ReloadData(month.monthDay.Month);
            Task.playingChallenge = null;
            return;
        }
        // By now the task holds the chosen challenge and its month. Both dialogs are closed before
        // the round is started and shown.
        Close();
        UIMgr.S.CloseUIDialog(UIDialogName.HomeDialog);
        GameMgr.S.StartChallengeGame();
        GameScene.ShowRound();
    }
}
