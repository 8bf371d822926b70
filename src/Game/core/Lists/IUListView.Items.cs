namespace Solitaire.Brindle;

// Item objects are pooled by their slot in the window. A click that no button of an item takes is reported by index.
partial class IUListView : IPointerHandler
{
    private readonly List<GameObject> m_items = [];

    protected abstract Func<GameObject> ItemTemplate { get; }

    void IPointerHandler.OnClick(PointerEvent pointer)
    {
        if (!initialized)
            return;

        var point = content.ScreenToLocal(pointer.Position) - content.Rect.Center;
        int index = Enumerable.Range(GetStartIndex(), GetCurrentShowItemNum())
            .FirstOrDefault(shown => Rect.Around(GetItemAnchorPos(shown), GetItemSize(shown)).Contains(point), -1);
        if (index >= 0)
            OnClick(index);
    }

    protected virtual void OnClick(int index) { }

    /// <summary>The size that the item template reports for an index.</summary>
    protected Vector2 MeasureItem(int index)
    {
        var item = GetItemGameObject(0);
        return item.Get<IUListItemView>()?.GetItemSize(index) ?? item.Size;
    }

    protected void DestroyItems()
    {
        m_items.ForEach(item => item.Destroy());
        m_items.Clear();
    }

    private GameObject GetItemGameObject(int slot)
    {
        while (m_items.Count <= slot)
        {
            m_items.Add(GameObject.Create(ItemTemplate, content));
            Layout.Now(m_items[^1]);
        }

        return m_items[slot];
    }

    private void HideItemsFrom(int slot)
    {
        foreach (var item in m_items.Skip(slot))
            item.Active = false;
    }
}
