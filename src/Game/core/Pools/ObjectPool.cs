namespace Solitaire;

/// <summary>A screen's own stock of one template. Objects come out inactive.</summary>
public sealed class ObjectPool(Func<GameObject> prefab, int capacity) : Component
{
    private readonly SpareObjects m_pool = new(prefab, capacity);

    public GameObject GetObject() => m_pool.Take();

    public void PutObject(GameObject obj) => m_pool.Put(obj);

    public bool HasObject() => m_pool.HasAny;

    public void DryPool() => m_pool.DestroyAll();

    protected override void OnStart() => m_pool.Fill();

    protected override void OnDestroyed() => DryPool();
}
