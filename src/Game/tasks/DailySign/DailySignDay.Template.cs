/*
 * Builds one day of the sign-in calendar as a stack: a highlight, a panel with the reward and its
 * check mark, a paper leaf that covers them with the same reward, and a header with two rings. The
 * highlight and the panel start hidden, so at first only the leaf and the header show. The fields
 * keep the parts that change when the day is claimed.
 */
namespace Solitaire;

partial class DailySignDay
{
    private const float kHeaderHeight = 68;
    private const float kRadius = 20;

    /// <summary>
    /// Starts the panels at 68 - 20 = 48, one corner radius up behind the header, so no gap shows
    /// at its rounded lower corners.
    /// </summary>
    private static readonly Edges s_belowHeader = new(0, kHeaderHeight - kRadius, 0, 0);

    private GameObject m_highlight = null!;
    private Box m_header = null!;
    private GameObject m_bottomPanel = null!;
    private GameObject m_reward = null!;
    private Text m_textAmount = null!;
    private DailySignCheckerCtrl m_check = null!;
    private GameObject m_paper = null!;
    private DailySignPaperAnimation m_paperAnimation = null!;

    /// <summary>
    /// The reward is made twice, for the panel and for the leaf. Only the panel's text is kept in
    /// m_textAmount, so a later change of the amount leaves the leaf as it was.
    /// </summary>
    public static DailySignDay Template(int day, DailySignDialog.RewardType type, int amount)
    {
        string picture = PictureOf(type, day);
        return Kit.Part<DailySignDay>(d => Kit.Group("Day",
            d.m_highlight = Kit.Box(Palette.Gold, kRadius + 8).Named("Today").Fill(-8).Hidden(),
            d.m_bottomPanel = Kit.Layer("BottomPanel",
                    d.m_reward = Reward(picture, amount, out d.m_textAmount).Named($"Image{day}"),
                    d.m_check = DailySignCheckerCtrl.Template().At(Anchor.TopRight, -6, -26))
                .Fill(s_belowHeader).Backed(Color.Hex(0xDDF0DF), kRadius).Hidden(),
            d.m_paper = Kit.Layer("DayTitlePanel",
                    Leaf(day, Reward(picture, amount, out _)).With(d.m_paperAnimation = new DailySignPaperAnimation()))
                .Fill(s_belowHeader),
            d.m_header = Kit.Box(DailySignDialog.Accent, kRadius).Named("Header").Docked(Anchor.Top, kHeaderHeight).Holding(
                Kit.Label("", 36, Color.White).Sized(190, 48).At(0, -3)
                    .Saying(Loc.Format("DailySignDay", day)),
                BindingRing().At(Anchor.TopLeft, 26, 12),
                BindingRing().At(Anchor.TopRight, -26, 12)))).Named($"ToolPanel{day}");
    }

    /// <summary>The last day's leaf is golden, with rays behind its reward.</summary>
    private static GameObject Leaf(int day, GameObject reward)
    {
        bool isLast = day == TaskDailySign.kCycleDays;
        var color = isLast ? Color.Hex(0xFFD45E) : Palette.Inset;
        // The rays are drawn far larger than the leaf, and the mask cuts them to its inside. Other
        // days pass null in their place.
        var rays = isLast ? Kit.Layer("Shine", Kit.Picture("rays", 900).At(0, 16)).Fill(6).With(new Mask()) : null;
        return Kit.Layer($"DayImage{day}", rays, reward)
            .With(new Box { Color = color.Lighter(0.3f), BottomColor = color, Radius = kRadius, Lip = 6, Shadow = 3 });
    }

    /// <summary>
    /// Hints and wands look the same on any day. Coins grow with the day: 1 to 3 are small, 4 up to
    /// the day before the last medium, and the last day large.
    /// </summary>
    private static string PictureOf(DailySignDialog.RewardType type, int day) => type switch
    {
        DailySignDialog.RewardType.SingleHint => "bulb",
        DailySignDialog.RewardType.MarkAll => "wand",
        _ => day switch { <= 3 => "coins_small", < TaskDailySign.kCycleDays => "coins_medium", _ => "coins_large" },
    };

    /// <summary>
    /// Hands the amount's text back through the out parameter, so that a caller can change it or,
    /// as the leaf does, discard it.
    /// </summary>
    private static GameObject Reward(string picture, int amount, out Text text) => Kit.Group("Reward",
        Kit.Picture(picture, 152).At(0, 22),
        text = Kit.Label("", 50, style: FontStyle.Display).Named("Amount").At(0, -82)
            .Saying($"{amount}"));

    private static Box BindingRing() => Kit.Box(Color.Hex(0xE9E4D6), Box.kRound).Sized(12, 30).Bordered(2, Palette.InkSoft);
}
