namespace Engine;

/// <summary>A named rectangle in the scene tree that carries components.</summary>
public sealed partial class GameObject : INode
{
    private readonly List<Component> m_components = [];
    private Kinds m_kinds;
    private bool m_active = true;
    private bool m_isDestroyed;
    private bool m_isTornDown;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        World.Roots.Add(this);
        if (parent != null)
            SetParent(parent);
    }

    public string Name { get; set; }

    /// <summary>This object's own switch; see <see cref="IsActive"/> for its effect.</summary>
    public bool Active
    {
        get => m_active;
        set
        {
            if (m_active == value)
                return;
            m_active = value;
            RefreshActivity();
        }
    }

    /// <summary>Alive and switched on, and so are all its ancestors.</summary>
    public bool IsActive => m_active && !m_isDestroyed && Parent?.IsActive != false;

    /// <summary>False from the moment this object or an ancestor is destroyed.</summary>
    public bool IsAlive => !m_isDestroyed && Parent?.IsAlive != false;

    /// <summary>A persistent top-level object outlives scene loads.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Opacity of this object and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through this object and everything under it.</summary>
    public bool TakesPointer { get; set; } = true;

    public LayoutHints LayoutHints { get; set; }

    /// <summary>
    /// Where a moving object will rest, in world units. While set, the pointer meets it there, upright and unscaled.
    /// </summary>
    public Vector2? Destination { get; set; }

    public IReadOnlyList<Component> Components => m_components;

    GameObject INode.GameObject => this;

    /// <summary>A button's reaction: a colour and a scale that are applied only when this tree is drawn.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal float Emphasis { get; set; } = 1;

    /// <summary>Where a layout group last put this object, and the group's rectangle at the time.</summary>
    internal (Vector2, Rect)? LayoutPlace { get; set; }

    /// <summary>Active, provided that the parent is.</summary>
    internal bool IsShownByParent => m_active && !m_isDestroyed;

    public static implicit operator GameObject(Component component) => component.GameObject;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.GameObject = this;
        m_components.Add(component);
        m_kinds |= KindOf(component);
        if (s_templateDepth == 0)
            component.Create();
        else
            s_uncreated.Add(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match && (!component.IsRemoved || m_isDestroyed))
                return match;
        }
        return null;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on this object and under it, inactive ones included.</summary>
    public IEnumerable<T> GetInChildren<T>() where T : class =>
        SelfAndDescendants().SelectMany(node => node.m_components).Where(component => !component.IsRemoved).OfType<T>();

    /// <summary>
    /// Deactivates the object at once and tears it down at the end of the frame; until then a child can be moved out.
    /// </summary>
    public void Destroy()
    {
        if (m_isDestroyed)
            return;
        m_isDestroyed = true;
        foreach (var component in m_components)
            component.MarkDestroyed();
        World.TearDownLater(this);
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        foreach (var child in m_children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Detach(Component component)
    {
        m_components.Remove(component);
        m_kinds = 0;
        foreach (var kept in m_components)
            m_kinds |= KindOf(kept);
    }

    /// <summary>
    /// <see cref="Get{T}"/> for the kinds that every frame asks of every object, which most objects do not carry; the
    /// answer for those comes without looking through the components.
    /// </summary>
    internal T? Get<T>(Kinds kind) where T : class => (m_kinds & kind) == 0 ? null : Get<T>();

    private static Kinds KindOf(Component component) => component switch
    {
        Canvas => Kinds.Canvas,
        Mask => Kinds.Mask,
        TrailSurface => Kinds.Trail,
        ShrinkToFit => Kinds.ShrinkToFit,
        IFitsContent => Kinds.FitsContent,
        _ => 0,
    };

    [Flags]
    internal enum Kinds
    {
        Canvas = 1,
        Mask = 2,
        Trail = 4,
        ShrinkToFit = 8,
        FitsContent = 16,
    }

    internal void TearDown()
    {
        foreach (var node in SelfAndDescendants())
            node.m_isDestroyed = node.m_isTornDown = true;
        foreach (var component in ComponentsOfTree())
            component.TearDown();
        Siblings.Remove(this);
    }

    /// <summary>A copy, since hooks may change the tree.</summary>
    private Component[] ComponentsOfTree() => [.. SelfAndDescendants().SelectMany(node => node.m_components)];

    private void RefreshActivity()
    {
        foreach (var component in ComponentsOfTree())
            component.RefreshActivity();
    }
}
