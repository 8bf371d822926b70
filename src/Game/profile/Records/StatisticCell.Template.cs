/*
 * Builds the kinds of row that the statistics list uses, named like the values of CellType. Each
 * builder goes through Line, which lays the parts out in a padded row, and assigns just those cell
 * fields that its row has. The others stay null, which SetIcon and SetData allow for.
 */
namespace Solitaire;

partial class StatisticCell
{
    /// <summary>
    /// One fixed width lines the figures up in columns from row to row.
    /// </summary>
    private const float kFigureWidth = 190;

    private static readonly Edges s_margin = new(20, 0);

    public static GameObject GroupTitle() =>
        Line(c => [c.m_textInfo1 = Caption(Kit.Label("", 42, Color.White, FontStyle.Display))]).With(Kit.Felt(16));

    public static GameObject GroupInterval() => Line(_ => []);

    public static GameObject DivLine() => Line(_ => [Kit.Box(Palette.Line).High(2).Grow()]);

    /// <summary>
    /// The first text is a column heading here, not a caption; the spacer pushes both headings over
    /// the figures of CompareDetail.
    /// </summary>
    public static GameObject CompareTitle() =>
        Line(c => [Kit.Spacer(), c.m_textInfo1 = Figure(Kit.Note("")), c.m_textInfo2 = Figure(Kit.Note(""))]);

    public static GameObject CompareDetail() => Line(c =>
    [
        c.m_icon = Icon(),
        c.m_textInfo1 = Caption(Kit.Body("")),
        c.m_textInfo2 = Figure(Kit.Body("")),
        c.m_textInfo3 = Figure(Kit.Label("")),
    ]);

    public static GameObject NormalDetail() =>
        Line(c => [c.m_icon = Icon(), c.m_textInfo1 = Caption(Kit.Body("")), c.m_textInfo2 = Figure(Kit.Label(""))]);

    private static GameObject Line(Func<StatisticCell, INode?[]> parts) =>
        Kit.Root<StatisticCell>(cell => [Kit.Row(18, parts(cell)).Fill(s_margin)]);

    private static Image Icon() => Kit.Picture("", 36).Named("Icon").Colored(Palette.Felt);

    private static Text Caption(Text text) => text.Named("Caption").Grow().Stretched().Aligned(Anchor.Left);

    private static Text Figure(Text text) => text.Named("Figure").Wide(kFigureWidth).Stretched().Aligned(Anchor.Right);
}
