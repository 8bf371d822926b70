using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Brindle;

/// <summary>Keeps plain objects of one type for reuse.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = [];
    private int m_CreateCount;

    /// <summary>The most objects kept; 0 or less for no limit.</summary>
    public int maxCount { get; set; }

    /// <summary>The most objects ever made; 0 for no limit.</summary>
    public int maxCreateCount { get; set; }

    public int currentCount => m_CacheStack.Count;

    /// <summary>Null only when <see cref="maxCreateCount"/> has been reached.</summary>
    public T? Allocate()
    {
        if (!m_CacheStack.TryPop(out var item))
        {
            if (maxCreateCount != 0 && m_CreateCount >= maxCreateCount)
                return null;

            m_CreateCount++;
            item = new T();
        }

        item.cacheFlag = false;
        return item;
    }

    /// <summary>True when the pool keeps the object.</summary>
    public bool Recycle([NotNullWhen(true)] T? item)
    {
        if (item == null || item.cacheFlag)
            return false;

        bool keep = maxCount <= 0 || currentCount < maxCount;
        item.cacheFlag = keep;
        item.OnCacheReset();
        if (keep)
            m_CacheStack.Push(item);
        return keep;
    }
}
