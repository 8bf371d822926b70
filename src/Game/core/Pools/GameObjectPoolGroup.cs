/*
 * Maps names to pools and forwards each request to the pool of that name. AddPool has to come
 * first: Allocate for an unknown name logs an error and returns null, and Recycle logs one and
 * leaves the object as it is.
 */
namespace Solitaire.Brindle;

/// <summary>Object pools by name, sharing a parent and a strategy.</summary>
public sealed class GameObjectPoolGroup(GameObject? parent, IGameObjectPoolStrategy? strategy)
{
    private readonly Dictionary<string, GameObjectPool> m_PoolMap = [];

    public void AddPool(string poolName, Func<GameObject> prefab, int maxCount, int initCount)
    {
        var pool = new GameObjectPool();
        // The pool is set up only once its name is taken, so a duplicate name creates no container
        // and no copies.
        if (m_PoolMap.TryAdd(poolName, pool))
            pool.InitPool(poolName, parent, prefab, maxCount, initCount, strategy);
        else
            Log.w("Already Init GameObjectPool:" + poolName);
    }

    public void RemovePool(string poolName, bool destroyPrefab)
    {
        if (m_PoolMap.Remove(poolName, out var pool))
            pool.RemoveAllObject(destroySelf: true, destroyPrefab);
    }

    public void RemoveAllPool(bool destroyPrefab)
    {
        // Works on a copy of the names, because RemovePool changes the map.
        foreach (string poolName in m_PoolMap.Keys.ToArray())
            RemovePool(poolName, destroyPrefab);
    }

    public GameObject? Allocate(string poolName) => Find(poolName, "Allocate Not Find Pool:")?.Allocate();

    public void Recycle(string poolName, GameObject obj) => Find(poolName, "Recycle Not Find Pool:")?.Recycle(obj);

    private GameObjectPool? Find(string poolName, string complaint)
    {
        if (!m_PoolMap.TryGetValue(poolName, out var pool))
            Log.e(complaint + poolName);
        return pool;
    }
}
