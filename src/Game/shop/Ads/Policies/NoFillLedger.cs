namespace Solitaire;

/// <summary>Counts, for each fill policy, the games in which no ad was ready, however often each game asked.</summary>
internal sealed class NoFillLedger
{
    private readonly Dictionary<string, (int LastGame, int Games)> m_noFills = [];

    /// <summary>The unfilled games before <paramref name="game"/>.</summary>
    public int Count(string policyName, int game)
    {
        var (lastGame, games) = m_noFills.GetValueOrDefault(policyName);
        return lastGame != 0 && lastGame != game ? games + 1 : games;
    }

    public void Record(string policyName, int game, int count) => m_noFills[policyName] = (game, count);

    public void Clear() => m_noFills.Clear();
}
