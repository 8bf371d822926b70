/*
 * Lays out the result and defines its two clips. Template stacks the backdrop, the paper, the
 * games strip and the hero in one column that shrinks to fit, and the builders store the parts
 * they create in the dialog's fields for the other methods to fill and animate. The entrance clip
 * finds its targets by object name, so the names given here and in Celebration have to match its
 * tracks.
 */
namespace Solitaire;

public sealed partial class ResultDialog
{
    private const float kTileHeight = 184;
    private const float kHeroHeight = 330;

    /// <summary>
    /// Starts and ends at scale 1, so the loop repeats without a jump. EnableButtons plays it on
    /// the video button for the 7x offer only.
    /// </summary>
    private static readonly Clip s_pulse = new Clip("Pulse", 1.1f, loops: true).Scale("", (0, 1f), (0.55f, 1.06f), (1.1f, 1f));

    /// <summary>
    /// The tracks overlap from top to bottom of the dialog. The last one ends at 1.2 seconds, just
    /// when Appear begins to pop up the buttons.
    /// </summary>
    private static readonly Clip s_entrance = new Clip("Entrance", 1.3f)
        .Scale("Ribbon", (0, 0f), (0.35f, 1f, Ease.OutBack))
        .Scale("Emblem", (0.15f, 0f), (0.6f, 1f, Ease.OutBack))
        .Scale("Sunburst", (0.3f, 0f), (0.8f, 1f, Ease.OutCubic))
        .Scale("Score", (0.3f, 0f), (0.6f, 1f, Ease.OutBack))
        .Scale("Time", (0.45f, 0f), (0.75f, 1f, Ease.OutBack))
        .Scale("Moves", (0.6f, 0f), (0.9f, 1f, Ease.OutBack))
        .Scale("Reward", (0.85f, 0f), (1.2f, 1f, Ease.OutBack));

    public static GameObject Template() => Kit.PrizeDialog<ResultDialog>(d =>
    [
        d.m_goContent = Kit.Layer("Result",
                Kit.Column(0, d.Backdrop(), d.Paper(), d.MoreGames(), d.Hero()).With(new ShrinkToFit { Margin = 20 }))
            .With(new ClipPlayer(s_entrance) { PlaysWhenEnabled = true }),
    ]);

    /// <summary>
    /// Builds one tile and hands out its value text and record mark, which ShowRecord fills later.
    /// The term serves as both caption and object name, and the entrance clip looks the tile up by
    /// that name.
    /// </summary>
    private static StackLayout Figure(string term, string icon, out Text value, out GameObject mark) => Kit.Column(2,
            Kit.Row(10, Kit.Icon(icon, 30, Palette.InkSoft), Kit.Note(term).OneLine()).High(46),
            value = Kit.Label("", 62, style: FontStyle.Display).Named("Value").High(80).OneLine(),
            mark = Celebration.Tag("NewRecord").Named("Mark").At(Anchor.Top, 0, 22))
        .Named(term).Sized(252, kTileHeight).Padded(new Edges(12, 16, 12, 0)).Backed(Palette.Inset);

    private static Button Tool(string name, string icon, Action? onClick) =>
        Kit.Disc(Palette.Inset, 100).Holding(Kit.Icon(icon, 46, Palette.InkSoft)).AsButton(name, onClick);

    /// <summary>Keeps the room above the paper, and holds what shines behind it.</summary>
    private GameObject Backdrop() => Kit.Group("Backdrop",
        m_goEffect = Kit.Group("Effect", Celebration.Sunburst(1000), Celebration.Twinkles(900, 320)).At(0, -20))
        .High(kHeroHeight);

    /// <summary>
    /// The group's origin lies kHeroHeight below the column's top, where the backdrop's room ends
    /// and the paper begins. The emblem and the ribbon are placed from that edge.
    /// </summary>
    private GameObject Hero() => Kit.Group("Hero",
        Kit.Picture("win_emblem").Named("Emblem").At(Anchor.Bottom, 0, 24),
        Celebration.Ribbon(Kit.Headline("YouWon", 76), 1040).At(0, -14),
        m_goConfetti = Celebration.Confetti()).At(Anchor.Top, 0, -kHeroHeight);

    private StackLayout Paper()
    {
        var paper = Kit.Panel(
            Kit.Flow(24,
                Kit.Row(24,
                    Figure("Score", "star-fill", out m_textScore, out m_goScoreNew),
                    Figure("Time", "stopwatch-fill", out m_textTime, out m_goTimeNew),
                    Figure("Moves", "arrow-left-right", out m_textMoves, out m_goMovesNew)).Snug(),
                Reward()),
            Kit.Flow(24,
                Kit.Row(32, m_buttonFree = VideoOffer(), m_buttonDone = Kit.PrimaryButton("New Deal", OnClickDone)
                    .Named("NewDeal").Sized(432, 124)).Wide(Kit.kContentWidth),
                Kit.Row(24,
                    m_recordButton = Tool("Statistics", "bar-chart-fill", OnClickRecord),
                    m_shareButton = Tool("Share", "share-fill", OnClickShare),
                    m_homeButton = Tool("Home", "x-lg", OnClickHome)).Named("Tools").Sized(456, 124)),
            m_buttonRemoveAds = ButtonRemoveAds.Template()
                .ByOrientation((sale, isPortrait) => sale.At(Anchor.TopRight, isPortrait ? 50 : 0, isPortrait ? 440 : 300)));
        // The whole column already has a ShrinkToFit, so the panel's own is removed to keep the
        // paper from being scaled separately.
        paper.GameObject.Require<ShrinkToFit>().Remove();
        // Appear staggers the buttons in this order. The array can only be filled here, after the
        // panel has created them.
        m_animatedSubUI = [m_buttonFree, m_buttonDone, m_recordButton, m_shareButton, m_homeButton, m_buttonRemoveAds];
        return paper.Wide(Kit.kPanelWidth, 1380).Padded(new Edges(48, 132, 48, 40));
    }

    /// <summary>
    /// The burst sits inside the coin picture, so the sparks start from the coin that videoDismiss
    /// punches. The row's name is the target of the entrance clip's last track.
    /// </summary>
    private StackLayout Reward() => Kit.Row(20,
            m_goCoin = Kit.Picture("coins_medium", 156).Holding(m_coinBurst = Celebration.Burst("coin", 18, 1300)),
            m_textReward = Kit.Label("", 88, Palette.GoldInk, FontStyle.Display).Named("Amount"))
        .Named("Reward").Wide(Kit.kContentWidth, 456).High(kTileHeight)
        .With(new Box { Color = Color.Hex(0xFFF3CC), BottomColor = Color.Hex(0xFFE29A), Radius = Kit.kTileRadius })
        .Bordered(3, Palette.Gold);

    private Button VideoOffer()
    {
        var button = Kit.ColorButton("Multiply", Palette.Video, OnClickFreeCoin,
            Kit.Icon("play-btn-fill", 56),
            Kit.Picture("coin", 56),
            m_textFreeMultiple = Kit.Label("", 56, Color.White),
            m_goFreeIcon = Celebration.Tag("Free").At(Anchor.TopRight, 8, 22)).Sized(340, 124);
        // The player gets no clip here, so the button rests until EnableButtons starts the pulse.
        m_animatorFree = button.GameObject.Add<ClipPlayer>();
        return button.With(new GuideButton { guideTag = GuideTag.kX5Video, fingerOffset = new Vector2(20, -36) });
    }
}
