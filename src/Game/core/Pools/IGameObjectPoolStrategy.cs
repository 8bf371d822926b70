namespace Solitaire.Brindle;

/// <summary>How a <see cref="GameObjectPool"/> keeps its objects out of sight.</summary>
public interface IGameObjectPoolStrategy
{
    void ProcessContainer(GameObject container);

    void OnAllocate(GameObject result);

    void OnRecycle(GameObject result);
}
