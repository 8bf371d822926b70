namespace Engine;

public sealed partial class GameObject
{
    private readonly List<GameObject> m_children = [];

    /// <summary>The top-level objects, oldest first.</summary>
    public static IReadOnlyList<GameObject> Roots => World.Roots;

    public GameObject? Parent { get; private set; }

    /// <summary>Back to front. A destroyed child stays listed until the end of the frame.</summary>
    public IReadOnlyList<GameObject> Children => m_children;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<GameObject> Siblings => Parent?.m_children ?? World.Roots;

    /// <summary>The first active object of that name anywhere.</summary>
    public static GameObject? Find(string name) =>
        World.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.Name == name && node.IsActive);

    public GameObject? FindChild(string name) => m_children.Find(child => child.Name == name && !child.m_isDestroyed);

    public GameObject? FindDescendant(string name) =>
        SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name && node.IsAlive);

    public bool IsWithin(GameObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, keeping either its local values or its place on screen.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPlace = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Path} cannot be moved under itself.", nameof(parent));
        if (m_isDestroyed)
            return;
        bool wasActive = IsActive;
        var place = keepWorldPlace ? (Position, WorldRotation, WorldScale, Size) : default;
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        (Parent, LayoutPlace) = (parent, null);
        Siblings.Add(this);
        if (keepWorldPlace)
        {
            (WorldRotation, WorldScale, Size) = (place.WorldRotation, place.WorldScale, place.Size);
            Position = place.Position;
        }
        if (parent is { m_isTornDown: true })
            Destroy();
        else if (IsActive != wasActive)
            RefreshActivity();
    }

    /// <summary>Depth first, in drawing order, inactive objects included.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var pending = new Stack<GameObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.m_children.Count - 1; i >= 0; i--)
                pending.Push(node.m_children[i]);
        }
    }
}
