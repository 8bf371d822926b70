namespace Solitaire.Brindle;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can keep for reuse.</summary>
public interface ICacheAble
{
    /// <summary>True while the object lies in its pool.</summary>
    bool cacheFlag { get; set; }

    void OnCacheReset();
}
