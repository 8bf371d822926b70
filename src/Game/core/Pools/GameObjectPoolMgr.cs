namespace Solitaire.Brindle;

/// <summary>The default group of object pools, and the parent of any further ones.</summary>
[TOrbSingleton("[Tools]/PoolMgr")]
public sealed class GameObjectPoolMgr : TOrbSingleton<GameObjectPoolMgr>
{
    private GameObjectPoolGroup Group => field ??= CreatePoolGroup(null);

    /// <summary>The caller keeps the group; the manager does not.</summary>
    public GameObjectPoolGroup CreatePoolGroup(IGameObjectPoolStrategy? strategy) => new(GameObject, strategy);

    /// <summary>The caller keeps the pool; the manager does not.</summary>
    public GameObjectPool CreatePool(
        string poolName, Func<GameObject> prefab, int maxCount, int initCount, IGameObjectPoolStrategy? strategy = null)
    {
        var pool = new GameObjectPool();
        pool.InitPool(poolName, GameObject, prefab, maxCount, initCount, strategy);
        return pool;
    }

    public void AddPool(string poolName, Func<GameObject> prefab, int maxCount, int initCount) =>
        Group.AddPool(poolName, prefab, maxCount, initCount);

    public void RemovePool(string poolName, bool deletePrefab) => Group.RemovePool(poolName, deletePrefab);

    public void RemoveAllPool(bool deletePrefab) => Group.RemoveAllPool(deletePrefab);

    public GameObject? Allocate(string poolName) => Group.Allocate(poolName);

    public void Recycle(string poolName, GameObject obj) => Group.Recycle(poolName, obj);

    /// <summary>Gives the object to the pool that it is named after.</summary>
    public void Recycle(GameObject obj) => Recycle(obj.Name, obj);
}
