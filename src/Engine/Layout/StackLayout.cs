/*
 * Sets members one after another: Measure sizes them and returns their combined extent, and Place
 * works from that extent to position them. When the group's length is given, ShareOut divides it;
 * otherwise each member works out its own length and Grow has no effect. Either way Fit does the
 * sizing. Length is the extent along Axis and breadth the one across, so rows and columns share
 * the same code.
 */
namespace Engine;

/// <summary>A row or a column. In a row that is too narrow, the texts give way.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    private bool IsRow => Axis == Axis.Horizontal;

    /// <summary>
    /// Indexes a Vector2, so the horizontal axis has to be 0 and the vertical one 1.
    /// </summary>
    private int Along => (int)Axis;

    private int Across => 1 - Along;

    protected override Vector2 Measure(List<GameObject> members, bool setsWidth, bool setsHeight)
    {
        // An extent that the group takes from its members is not known yet, so it cannot be handed
        // to them.
        bool hasLength = !(IsRow ? setsWidth : setsHeight), hasBreadth = !(IsRow ? setsHeight : setsWidth);
        float gaps = Spacing * Math.Max(0, members.Count - 1);
        if (hasLength)
        {
            ShareOut(members, InnerSize[Along] - gaps, hasBreadth);
        }
        else
        {
            foreach (var member in members)
                Fit(member, null, hasBreadth);
        }

        Vector2 size = default;
        foreach (var member in members)
        {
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
            // Crosswise each member is aligned by its own breadth, not by the broadest one's.
            offset[Across] = (inner[Across] - member.Size[Across]) * Gravity[Across];
            Put(member, offset);
            offset[Along] += member.Size[Along] + Spacing;
        }
    }

    /// <summary>Rigid members take their length first, then the texts of a row, and those that grow get what is left.</summary>
    private void ShareOut(List<GameObject> members, float room, bool hasBreadth)
    {
        float shares = 0, textLength = 0;
        foreach (var member in members)
        {
            // Grow is tested first, so a growing text shares the spare room and is not squeezed.
            if (member.LayoutHints.Grow > 0)
                shares += member.LayoutHints.Grow;
            else if (FlexibleWidth(member) is { } width)
                textLength += width;
            else
                room -= Fit(member, null, hasBreadth);
        }

        // With 300 left for texts of 150 and 250, squeeze is 0.75 and they get 112.5 and 187.5.
        // With 500 left they keep their widths and 100 is spare.
        float squeeze = textLength > 0 ? Math.Clamp(room / textLength, 0, 1) : 1;
        float spare = Math.Max(0, room - textLength);
        foreach (var member in members)
        {
            if (member.LayoutHints.Grow > 0)
                Fit(member, spare * member.LayoutHints.Grow / shares, hasBreadth);
            else if (FlexibleWidth(member) is { } width)
                Fit(member, width * squeeze, hasBreadth);
        }
    }

    private float? FlexibleWidth(GameObject member) =>
        IsRow && member.Get<Text>() is { FitsWidth: true } text ? Math.Min(text.NaturalSize.X, text.MaxWidth) : null;

    /// <summary>Hands a member the extents that are known, lets it work out the others, and answers its length.</summary>
    private float Fit(GameObject member, float? length, bool hasBreadth)
    {
        bool stretches = hasBreadth
            && (member.LayoutHints.Stretches ?? (!IsRow && member.Get<IFitsContent>() is { FitsWidth: true }));
        var size = member.Size;
        size[Along] = length ?? size[Along];
        size[Across] = stretches ? InnerSize[Across] : size[Across];
        member.Size = size;
        // Tells the member which of its width and height are settled; its length is read only
        // afterwards, as this call may work it out.
        Layout.Arrange(member, IsRow ? length != null : stretches, IsRow ? stretches : length != null);
        return member.Size[Along];
    }
}
