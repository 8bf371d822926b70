namespace Solitaire.Brindle;

/// <summary>One scrolling row or column of items whose <see cref="IUListItemView"/> gives each its own size.</summary>
public sealed class USimpleDiffSizeListView(Func<GameObject> itemPrefab) : USimpleListView(itemPrefab)
{
    public override Vector2 GetItemSize(int index) => MeasureItem(index);

    public override Vector2 GetContentSize() => ContentOfLength(LengthBefore(GetDataCount()));

    public override int GetStartIndex() => ValidStart(CountWithin(0, ScrolledLength));

    // The first item may be almost out of view, and the last one only just in it.
    public override int GetMaxShowItemNum() => CountWithin(GetStartIndex() + 1, scrollRectSize[Along]) + 2;

    protected override float LengthBefore(int index) => Enumerable.Range(0, index).Sum(PitchOf);

    private float PitchOf(int index) => (GetItemSize(index) + spacing)[Along];

    /// <summary>How many whole items, from <paramref name="first"/> on, fit into a length.</summary>
    private int CountWithin(int first, float length)
    {
        int next = first;
        for (; next < GetDataCount() && PitchOf(next) <= length; next++)
            length -= PitchOf(next);
        return next - first;
    }
}
