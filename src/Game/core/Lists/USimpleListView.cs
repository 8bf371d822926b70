namespace Solitaire.Brindle;

/// <summary>One scrolling row or column of equal items.</summary>
public class USimpleListView(Func<GameObject> itemPrefab) : IUListView
{
    public Alignment alignment { get; set; }

    protected override Func<GameObject> ItemTemplate => itemPrefab;

    private float Pitch => MathF.Max(1, (GetItemSize(0) + spacing)[Along]);

    public override int GetMaxShowItemNum() => (int)MathF.Ceiling(scrollRectSize[Along] / Pitch) + 1;

    public override Vector2 GetContentSize() => ContentOfLength(LengthOfLines(GetDataCount(), GetItemSize(0)));

    public override int GetStartIndex() => ValidStart((int)(ScrolledLength / Pitch));

    public override Vector2 GetItemSize(int index) => MeasureItem(0);

    public override Vector2 GetItemAnchorPos(int index)
    {
        float share = (IsVertical, alignment) switch
        {
            (true, Alignment.Left) or (false, Alignment.Top) => 0,
            (true, Alignment.Right) or (false, Alignment.Bottom) => 1,
            _ => 0.5f,
        };
        var size = GetItemSize(index);
        return PlaceAt(((scrollRectSize - size) * share).WithElement(Along, LengthBefore(index)), size);
    }

    /// <summary>The length of the items before an index, with the spacing after each.</summary>
    protected virtual float LengthBefore(int index) => index * Pitch;

    // Items are placed from the content's centre, so content as long as the view has a short list in its middle.
    protected override void AdjustViewportSize(Vector2 contentSize)
    {
        if (alignment == Alignment.Mid)
            content.Size = Vector2.Max(contentSize, scrollRectSize);
    }
}
