/*
 * Lays out the medal room: a showcase for the chosen month beside a scrolling shelf of twelve.
 * Building also assigns the text, image and arrow fields, which ShowYear and Select fill later, so
 * nothing here carries a month's data.
 */
namespace Solitaire;

partial class MedalRoomDialog
{
    private const float kSideWidth = 600;
    private const float kCellGap = 22;

    /// <summary>
    /// The second width is for landscape, and grows by the gap and the side column that the
    /// showcase takes there.
    /// </summary>
    public static GameObject Template() => Kit.Dialog<MedalRoomDialog>(d => Kit.Panel(
            Kit.Title("MedalRoom"),
            Kit.CloseButton(d.OnClickClose),
            Kit.Flow(Kit.kGap, d.Showcase(), d.Shelves()))
        .Wide(Kit.kPanelWidth, Kit.kPanelWidth + Kit.kGap + kSideWidth));

    /// <summary>
    /// Months and empty places share this grid, so that they line up. Three cells of 238, two gaps
    /// and two paddings of 22 make 802, which just fits the calendar's 804.
    /// </summary>
    private static GridLayout Shelf(INode[] cells) =>
        Kit.Grid(3, MedalCell.Size, kCellGap, cells).Padded(kCellGap).Aligned(Anchor.TopLeft);

    /// <summary>They lie beneath the months, and show where the coming ones will stand.</summary>
    private static INode[] EmptyPlaces() => [.. Enumerable.Range(0, kAllMonths).Select(_ =>
        Kit.Box(Palette.Line.WithAlpha(0.35f), Kit.kTileRadius).Holding(Kit.Icon("trophy-fill", 88, Palette.Line)))];

    private StackLayout Showcase() => Kit.Column(12,
            Kit.Group("Stand",
                    Kit.Picture("glow", 460).Colored(Color.White.WithAlpha(0.35f)),
                    m_goLight = Celebration.Sunburst(450),
                    m_imageMedal = Kit.Picture("", 360))
                .High(390, 470),
            m_textDate = Kit.Label("", 52, Color.White, FontStyle.Display).Named("Month").High(70),
            m_textContent = Kit.Label("", Kit.kBodySize, Color.White, FontStyle.Regular).Named("Standing").High(100))
        .Named("Showcase").Padded(Kit.kGap).Wide(ChallengeLook.kCalendarWidth, kSideWidth).High(660, 798)
        .With(ChallengeLook.Velvet(0.2f, 0.55f));

    private StackLayout Shelves()
    {
        // Index 0 becomes Month12 and index 11 Month1, the order that ShowYear counts on. The
        // array must be filled before it is spread into the shelf below.
        m_listMedalCells = [.. Enumerable.Range(0, kAllMonths).Select(index =>
            MedalCell.Template(Select).Named("Month" + ChallengeLook.Digits(kAllMonths - index)))];
        return Kit.Column(16,
            ChallengeLook.Heading(out m_textYear,
                m_goLastYear = ChallengeLook.Arrow("LastYear", pointsLeft: true, () => TurnYear(-1)),
                m_goNextYear = ChallengeLook.Arrow("NextYear", pointsLeft: false, () => TurnYear(1))),
            Kit.Scroll(Shelf([Shelf(EmptyPlaces()).At(Anchor.Top), .. m_listMedalCells]))
                .Sized(ChallengeLook.kCalendarWidth, 690).Backed(Palette.Inset));
    }
}
