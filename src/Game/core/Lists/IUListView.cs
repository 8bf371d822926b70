namespace Solitaire.Brindle;

/// <summary>A list on its object's scroll view that moves and refills a few item objects. Subclasses give the geometry.</summary>
public abstract partial class IUListView : Component
{
    private CellRenderer? m_CellRenderer;
    private int m_lastStartIndex;
    private int m_count;
    private Vector2 m_laidOutSize;

    /// <summary>Fills an item object with the data of an index.</summary>
    public delegate void CellRenderer(GameObject item, int index);

    public Vector2 spacing { get; set; }

    /// <summary>Added to every item's position, so a gap above the first row is a negative y.</summary>
    public Vector2 padding { get; set; }

    public ScrollView scrollRect => field ??= GameObject.Require<ScrollView>();

    public Axis layout => scrollRect.Axis;

    protected bool initialized { get; set; }

    protected bool IsVertical => layout == Axis.Vertical;

    /// <summary>The index of a vector's coordinate along which the list scrolls.</summary>
    protected int Along => (int)layout;

    protected GameObject content => scrollRect.Content;

    protected Vector2 scrollRectSize => GameObject.Size;

    /// <summary>How far the view's first edge is past the first item's.</summary>
    protected float ScrolledLength => scrollRect.Offset + padding[Along];

    public void SetCellRenderer(CellRenderer renderer) => m_CellRenderer = renderer;

    public virtual int GetDataCount() => m_count;

    public virtual void SetDataCount(int count)
    {
        if (!initialized)
            Init();
        initialized = true;
        m_count = count;
        RefreshListView();
    }

    /// <summary>Fills the items in sight again, after their data changed.</summary>
    public void ForceUpdateList()
    {
        if (initialized)
            RefreshListView();
    }

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), m_count - GetStartIndex());

    /// <summary>How many item objects the view needs, with a margin for scrolling.</summary>
    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    /// <summary>An item's centre, measured from the content's centre.</summary>
    public abstract Vector2 GetItemAnchorPos(int index);

    public abstract int GetStartIndex();

    public abstract Vector2 GetItemSize(int index);

    protected virtual void Init() => Layout.Now(GameObject);

    protected virtual void AdjustViewportSize(Vector2 contentSize) { }

    protected virtual void OnProgress(float progress) { }

    protected override void OnCreated() => scrollRect.Scrolled += OnValueChanged;

    protected override void OnLateUpdate()
    {
        if (scrollRectSize != m_laidOutSize)
            ForceUpdateList();
    }

    /// <summary>The index when there is such an item, else 0.</summary>
    protected int ValidStart(int index) => index > 0 && index < m_count ? index : 0;

    /// <summary>The content's size for items that take <paramref name="length"/> along the axis.</summary>
    protected Vector2 ContentOfLength(float length) => scrollRectSize.WithElement(Along, length + MathF.Abs(padding[Along]));

    /// <summary>The length of equal items in a line, with the spacing between them.</summary>
    protected float LengthOfLines(int lines, Vector2 itemSize) =>
        itemSize[Along] * lines + spacing[Along] * Math.Max(0, lines - 1);

    /// <summary>The centre of an item whose top left corner lies at an offset from the content's, y downwards.</summary>
    protected Vector2 PlaceAt(Vector2 offset, Vector2 itemSize) =>
        padding + (offset + (itemSize - GetContentSize()) / 2) * new Vector2(1, -1);

    private void OnValueChanged()
    {
        if (initialized && GetStartIndex() != m_lastStartIndex)
            RefreshListView();
    }

    private void RefreshListView()
    {
        m_laidOutSize = scrollRectSize;
        var size = GetContentSize();
        content.Size = size;
        AdjustViewportSize(size);
        scrollRect.Offset = MathF.Min(scrollRect.Offset, scrollRect.MaxOffset);

        int start = m_lastStartIndex = GetStartIndex(), shown = GetCurrentShowItemNum();
        for (int slot = 0; slot < shown; slot++)
        {
            var position = GetItemAnchorPos(start + slot);
            var item = GetItemGameObject(slot).At(position.X, position.Y).Scaled(1);
            item.Active = true;
            m_CellRenderer?.Invoke(item, start + slot);
        }

        HideItemsFrom(shown);
        OnProgress(Math.Clamp((start + 1f) / Math.Max(1, m_count + 2 - GetMaxShowItemNum()), 0, 1));
    }
}
