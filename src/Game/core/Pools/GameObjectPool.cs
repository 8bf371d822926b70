/*
 * Hands out copies of a template and stacks returned ones for reuse. InitPool comes first: it
 * stores the template, lets the strategy prepare the container and fills the stock through
 * Recycle. Allocate then pops a spare or makes a copy, and Recycle moves objects back under the
 * container, or destroys them when the stock is full. RemoveAllObject empties the stock.
 */
namespace Solitaire.Brindle;

/// <summary>Ready-made copies of one template, kept under a container object and named after the pool.</summary>
public sealed class GameObjectPool
{
    private readonly Stack<GameObject> m_CacheStack = [];
    private IGameObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;
    private string m_PoolName = "";
    private GameObject? m_Root;
    private Func<GameObject>? m_Prefab;
    private int m_MaxCount = 10;

    /// <summary>A <paramref name="maxCount"/> of 0 or less keeps any number of objects.</summary>
    public void InitPool(
        string poolName, GameObject? parent, Func<GameObject>? prefab, int maxCount, int initCount,
        IGameObjectPoolStrategy? strategy = null)
    {
        // The template doubles as the initialised mark, so a second call changes nothing until
        // RemoveAllObject has dropped the template.
        if (m_Prefab != null)
        {
            Log.e("Already Init GameObjectPool.");
            return;
        }

        if (prefab == null)
            return;

        (m_PoolName, m_Prefab, m_MaxCount) = (poolName, prefab, maxCount);
        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        m_Root = new GameObject(poolName, parent);
        m_Strategy.ProcessContainer(m_Root);
        // A positive limit caps the first stock: limit 10 with 20 asked for makes 10, while limit
        // 0 makes all 20.
        for (int left = maxCount > 0 ? Math.Min(initCount, maxCount) : initCount; left > 0; left--)
            Recycle(CreateNewGameObject());
    }

    /// <summary>The object stays under the container until the caller moves it.</summary>
    public GameObject? Allocate()
    {
        // The limit bounds only the spares, so an empty stack yields a new copy however many are
        // in use.
        var result = m_CacheStack.TryPop(out var pooled) ? pooled : CreateNewGameObject();
        if (result == null)
            Log.e("GameObjectPool Not Init With Prefab.");
        else
            m_Strategy.OnAllocate(result);
        return result;
    }

    /// <summary>A full pool destroys the object.</summary>
    public void Recycle(GameObject? t)
    {
        if (t == null)
            return;

        bool isFull = m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount;
        if (!isFull)
        {
            t.SetParent(m_Root, keepWorldPlace: true);
            m_Strategy.OnRecycle(t);
            m_CacheStack.Push(t);
        }

        // Runs for kept and surplus objects alike, so it has to come before Destroy.
        t.Get<PoolObjectComponent>()?.OnReset2Cache();
        if (isFull)
            t.Destroy();
    }

    public void RemoveAllObject(bool destroySelf, bool destroyPrefab)
    {
        if (destroyPrefab)
            m_Prefab = null;
        while (m_CacheStack.TryPop(out var pooled))
            pooled.Destroy();
        if (!destroySelf)
            return;

        m_Root?.Destroy();
        m_Root = null;
    }

    public GameObject? CreateNewGameObject()
    {
        if (m_Prefab == null)
            return null;

        var made = GameObject.Create(m_Prefab, m_Root);
        made.Name = m_PoolName;
        return made;
    }
}
