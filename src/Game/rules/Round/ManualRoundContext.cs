namespace Solitaire.CardGame;

/// <summary>The context of a round that is played outside the game: a fixed variant, and time that is moved by hand.</summary>
public sealed class ManualRoundContext(bool isVariantB = false) : IRoundContext
{
    private readonly Dictionary<int, Action<float>> m_clocks = [];
    private int m_lastId;

    public bool isVariantB { get; } = isVariantB;
    public int runningClocks => m_clocks.Count;

    public int StartClock(Action<float> tick)
    {
        m_clocks[++m_lastId] = tick;
        return m_lastId;
    }

    public void CancelClock(int id) => m_clocks.Remove(id);

    public void Advance(float seconds)
    {
        foreach (var tick in m_clocks.Values)
            tick(seconds);
    }
}
