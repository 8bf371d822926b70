/*
 * Keeps cells only for the rows that the view covers. LayOutWindow finds the first and last such
 * row from the scroll offset, recycles the cells outside them, asks the data source for the
 * missing ones and docks each under the one before. Recycled cells wait in the unused list until a
 * dequeue method, usually called by the data source, hands them out again.
 */
namespace Solitaire;

partial class UITableView
{
    /// <summary>Keeps a row that only touches the top edge out of the window.</summary>
    private const float kThreshold = 0.1f;

    // Sorted by row.
    private readonly List<UITableViewCell> m_usedCells = [];

    // In the order they were recycled. They stay under the content, inactive, and so are destroyed with it.
    private readonly List<UITableViewCell> m_unUsedCells = [];

    /// <summary>
    /// The offset last laid out. ResetData sets it to 0, which no layout stores, since offsets are
    /// raised to at least kThreshold.
    /// </summary>
    private float m_offsetY;

    public delegate void OnTableViewCell(UITableViewCell cell);

    public event OnTableViewCell? eventCellWillAppear;

    public event OnTableViewCell? eventCellWillDisappear;

    public int MinIndex { get; private set; }

    public int MaxIndex { get; private set; }

    /// <summary>A recycled cell of that class, or a new one from the template.</summary>
    public T DequeueOrCreate<T>(Func<GameObject> template) where T : UITableViewCell =>
        Dequeue(m_unUsedCells.FindLast(cell => cell is T)) as T ?? GameObject.Create(template, scrollRect.Content).Require<T>();

    public UITableViewCell? DequeueReusableCell() => Dequeue(m_unUsedCells.LastOrDefault());

    public UITableViewCell? DequeueReusableCellWithIdentifier(string identifier) =>
        Dequeue(m_unUsedCells.Find(cell => cell.identifier == identifier));

    /// <summary>Null when the row is out of sight.</summary>
    public UITableViewCell? CellAtIndex(int index) => m_usedCells.Find(cell => cell.index == index);

    public UITableViewCell? HeadCellInSight() => m_usedCells.FirstOrDefault();

    public UITableViewCell? TailCellInSight() => m_usedCells.LastOrDefault();

    public IReadOnlyList<UITableViewCell> GetVisibleCells() => m_usedCells;

    /// <summary>
    /// The cell is then in neither list until InsertCellAtIndex takes it, so one that the data
    /// source does not return is not pooled again.
    /// </summary>
    private UITableViewCell? Dequeue(UITableViewCell? cell) => cell != null && m_unUsedCells.Remove(cell) ? cell : null;

    private void LayOutWindow()
    {
        float offset = MathF.Max(scrollRect.Offset, kThreshold);
        if (Utils.Approximately(offset, m_offsetY) || RowCount == 0)
            return;

        m_offsetY = offset;
        (MinIndex, MaxIndex) = (IndexFromOffset(offset), IndexFromOffset(offset + GameObject.Height));
        // Done before the loop, so that the data source can reuse these cells for rows coming into
        // sight.
        RecycleCells(cell => cell.index < MinIndex || cell.index > MaxIndex);
        float top = OffsetAtIndex(MinIndex).Y;
        for (int row = MinIndex; row <= MaxIndex; row++)
        {
            // A row without a cell adds no height, so the rows after it move up.
            if ((CellAtIndex(row) ?? InsertCellAtIndex(row)) is not { } cell)
                continue;

            float height = RowHeight(row);
            cell.Docked(Anchor.Top, height, -top);
            top += height;
        }
    }

    /// <summary>The last row when the offset lies beyond the list.</summary>
    private int IndexFromOffset(float offset)
    {
        // With rows of 50, offset 49 gives row 0 and offset 50 gives row 1. Needs at least one
        // row, which LayOutWindow checks.
        int row = 0, last = RowCount - 1;
        for (float bottom = RowHeight(row); row < last && bottom <= offset; bottom += RowHeight(row))
            row++;
        return row;
    }

    private UITableViewCell? InsertCellAtIndex(int index)
    {
        if (Datasource?.CellForIndex(this, index) is not { } cell)
            return null;

        cell.index = index;
        cell.GameObject.SetParent(scrollRect.Content);
        cell.GameObject.Active = true;
        eventCellWillAppear?.Invoke(cell);
        // With no smaller row in use the search gives -1, so the cell goes first.
        m_usedCells.Insert(m_usedCells.FindLastIndex(used => used.index < index) + 1, cell);
        return cell;
    }

    private void RecycleCells(Predicate<UITableViewCell> isOutOfSight)
    {
        // FindAll returns a new list, so removing cells in the loop is allowed. Going backwards
        // leaves the topmost row last, where DequeueReusableCell takes it first.
        foreach (var cell in Enumerable.Reverse(m_usedCells.FindAll(isOutOfSight)))
        {
            cell.index = -1;
            cell.GameObject.Active = false;
            eventCellWillDisappear?.Invoke(cell);
            m_usedCells.Remove(cell);
            m_unUsedCells.Add(cell);
        }
    }
}
