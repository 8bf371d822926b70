/*
 * Holds one stock per template, filled on creation and destroyed with the component. GetObject and
 * PutObject must be given the same index, since an object carries no note of its stock.
 */
namespace Solitaire;

/// <summary>A screen's own stocks of several templates, by index. Objects come out active.</summary>
public sealed class ObjectPools(Func<GameObject>[] prefabs, int[] capacities) : Component
{
    /// <summary>
    /// Zip stops at the shorter array: three templates with two capacities give two stocks.
    /// </summary>
    private readonly List<SpareObjects> m_pools =
        [.. prefabs.Zip(capacities, (prefab, count) => new SpareObjects(prefab, count))];

    public GameObject GetObject(int index)
    {
        var obj = m_pools[index].Take();
        obj.Active = true;
        return obj;
    }

    public void PutObject(GameObject obj, int index) => m_pools[index].Put(obj);

    public bool HasObject(int index) => m_pools[index].HasAny;

    public void DryPools() => m_pools.ForEach(pool => pool.DestroyAll());

    protected override void OnCreated() => m_pools.ForEach(pool => pool.Fill());

    protected override void OnDestroyed() => DryPools();
}
