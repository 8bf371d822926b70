/*
 * Drives a table whose rows are all 100 high, with the test class itself as delegate and data
 * source. The view is 250 high, so about three rows show at a time. Tests scroll by input or by
 * call, change m_rows and reload, then read the visible indices through RowsInSight.
 */
namespace Solitaire.Tests;

public class TableViewTests : ScreenTest, UITableViewDelegate, UITableViewDataSource
{
    private readonly UITableView m_table;
    private int m_rows = 2520;

    /// <summary>
    /// Built in the constructor because the table needs this, which a field initialiser can't use.
    /// </summary>
    public TableViewTests() =>
        m_table = GameObject.Create(() => Kit.Table(this).Sized(600, 250), UICanvas).Require<UITableView>();

    private IEnumerable<int> RowsInSight => m_table.GetVisibleCells().Select(cell => cell.index);

    public float HeightForIndex(UITableView tableView, int index) => 100;

    public int NumberOfCells(UITableView tableView) => m_rows;

    /// <summary>
    /// A reused cell is renamed for its new row, so Find sees the current index.
    /// </summary>
    public UITableViewCell CellForIndex(UITableView tableView, int index) =>
        tableView.DequeueOrCreate<UITableViewCell>(() => Kit.Root<UITableViewCell>(_ => [])).Named($"Row{index}");

    [Fact]
    public void ALongTableScrollsByWheelAndDragWithAScreenfulOfCells()
    {
        RunFrames();
        Assert.Equal([0, 1, 2], RowsInSight);

        var middle = PointOf(m_table);
        Input.PointerMove(middle);
        Input.Scroll(100);
        RunSeconds(1);
        Assert.InRange(m_table.MinIndex, 139, 140);

        Input.PointerDown(middle);
        Input.PointerMove(middle + new Vector2(0, 300));
        RunFrames();
        Assert.Equal([135, 136, 137], RowsInSight.Take(3));
        Assert.Equal(-13600, Find("Row136").AnchoredPosition.Y);
        // Over a hundred rows have gone by, yet the few cells were reused rather than added to.
        Assert.InRange(m_table.scrollRect.Content.Children.Count, 3, 4);
    }

    [Fact]
    public void ItCanBeScrolledBeforeItStartsAndKeepsItsPlaceAsFarAsTheDataAllows()
    {
        m_table.ScrollToIndex(2519);
        RunFrames();
        m_table.ReloadData();
        Assert.Equal([2517, 2518, 2519], RowsInSight);

        m_rows = 4;
        m_table.ReloadData();
        // Four rows are 400 high, so the old offset is pulled back to 400 - 250 = 150, inside row
        // 1.
        Assert.Equal([1, 2, 3], RowsInSight);

        m_rows = 0;
        m_table.ReloadData();
        Assert.Empty(RowsInSight);
        Assert.Null(m_table.DequeueReusableCellWithIdentifier("other"));
        // A cell waiting for reuse belongs to no row and has index -1.
        Assert.Equal(-1, m_table.DequeueReusableCell()?.index);
    }

    [Fact]
    public void ItKeepsToALimitedRangeAndFollowsAResize()
    {
        RunFrames();
        m_table.SetLImitedRange(200, -1);
        m_table.ScrollToOffset(new Vector2(0, 50));
        // The requested 50 lies before the range and is raised to 200, the top of row 2.
        Assert.Equal([2, 3, 4], RowsInSight);

        m_table.GameObject.Height = 450;
        RunFrames();
        Assert.Equal([2, 3, 4, 5, 6], RowsInSight);
    }
}
