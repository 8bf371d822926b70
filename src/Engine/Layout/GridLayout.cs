/*
 * Lays out children on a fixed-pitch grid: Measure settles the column count and sizes the members,
 * then Place, which LayoutGroup calls next, reuses that count.
 */
namespace Engine;

/// <summary>Cells of one size, row by row. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float kRounding = 0.01f;

    private int m_columns = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column has no spacing after it, so one is added first: cells of 100 spaced by 10
    /// fit 3 times into 320, as 330 / 110.
    /// </summary>
    private int ColumnsThatFit => (int)((InnerSize.X + Spacing.X + kRounding) / Pitch.X);

    protected override Vector2 Measure(List<GameObject> members, bool setsWidth, bool setsHeight)
    {
        // A width that is still to be fitted can't limit the columns, so all members share one
        // row.
        m_columns = Math.Max(1, Columns > 0 ? Columns : setsWidth ? members.Count : ColumnsThatFit);
        foreach (var member in members)
        {
            member.Size = CellSize;
            Layout.Arrange(member, hasWidth: true, hasHeight: true);
        }
        var cells = new Vector2(Math.Min(m_columns, members.Count), (members.Count + m_columns - 1) / m_columns);
        // Without members this would be minus the spacing, hence the floor of zero.
        return Vector2.Max(cells * Pitch - Spacing, default);
    }

    protected override void Place(List<GameObject> members, Vector2 measured)
    {
        for (int i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, m_columns);
            // With 7 members in 3 columns the last row is one cell wide and is aligned by that
            // width.
            float rowWidth = Math.Min(m_columns, members.Count - row * m_columns) * Pitch.X - Spacing.X;
            Put(members[i], (InnerSize - measured with { X = rowWidth }) * Gravity + new Vector2(column, row) * Pitch);
        }
    }
}
