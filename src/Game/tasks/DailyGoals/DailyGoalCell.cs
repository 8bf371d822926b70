/*
 * Fills a goal's row, plays its claim and leads the player to the goal's task. DailyGoalDialog
 * creates the row, sets topBarExpImage and then calls SetCellData. For a claim it later calls
 * DoCellClaimBonusAnimation, whose callback lets the dialog move its bar as the tokens arrive.
 */
using static Solitaire.TaskDailyGoals;

namespace Solitaire;

/// <summary>A goal's row: what to do, how far it has come, and the way to it or its stamp.</summary>
public sealed partial class DailyGoalCell : Component
{
    private const float kStampDelaySeconds = 1;
    private const float kStampSeconds = 0.5f;
    private const float kStampStartScale = 1.5f;
    private const float kStampStartDegrees = -20;
    private const float kStampStartY = 160;
    private const float kRestSeconds = 0.6f;
    private const float kShrinkSeconds = 0.1f;
    private const int kTokens = 100;

    /// <summary>
    /// Kept from SetCellData so that OnClickGo knows where to lead.
    /// </summary>
    private DailyGoalType m_eDailyGoalType;

    /// <summary>Where the tokens of a claim fly to.</summary>
    public Image topBarExpImage { get; set; } = null!;

    /// <summary>
    /// In a dialog that opened to pay, no row offers Play, so the action place shrinks to the
    /// stamp's width. A goal about to be paid comes in with isFinishTask false, which keeps its
    /// reward in view for the tokens to leave from.
    /// </summary>
    public void SetCellData(Goal goal, bool isAutoOpen, bool isFinishTask)
    {
        m_eDailyGoalType = goal.conditionType;
        GameObject.Name = $"Goal{goal.goalID}";
        m_imageKind.Sprite = Sprites.Get(PictureOf(goal.conditionType));
        m_textTaskContent.Value = Loc.Format(goal.title ?? "", goal.conditionValue);
        m_textTaskCondition.Value = $"{goal.progress}/{goal.conditionValue}";
        // The floor of 1 avoids a division by zero. A finished goal reports its full count as
        // progress, so 3 of 3 fills the bar.
        m_sliderTaskCondition.Value = (float)goal.progress / Math.Max(1, goal.conditionValue);
        m_textTaskReward.Value = $"{goal.rewardValue}";
        m_buttonGo.Active = !isFinishTask && !isAutoOpen;
        if (isAutoOpen)
            m_actionPlace.Width = m_imageFinish.Width;
        (m_imageFinish.Active, m_goExpReward.Active) = (isFinishTask, !isFinishTask);
    }

    /// <summary>Stamps the row and sends its tokens off.</summary>
    public void DoCellClaimBonusAnimation(TokensFlyEffect.TokenArrivedCallback arrivedCallback)
    {
        // Sets the stamp hidden, enlarged, tilted and off its place; the three joined tweens then
        // bring all of that to rest together, just before the knock sounds.
        var stamp = m_imageFinish.Hidden().Scaled(kStampStartScale).Turned(kStampStartDegrees).At(0, kStampStartY);
        GameObject.Sequence()
            .Wait(kStampDelaySeconds)
            .Call(() => stamp.Active = true)
            .Append(stamp.TweenScale(1, kStampSeconds).Ease(Ease.InCirc))
            .Join(stamp.TweenRotation(0, kStampSeconds).Ease(Ease.InCirc))
            .Join(stamp.TweenAnchoredY(0, kStampSeconds).Ease(Ease.InCirc))
            .Call(() => SFXMgr.S.Effect(EffectSound.KnockSeal))
            .Wait(kRestSeconds)
            .Then(() =>
            {
                m_goExpReward.TweenScale(0, kShrinkSeconds);
                TokensFlyEffect.Show(
                    TokensFlyEffect.TextType.TASK, kTokens, m_imageTaskRewardIcon.Sprite,
                    m_imageTaskRewardIcon.GameObject.Position, topBarExpImage.GameObject.WorldBounds.Center,
                    topBarExpImage.GameObject.Size, null, arrivedCallback, default, EffectSound.None, bShowText: true);
            });
    }

    protected override void OnStart()
    {
        var ads = ADMgr.S;
        // The closure holds the manager fetched at the start, so nothing is looked up during
        // destruction.
        this.WhenDestroyed(() => ads.RemoveRewardVideoListener(AdId.kDailyGoal));
    }

    private void OnClickGo()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        UIMgr.S.CloseUIDialog(UIDialogName.DailyGoalDialog);
        // The challenge calendar opens with the home dialog left as it is. Other goals are met at
        // the table, so home closes too and a new game is requested.
        if (m_eDailyGoalType == DailyGoalType.Challenge)
        {
            DailyChallengeDialog.Show();
            return;
        }
        UIMgr.S.CloseUIDialog(UIDialogName.HomeDialog);
        GameScene.RequestNewGame();
    }
}
