/*
 * Checks which items the scrolling lists fill and where they put them. Show builds a list on the
 * canvas and gives it a renderer that names each item after its index and notes the index in
 * m_filled. Tests then scroll, jump or resize, and compare m_filled or look an item up by name
 * through AssertCorner. Clearing m_filled before a scroll leaves just the refills that the scroll
 * caused.
 */
namespace Solitaire.Tests;

public class ListViewTests : ScreenTest
{
    private readonly List<int> m_filled = [];

    [Fact]
    public void AGridRefillsOnlyWhenItsFirstRowChanges()
    {
        var grid = Show(() => Kit.GridList(0, Item(100)).Sized(300, 250), 100);
        // Three columns fit into 300, and four rows are filled for a height of 250, one more than
        // can show at first. All 100 items need 34 rows, hence the height of 3400.
        Assert.Equal(Enumerable.Range(0, 12), m_filled);
        Assert.Equal(3400, grid.scrollRect.Content.Height);
        AssertCorner(grid, 4, 100, 100);

        m_filled.Clear();
        grid.scrollRect.Offset = 99;
        Assert.Empty(m_filled);
        grid.scrollRect.Offset = 210;
        Assert.Equal(Enumerable.Range(6, 12), m_filled);
        // Item 11 is in row 3 and column 2, so its top is 300 - 210 = 90 below the view's.
        AssertCorner(grid, 11, 200, 90);
    }

    [Fact]
    public void AGridJumpsToItsEndsAndShowsFewerItemsFromTheStart()
    {
        var grid = Show(() => Kit.GridList(0, Item(100), Item(150)).Sized(300, 250), 100);
        int arrivals = 0;
        // Positions run from 1 at the top to 0 at the bottom, and a jump stops just short of
        // either end.
        foreach (var (index, position) in new[] { (99, 0.001), (0, 0.999), (99, 0.001) })
        {
            grid.Jump2Index(index, 0.1f, () => arrivals++);
            RunSeconds(0.2f);
            Assert.Equal(position, grid.normalizedPosition, 3);
        }

        Assert.Equal(3, arrivals);
        ((UGridListView)grid).ResetPrefab(2, 1);
        // Two items of the second template, 150 wide, now share the first row although the list
        // stood at its end.
        AssertCorner(grid, 1, 150, 0);
        Assert.Equal(2, grid.scrollRect.Content.Children.Count(item => item.IsActive));
    }

    [Fact]
    public void AGridNarrowerThanAnItemKeepsOneColumnUntilItIsWidened()
    {
        var grid = Show(() => Kit.GridList(0, Item(100)).Sized(80, 250), 10);
        Assert.Contains("too small", Assert.Single(TakeErrors()));
        AssertCorner(grid, 1, 0, 100);

        grid.GameObject.Width = 200;
        RunFrames();
        AssertCorner(grid, 1, 100, 0);
    }

    /// <summary>
    /// In the last row two items and a gap take 210 of 300, so they start at 45 and item 1 lies at
    /// 45 + 110 = 155. Lists longer than the view start at its edge.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, Alignment.Right, 20, 200, 110)]
    [InlineData(Axis.Horizontal, Alignment.Top, 20, 110, 0)]
    [InlineData(Axis.Horizontal, Alignment.Mid, 2, 155, 100)]
    public void ASimpleListLinesItsItemsUp(Axis axis, Alignment alignment, int count, float x, float y)
    {
        var view = new USimpleListView(Item(100)) { alignment = alignment, spacing = new Vector2(10) };
        AssertCorner(Show(() => Kit.Scroll(Kit.Group("content"), axis).Sized(300).With(view), count), 1, x, y);
    }

    [Fact]
    public void ItemsOfDifferentSizesCoverTheView()
    {
        var view = new USimpleDiffSizeListView(() => Kit.Group("Item").With(new GrowingItem()));
        Show(() => Kit.Scroll(Kit.Group("content")).Sized(100, 300).With(view), 10);

        m_filled.Clear();
        view.scrollRect.Offset = 290;

        // Item 2 spans 150 to 300, item 3 ends at 500 and item 4 at 750, so these three cover the
        // view from 290 to 590.
        Assert.Equal([2, 3, 4], m_filled);
        Assert.Equal(2750, view.scrollRect.Content.Height);
    }

    private static Func<GameObject> Item(float size) => () => Kit.Group("Item").Sized(size);

    /// <summary>Checks an item's top left corner, measured from the view's with y downwards.</summary>
    private static void AssertCorner(IUListView list, int index, float x, float y)
    {
        var item = Find($"Item{index}");
        // Positions are centres with y upwards. Half the difference in size moves the comparison
        // from the centres to the top left corners.
        var corner = list.GameObject.WorldToLocal(item.Position) + (list.GameObject.Size - item.Size) / 2 * new Vector2(1, -1);
        Assert.Equal((x, y), (MathF.Round(corner.X) + 0, MathF.Round(-corner.Y) + 0));
    }

    private IUListView Show(Func<GameObject> template, int count)
    {
        var list = GameObject.Create(template, UICanvas).Require<IUListView>();
        // The renderer must be in place before the count is set, because setting the count fills
        // the first items at once.
        list.SetCellRenderer((item, index) =>
        {
            item.Name = $"Item{index}";
            m_filled.Add(index);
        });
        list.SetDataCount(count);
        return list;
    }

    private sealed class GrowingItem : IUListItemView
    {
        public override Vector2 GetItemSize(int index) => new(100, 50 * (index + 1));
    }
}
