namespace Solitaire.Brindle;

/// <summary>A scrolling grid of equal items, made from one of several templates.</summary>
public sealed class UGridListView(params Func<GameObject>[] itemPrefab) : IUListView
{
    private const int kSpareLines = 2;

    private int m_itemPrefabIndex;
    private Vector2 m_itemSize;

    /// <summary>Items per row; 0 or less for as many as fit.</summary>
    public int maxRow { get; set; }

    /// <summary>Items per column; 0 or less for as many as fit.</summary>
    public int maxCol { get; set; }

    public int numPerRow => Math.Max(1, Wanted(maxRow, Axis.Horizontal));

    public int numPerColumn => Math.Max(1, Wanted(maxCol, Axis.Vertical));

    protected override Func<GameObject> ItemTemplate => itemPrefab[m_itemPrefabIndex];

    private int ItemsPerLine => IsVertical ? numPerRow : numPerColumn;

    /// <summary>Replaces the items by <paramref name="count"/> of the template at <paramref name="index"/>.</summary>
    public void ResetPrefab(int count, int index, bool isInit = false)
    {
        DestroyItems();
        m_itemPrefabIndex = index;
        if (isInit)
            initialized = false;
        else
            m_itemSize = MeasureItem(0);
        SetDataCount(count);
    }

    public override void Jump2Index(int index, float aniTime, Action? callback = null)
    {
        if (!IsVertical)
        {
            base.Jump2Index(index, aniTime, callback);
            return;
        }

        // Past the first third the target is a row lower, so that the last row reaches the bottom.
        int count = Math.Max(1, GetDataCount());
        float rows = (float)count / numPerRow, rowsLeft = (float)(count - index + index % numPerRow) / numPerRow;
        JumpTo((rowsLeft <= rows / 1.5f ? rowsLeft - 1 : rowsLeft) / rows, aniTime, callback);
    }

    public override int GetMaxShowItemNum() =>
        ItemsPerLine * ((int)(scrollRectSize[Along] / MathF.Max(1, m_itemSize[Along])) + kSpareLines);

    public override Vector2 GetContentSize() =>
        ContentOfLength(LengthOfLines((GetDataCount() + ItemsPerLine - 1) / ItemsPerLine, m_itemSize));

    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, ItemsPerLine);
        return PlaceAt((IsVertical ? new Vector2(place, line) : new Vector2(line, place)) * (m_itemSize + spacing), m_itemSize);
    }

    public override int GetStartIndex() => ValidStart(ItemsPerLine * (int)(ScrolledLength / (m_itemSize + spacing)[Along]));

    public override Vector2 GetItemSize(int index) => m_itemSize;

    protected override void Init()
    {
        base.Init();
        m_itemSize = MeasureItem(0);
        if (!GameObject.Rect.IsEmpty && (Wanted(maxRow, Axis.Horizontal) <= 0 || Wanted(maxCol, Axis.Vertical) <= 0))
            EngineLog.Error($"The scroll view {GameObject.Path} is too small to hold even one item.");
    }

    private int Wanted(int setting, Axis axis) =>
        setting > 0 ? setting : (int)(scrollRectSize[(int)axis] / MathF.Max(1, (m_itemSize + spacing)[(int)axis]));
}
