/*
 * Hides pooled objects by deactivating their container once, so the per-object hooks have nothing
 * left to do.
 */
namespace Solitaire.Brindle;

/// <summary>Keeps pooled objects under an inactive container.</summary>
public sealed class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(GameObject container) => container.Active = false;

    public void OnAllocate(GameObject result) { }

    public void OnRecycle(GameObject result) { }
}
