/*
 * Lays out the goals dialog: a title, a close button, a track with one chest per claim, and an
 * empty column that OnStart fills with goal rows. The fields keep the parts that the claim
 * sequence animates.
 */
namespace Solitaire;

partial class DailyGoalDialog
{
    public const string kTitleTerm = "DailyGoals";

    public static readonly Color Accent = Color.Hex(0x2F7FD1);

    /// <summary>
    /// The centre line of the track: the bar, 26 high, starts at 62 - 13 = 49 and the token, 104
    /// high, at 62 - 52 = 10, so both centre on 62.
    /// </summary>
    private const float kTrackY = 62;

    private GameObject m_buttonClose = null!;
    private GameObject m_goTaskCellContent = null!;
    private ProgressBar m_sliderActive = null!;
    private Image m_imageTopExp = null!;
    private DailyGoalBox[] m_goRewardBoxs = [];

    public static GameObject Template() => Kit.Dialog<DailyGoalDialog>(d => Kit.Panel(
            Kit.Title(kTitleTerm),
            d.m_buttonClose = Kit.CloseButton(d.OnClickClose),
            d.ChestTrack(),
            d.m_goTaskCellContent = Kit.Column(16).Named("Goals"))
        .Wide(1000, 1280));

    /// <summary>A bar that reaches one more chest with each claim.</summary>
    private GameObject ChestTrack()
    {
        // Chest positions equal the bar's shares: a third, two thirds and the end. Chest n sits at
        // index n - 1.
        m_goRewardBoxs = [.. Enumerable.Range(1, TaskDailyGoals.kGoalCount).Select(level => DailyGoalBox.Template(level)
            .At(new Vector2((float)level / TaskDailyGoals.kGoalCount, 0.5f)).PivotedAt(Anchor.Center))];
        return Kit.Group("Track",
                m_sliderActive = Kit.GoldProgress(0, 26)
                    .Wide(690, 960).At(Anchor.BottomLeft, 96, kTrackY - 13).Holding(m_goRewardBoxs),
                m_imageTopExp = Kit.Picture("goal_token", 104).At(Anchor.BottomLeft, 24, kTrackY - 52))
            .High(280).Stretched().With(MenuTile.Field(Accent, Kit.kTileRadius));
    }
}
