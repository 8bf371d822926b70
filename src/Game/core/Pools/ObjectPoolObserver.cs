namespace Solitaire.Brindle;

/// <summary>A snapshot of how many objects some pools hold, for looking at while debugging.</summary>
public sealed class ObjectPoolObserver : Component
{
    private List<(string Name, CountObserverAble Pool, int Count)> m_observed = [];

    public IEnumerable<(string Name, int Count)> Counts => m_observed.Select(entry => (entry.Name, entry.Count));

    public void AddObserverObject(string name, CountObserverAble obj) => m_observed.Add((name, obj, obj.currentCount));

    public void UpdateState() => m_observed = m_observed.ConvertAll(entry => entry with { Count = entry.Pool.currentCount });
}
