/*
 * Builds the dialog's objects and keeps those that are later shown, hidden or animated in fields.
 * There are two layouts: Calendar makes the panel with the week and a footer, and ClaimMask makes
 * the dark layer with the light and its own buttons. The claim and video buttons of both layouts
 * lead to the same handlers, OnDoneClick and OnVideoClick. Most pieces start hidden, and OnStart
 * decides which layout comes into use.
 */
namespace Solitaire;

partial class DailySignDialog
{
    public const string kTitleTerm = "DailySign";

    public static readonly Color Accent = Color.Hex(0xC8402F);

    private const float kDayGap = 18;
    private const int kPortraitColumns = 3;

    private static readonly Vector2 s_portraitDay = new(256, 300);
    private static readonly Vector2 s_landscapeDay = new(220, 340);

    /// <summary>
    /// Ordered by day, so day n is at index n - 1; empty until Calendar has run.
    /// </summary>
    private DailySignDay[] m_days = [];
    private GameObject m_panel = null!;
    /// <summary>
    /// Its active state also decides whether the back key may close the dialog.
    /// </summary>
    private GameObject m_buttonClose = null!;
    private Text m_textNextRefreshTime = null!;

    // On the panel, for a day that was claimed before.
    private GameObject m_footer = null!;
    private GameObject m_buttonFinish = null!;
    private GameObject doneButton = null!;
    private GameObject videoButton = null!;
    private GameObject m_goVideoIcon = null!;

    // Above the panel, for a day that is being claimed.
    private Box m_imageClaimMask = null!;
    /// <summary>
    /// Lies outside m_panel, so what is moved here stays visible when the panel fades out.
    /// </summary>
    private GameObject m_stage = null!;
    private GameObject m_imageLight = null!;
    /// <summary>
    /// Active once the reward flies; videoDismiss reads this to tell which layout to update.
    /// </summary>
    private GameObject m_buttonPanel = null!;
    private ButtonPrefab doneButtonNew = null!;
    private GameObject videoButtonNew = null!;
    private GameObject m_goVideoIconNew = null!;

    public static GameObject Template() =>
        Kit.Dialog<DailySignDialog>(d => [d.m_panel = d.Calendar(), d.m_imageClaimMask = d.ClaimMask()]);

    /// <summary>One row in landscape; in portrait two rows of three over a wide last day.</summary>
    private static void Arrange(GameObject week, DailySignDay[] days, bool isPortrait)
    {
        var (cell, columns) = isPortrait ? (s_portraitDay, kPortraitColumns) : (s_landscapeDay, days.Length);
        var step = cell + new Vector2(kDayGap);
        // The last column and row need no gap. Seven portrait days give 3 * 274 - 18 = 804 wide
        // and, with (7 - 1) / 3 + 1 = 3 rows, 3 * 318 - 18 = 936 high.
        week.Sized(columns * step.X - kDayGap, ((days.Length - 1) / columns + 1) * step.Y - kDayGap);
        foreach (var (i, day) in days.Index())
        {
            // The last day takes what is left of its row: in portrait it starts at 0 and gets all
            // 804, in landscape it starts at 1428 and gets 1648 - 1428 = 220, the normal cell
            // width.
            float left = i % columns * step.X;
            day.At(Anchor.TopLeft, left, -(i / columns) * step.Y)
                .Sized(i == days.Length - 1 ? week.Width - left : cell.X, cell.Y);
        }
    }

    private StackLayout Calendar()
    {
        m_days = [.. s_rewards.Select((coins, i) => DailySignDay.Template(i + 1, RewardType.Coin, coins))];
        return Kit.Panel(
                Kit.Column(8, Kit.Title(kTitleTerm), Kit.Note("DailySignTip")),
                m_buttonClose = Kit.CloseButton(OnClickClose).Hidden(),
                Kit.Group("Week", m_days).ByOrientation((week, isPortrait) => Arrange(week, m_days, isPortrait)),
                m_textNextRefreshTime = Kit.Note("").Named("Countdown").High(44),
                m_footer = Kit.Group("Footer",
                    m_buttonFinish = Kit.PrimaryButton("OK", OnClickClose).Hidden(),
                    doneButton = Kit.PrimaryButton("Claim", OnDoneClick).Hidden(),
                    videoButton = VideoButton(out m_goVideoIcon)).Sized(Kit.kButtonWidth, Kit.kButtonHeight))
            .Wide(Kit.kPanelWidth, 1744);
    }

    /// <summary>The mask is larger than any screen.</summary>
    private Box ClaimMask() => Kit.Dim().Named("ClaimMask").Colored(Color.Black.WithAlpha(0)).Fill(-400).Hidden().Holding(
        m_stage = Kit.Group("Stage",
            m_imageLight = Celebration.Sunburst(360).Hidden(),
            Celebration.Burst("coin", 18, 1500)).At(0, 130),
        m_buttonPanel = Kit.Group("ButtonPanel",
            Celebration.Title(kTitleTerm).At(0, 410),
            videoButtonNew = VideoButton(out m_goVideoIconNew).At(0, -200)
                .With(new GuideButton { guideTag = GuideTag.kDailySign, fingerOffset = new(170, -10) }),
            doneButtonNew = ButtonPrefab.Template("Claim", OnDoneClick).At(0, -340).Hidden()).Hidden());

    /// <summary>
    /// Called once for each layout, so the icon is handed back for the caller's own field; OnStart
    /// hides both icons when the video is free.
    /// </summary>
    private Button VideoButton(out GameObject adIcon) => Kit.ColorButton("Video", Palette.Video, OnVideoClick,
        adIcon = Kit.Icon("play-btn-fill"),
        Kit.ButtonLabel("Claim"),
        Kit.Label("", 52, Celebration.Light).Named("Multiple").Saying($"x{kVideoMultiple}")).Hidden();
}
