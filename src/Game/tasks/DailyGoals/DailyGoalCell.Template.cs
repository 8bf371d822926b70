/*
 * Builds the row of one goal: a picture, the task's text over its progress bar, the token reward,
 * and a place that holds either the Play button or the stamp. Texts start empty and the bar at 0,
 * so a row is only ready once SetCellData has filled it. The fields keep the parts that
 * SetCellData and the claim animation change later.
 */
namespace Solitaire;

partial class DailyGoalCell
{
    private Image m_imageKind = null!;
    private Text m_textTaskContent = null!;
    private Text m_textTaskCondition = null!;
    private ProgressBar m_sliderTaskCondition = null!;
    private GameObject m_goExpReward = null!;
    private Image m_imageTaskRewardIcon = null!;
    private Text m_textTaskReward = null!;
    /// <summary>
    /// Holds the button and the stamp in one spot. SetCellData narrows it when no button can
    /// appear.
    /// </summary>
    private GameObject m_actionPlace = null!;
    private GameObject m_buttonGo = null!;
    private GameObject m_imageFinish = null!;

    public static GameObject Template() => Kit.Part<DailyGoalCell>(cell => Kit.Row(20,
            cell.m_imageKind = Kit.Picture("", 112),
            Kit.Column(4,
                    cell.m_textTaskContent = Kit.Label("").Named("Content").Aligned(Anchor.Left).High(96, 56),
                    Kit.Row(14,
                        cell.m_sliderTaskCondition = Kit.Progress(0, 20).Grow(),
                        cell.m_textTaskCondition = Kit.Note("").Named("Condition").Sized(64, 44)))
                .Grow(),
            Kit.Group("RewardPlace", cell.m_goExpReward = Kit.Column(0,
                cell.m_imageTaskRewardIcon = Kit.Picture("goal_token", 64),
                cell.m_textTaskReward = Kit.Label("", 34, Palette.InkSoft).Named("Reward"))).Sized(84),
            cell.m_actionPlace = Kit.Group("Action",
                cell.m_buttonGo = Kit.PrimaryButton("Play", cell.OnClickGo).Named("Go").Sized(196, 96),
                cell.m_imageFinish = Kit.Picture("goal_stamp", 132)).Sized(196, 96))
        .Padded(new Edges(22, 0)).High(200, 148).Backed(Palette.Inset));

    /// <summary>
    /// Play falls to the default along with any unlisted type, so a new goal type shows the cards
    /// until it gets a case here.
    /// </summary>
    private static string PictureOf(TaskDailyGoals.DailyGoalType type) => type switch
    {
        TaskDailyGoals.DailyGoalType.Challenge => "challenge_calendar",
        TaskDailyGoals.DailyGoalType.PlayOrWatchVideo => "video_coins",
        _ => "goal_cards",
    };
}
