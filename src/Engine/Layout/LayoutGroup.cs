namespace Engine;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Component, IFitsContent
{
    private readonly List<GameObject> m_members = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    /// <summary>The alignment measured from the top left, which is the direction children are counted in.</summary>
    protected Vector2 Gravity => new(Alignment.X, 1 - Alignment.Y);

    protected Vector2 InnerSize => GameObject.Size - Padding.Total;

    // While it is not enabled, the group and its members stay as they are.
    void IFitsContent.Arrange(bool setsWidth, bool setsHeight)
    {
        if (!Enabled)
            return;
        m_members.Clear();
        for (int i = 0; i < GameObject.Children.Count; i++)
        {
            if (GameObject.Children[i] is { IsShownByParent: true, LayoutHints.Floats: false } child)
                m_members.Add(child);
        }
        var wanted = Measure(m_members, setsWidth, setsHeight);
        var fitted = wanted + Padding.Total;
        GameObject.Size = new Vector2(setsWidth ? fitted.X : GameObject.Width, setsHeight ? fitted.Y : GameObject.Height);
        Place(m_members, wanted);
    }

    /// <summary>Gives each member its size and answers the room that they take together.</summary>
    protected abstract Vector2 Measure(List<GameObject> members, bool setsWidth, bool setsHeight);

    protected abstract void Place(List<GameObject> members, Vector2 measured);

    /// <summary>Puts a member's top left corner at an offset from the padding's, y downwards.</summary>
    protected void Put(GameObject member, Vector2 offset)
    {
        var rect = GameObject.Rect;
        var corner = new Vector2(rect.X + Padding.Left + offset.X, rect.Max.Y - Padding.Top - offset.Y);
        var position = corner + member.Size * new Vector2(member.Pivot.X, member.Pivot.Y - 1);
        // A member is moved only when its place changes, so that a tween can carry it away and back.
        if (member.LayoutPlace != (position, rect))
            (member.LocalPosition, member.LayoutPlace) = (position, (position, rect));
    }
}
