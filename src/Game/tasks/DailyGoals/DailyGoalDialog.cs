/*
 * Lists the day's goals and pays the finished ones. OnStart takes a snapshot of what is unclaimed,
 * builds the rows and, if the dialog is to run by itself, has ProcessDatas pay everything at once.
 * AnimateNextClaim then plays one claim at a time: row stamp, bar, chest, reward dialog, and back
 * to itself with the next index. After the last claim the coins are shown and Finish closes the
 * dialog and calls back.
 */
namespace Solitaire;

/// <summary>The day's goals. Finished ones are paid as it opens; it then shows each claim in turn and closes by itself.</summary>
public sealed partial class DailyGoalDialog : Dialog
{
    private readonly List<DailyGoalCell> m_cells = [];
    private List<TaskDailyGoals.Goal> m_unclaimedDailyGoals = [];
    private int m_finishCount;
    private int m_animationIndex;
    private bool m_autoOpen;
    private Action? m_closeCallback;

    /// <summary>
    /// Sums the claims that follow those already made: with one claimed before and two new ones, it
    /// is claims 2 and 3, or 2 + 3 = 5 times the base reward. It relies on both fields keeping
    /// their values from before the payment.
    /// </summary>
    private int ClaimedCoins =>
        Enumerable.Range(m_finishCount + 1, m_unclaimedDailyGoals.Count).Sum(TaskDailyGoals.RewardOfClaim);

    /// <summary>The dialog opens at once, whatever <paramref name="delayTime"/> is.</summary>
    public static void Show(bool autoOpen = false, float delayTime = 0, Action? closeCallback = null) => Open<DailyGoalDialog>(
        UIDialogName.DailyGoalDialog,
        dialog =>
        {
            // Both add to what the dialog already holds, so another request can't switch off
            // self-running or drop an earlier callback.
            dialog.m_autoOpen |= autoOpen;
            dialog.m_closeCallback += closeCallback;
        });

    protected override void OnStart()
    {
        // Read before ProcessDatas marks the goals as claimed. The list is a new one, so it keeps
        // its goals afterwards.
        var task = TaskDailyGoals.S;
        (m_unclaimedDailyGoals, m_finishCount) = (task.unclaimedDailyGoals, task.finishedAndClaimedCount);
        m_autoOpen |= m_unclaimedDailyGoals.Count > 0;
        m_buttonClose.Active = !m_autoOpen;

        var ads = ADMgr.S;
        ads.PauseBbanner();
        this.WhenDestroyed(ads.ResumeBbanner);

        m_sliderActive.Value = (float)m_finishCount / TaskDailyGoals.kGoalCount;
        foreach (var (i, box) in m_goRewardBoxs.Index())
            box.Show(isOpen: i < m_finishCount);
        foreach (var goal in task.GetAllDailyGoals().Values)
        {
            var cell = GameObject.Create(DailyGoalCell.Template, m_goTaskCellContent).Require<DailyGoalCell>();
            cell.topBarExpImage = m_imageTopExp;
            cell.SetCellData(goal, m_autoOpen, goal.isFinishedAndClaimed);
            m_cells.Add(cell);
        }

        if (!m_autoOpen)
            return;
        // Payment comes before the show, so the claims don't depend on the animation reaching its
        // end.
        ProcessDatas();
        AnimateNextClaim();
    }

    protected override void OnClickClose()
    {
        ButtonDailyGoal.S?.RefreshDailyIcon();
        base.OnClickClose();
    }

    /// <summary>
    /// While the dialog runs by itself, the back key is ignored and the close button hidden, so
    /// Finish gets to run the callback.
    /// </summary>
    protected override void OnBackKey()
    {
        if (!m_autoOpen)
            OnClickClose();
    }

    private void ProcessDatas()
    {
        foreach (var goal in m_unclaimedDailyGoals)
            goal.isClaimed = true;
        CoinReward.Credit(ClaimedCoins, "goal");
    }

    private void AnimateNextClaim()
    {
        // Also reached at once when the dialog was told to run by itself with nothing to claim;
        // the sum is then 0.
        if (m_animationIndex >= m_unclaimedDailyGoals.Count)
        {
            UIMgr.S.AddCoins(ClaimedCoins, Vector2.Zero, Finish, bAutoHide: true, bShowText: true);
            return;
        }

        int chestLevel = m_finishCount + m_animationIndex + 1;
        // Rows are in table order, so goalID - 1 finds the right one only while the table's IDs
        // run 1, 2, 3 in that order.
        m_cells[m_unclaimedDailyGoals[m_animationIndex].goalID - 1].DoCellClaimBonusAnimation(remainSeconds =>
        {
            SFXMgr.S.Effect(EffectSound.AddDailyGoalExp);
            float share = (float)chestLevel / TaskDailyGoals.kGoalCount;
            GameObject.TweenValue(m_sliderActive.Value, share, 2 * remainSeconds, value => m_sliderActive.Value = value)
                .Then(() => OpenChest(chestLevel));
        });
    }

    /// <summary>
    /// The next claim starts only from the reward dialog's callback, so the chests open strictly
    /// one after another.
    /// </summary>
    private void OpenChest(int chestLevel)
    {
        var box = m_goRewardBoxs[chestLevel - 1];
        box.LightUp(() => DailyGoalRewardDialog.Show(chestLevel, () =>
        {
            box.Show(isOpen: true);
            m_animationIndex++;
            AnimateNextClaim();
        }));
    }

    /// <summary>
    /// Brings both buttons up to date and closes the dialog before handing control to whoever waits
    /// on the callback.
    /// </summary>
    private void Finish()
    {
        ButtonDailyGoal.S?.RefreshDailyIcon();
        Close();
        ButtonDaily.S?.UpdateUI();
        m_closeCallback?.Invoke();
    }
}
