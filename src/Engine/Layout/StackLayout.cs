namespace Engine;

/// <summary>A row or a column. In a row that is too narrow, the texts give way.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    protected override Vector2 Measure(List<GameObject> members, bool setsWidth, bool setsHeight)
    {
        bool isRow = Axis == Axis.Horizontal;
        bool hasLength = !(isRow ? setsWidth : setsHeight), hasBreadth = !(isRow ? setsHeight : setsWidth);
        float gaps = Spacing * Math.Max(0, members.Count - 1), spare = InnerSize[Along] - gaps, shares = 0, textLength = 0;
        foreach (var member in members)
        {
            if (hasLength && member.LayoutHints.Grow > 0)
                shares += member.LayoutHints.Grow;
            else if (hasLength && isRow && FlexibleWidth(member) is { } width)
                textLength += width;
            else
                spare -= Fit(member, null, hasBreadth);
        }

        float squeeze = textLength > 0 ? Math.Clamp(spare / textLength, 0, 1) : 1;
        spare = Math.Max(0, spare - textLength);
        Vector2 size = default;
        foreach (var member in members)
        {
            if (hasLength && member.LayoutHints.Grow > 0)
                Fit(member, spare * member.LayoutHints.Grow / shares, hasBreadth);
            else if (hasLength && isRow && FlexibleWidth(member) is { } width)
                Fit(member, width * squeeze, hasBreadth);
            size[Along] += member.Size[Along];
            size[Across] = Math.Max(size[Across], member.Size[Across]);
        }
        size[Along] += gaps;
        return size;
    }

    protected override void Place(List<GameObject> members, Vector2 measured)
    {
        var inner = InnerSize;
        var offset = (inner - measured) * Gravity;
        foreach (var member in members)
        {
            offset[Across] = (inner[Across] - member.Size[Across]) * Gravity[Across];
            Put(member, offset);
            offset[Along] += member.Size[Along] + Spacing;
        }
    }

    private static float? FlexibleWidth(GameObject member) =>
        member.Get<Text>() is { FitsWidth: true } text ? Math.Min(text.NaturalSize.X, text.MaxWidth) : null;

    /// <summary>Hands a member the extents that are known, lets it work out the others, and answers its length.</summary>
    private float Fit(GameObject member, float? length, bool hasBreadth)
    {
        bool isRow = Axis == Axis.Horizontal;
        bool stretches = hasBreadth && (member.LayoutHints.Stretches ?? (!isRow && member.Get<IFitsContent>() is { FitsWidth: true }));
        var size = member.Size;
        size[Along] = length ?? size[Along];
        size[Across] = stretches ? InnerSize[Across] : size[Across];
        member.Size = size;
        Layout.Arrange(member, isRow ? length != null : stretches, isRow ? stretches : length != null);
        return member.Size[Along];
    }
}
