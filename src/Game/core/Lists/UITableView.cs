namespace Solitaire;

/// <summary>A vertical list on its object's scroll view that has cells only for the rows in sight.</summary>
public partial class UITableView : Component
{
    private const float kNoLimit = -1;

    private bool m_inited;
    private Vector2 m_laidOutSize;
    private float m_limitedRangeTop = kNoLimit;
    private float m_limitedRangeBottom = kNoLimit;

    public bool reloadOnStart { get; set; } = true;

    public UITableViewDelegate? Delegate { get; set; }

    public UITableViewDataSource? Datasource { get; set; }

    public ScrollView scrollRect => field ??= GameObject.Require<ScrollView>();

    private int RowCount => Delegate == null ? 0 : Datasource?.NumberOfCells(this) ?? 0;

    /// <summary>Asks for the heights and the cells in sight afresh, keeping the scroll offset where it can.</summary>
    public void ReloadData()
    {
        // Measuring can move the offset, which must not lay out the old cells again.
        m_inited = false;
        scrollRect.StopMoving();
        RecycleCells(_ => true);
        Measure();
        ResetData();
        m_inited = true;
        LayOutWindow();
    }

    /// <summary>Has the next scroll change lay out the rows in sight again.</summary>
    public void ResetData() => m_offsetY = 0;

    public Vector2 OffsetAtIndex(int index) => new(0, Enumerable.Range(0, Math.Max(0, index)).Sum(RowHeight));

    public Vector2 GetOffset() => new(0, scrollRect.Offset);

    /// <summary>Negative when the rows do not fill the view.</summary>
    public Vector2 MaxOffset()
    {
        if (!m_inited)
            Measure();
        return new(0, scrollRect.Content.Height - GameObject.Height);
    }

    public void ScrollToOffset(Vector2 offset) => scrollRect.Offset = MathF.Min(offset.Y, MaxOffset().Y);

    /// <summary>Brings the row's bottom edge to the bottom of the view, as far as the list can move.</summary>
    public void ScrollToIndex(int index)
    {
        Layout.Now(GameObject);
        ScrollToOffset(OffsetAtIndex(Math.Min(index + 1, RowCount)) - new Vector2(0, GameObject.Height));
    }

    /// <summary>Keeps the scroll offset between two values; -1 switches a limit off.</summary>
    public void SetLImitedRange(float top, float bottom) => (m_limitedRangeTop, m_limitedRangeBottom) = (top, bottom);

    protected override void OnCreated() => scrollRect.Scrolled += OnScrollChanged;

    protected override void OnStart()
    {
        if (reloadOnStart)
            ReloadData();
    }

    // Row heights may depend on the room there is, so a resize asks for everything again.
    protected override void OnLateUpdate()
    {
        if (m_inited && GameObject.Size != m_laidOutSize)
            ReloadData();
    }

    private float RowHeight(int index) => Delegate?.HeightForIndex(this, index) ?? 0;

    private void Measure()
    {
        Layout.Now(GameObject);
        m_laidOutSize = GameObject.Size;
        scrollRect.Content.Height = OffsetAtIndex(RowCount).Y;
        scrollRect.Offset = MathF.Min(scrollRect.Offset, scrollRect.MaxOffset);
    }

    private void OnScrollChanged()
    {
        if (!m_inited)
            return;

        if (m_limitedRangeTop != kNoLimit || m_limitedRangeBottom != kNoLimit)
        {
            float offset = MathF.Max(scrollRect.Offset, m_limitedRangeTop);
            scrollRect.Offset = m_limitedRangeBottom == kNoLimit ? offset : MathF.Min(offset, m_limitedRangeBottom);
        }

        LayOutWindow();
        Delegate?.OnScrollChanged(GetOffset());
    }
}
