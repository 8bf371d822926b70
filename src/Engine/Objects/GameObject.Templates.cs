namespace Engine;

public sealed partial class GameObject
{
    /// <summary>The components attached since the outermost template began.</summary>
    private static readonly List<Component> s_uncreated = [];
    private static int s_templateDepth;

    /// <summary>Builds a template. Hooks wait until the tree is whole and in place, so they find their fields filled.</summary>
    public static GameObject Create(Func<GameObject> template, GameObject? parent = null)
    {
        if (s_templateDepth == 0)
            s_uncreated.Clear();
        var root = Build(template, parent);
        if (s_templateDepth > 0)
            return root;

        // A template may also make something outside its tree, by being the first to ask for a singleton.
        Component[] outside = [.. s_uncreated.Where(component => !component.GameObject.IsWithin(root))];
        s_uncreated.Clear();
        foreach (var component in outside.Concat(root.ComponentsOfTree()))
            component.Create();
        return root;
    }

    private static GameObject Build(Func<GameObject> template, GameObject? parent)
    {
        s_templateDepth++;
        try
        {
            var root = template();
            root.SetParent(parent);
            return root;
        }
        finally
        {
            s_templateDepth--;
        }
    }
}
