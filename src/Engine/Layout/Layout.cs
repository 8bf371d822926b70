namespace Engine;

/// <summary>The layout pass, which runs over all active objects at the end of each frame.</summary>
public static class Layout
{
    /// <summary>Lays out a tree at once, for code that needs its sizes or positions before the frame ends.</summary>
    public static void Now(GameObject root) => Arrange(Outermost(root));

    internal static void ArrangeAll()
    {
        for (int i = 0; i < World.Roots.Count; i++)
        {
            if (World.Roots[i].IsActive)
                EngineLog.Guard(World.Roots[i], static root => Arrange(root));
        }
    }

    internal static void Arrange(GameObject node, bool hasWidth = false, bool hasHeight = false)
    {
        var content = node.Get<IFitsContent>(GameObject.Kinds.FitsContent);
        content?.Arrange(
            content.FitsWidth && !hasWidth && node.AnchorMin.X == node.AnchorMax.X,
            content.FitsHeight && !hasHeight && node.AnchorMin.Y == node.AnchorMax.Y);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsShownByParent && (content is not LayoutGroup || child.LayoutHints.Floats))
                Arrange(child);
        }
        node.Get<ShrinkToFit>(GameObject.Kinds.ShrinkToFit)?.Apply();
    }

    private static GameObject Outermost(GameObject node) =>
        node.Parent?.Get<LayoutGroup>() == null ? node : Outermost(node.Parent);
}
