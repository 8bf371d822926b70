/*
 * Stacks inactive copies: Fill stocks up in advance, Take pops one or makes one, and Put
 * deactivates and stores it again.
 */
namespace Solitaire;

/// <summary>Inactive copies of a template; the stock behind <see cref="ObjectPool"/> and <see cref="ObjectPools"/>.</summary>
internal sealed class SpareObjects(Func<GameObject> prefab, int capacity)
{
    private readonly Stack<GameObject> m_spares = [];

    public bool HasAny => m_spares.Count > 0;

    public void Fill()
    {
        // Counts the spares already there, so a repeated call only tops up. Capacity is a filling
        // target; Put accepts objects beyond it.
        while (m_spares.Count < capacity)
            m_spares.Push(Make());
    }

    public GameObject Take() => m_spares.TryPop(out var spare) ? spare : Make();

    public void Put(GameObject spare)
    {
        spare.Active = false;
        m_spares.Push(spare);
    }

    public void DestroyAll()
    {
        while (m_spares.TryPop(out var spare))
            spare.Destroy();
    }

    private GameObject Make()
    {
        var made = GameObject.Create(prefab);
        made.Active = false;
        return made;
    }
}
