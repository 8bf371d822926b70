using System.Globalization;

namespace Solitaire;

/// <summary>One or more cells, and between each two the number of unfilled games after which the next takes over.</summary>
public sealed class AdFillPolicy
{
    private AdFillPolicy(string name) => policyName = name;

    public string policyName { get; }

    public List<AdFillPolicyCell> sortedAdPolicieCells { get; } = [];

    public List<int> policyIntervals { get; } = [];

    /// <summary>Reads "cell-interval-cell"; null when the text is empty or malformed.</summary>
    public static AdFillPolicy? Parse(string name, string text, IReadOnlyDictionary<string, ADMgr.AdType> typesByCode)
    {
        if (text == "")
            return null;

        var policy = new AdFillPolicy(name);
        foreach (var (index, item) in text.Split('-').Index())
        {
            if (index % 2 == 0 && AdFillPolicyCell.Parse(item, typesByCode) is { } cell)
                policy.sortedAdPolicieCells.Add(cell);
            else if (index % 2 == 1 && int.TryParse(item, CultureInfo.InvariantCulture, out int interval))
                policy.policyIntervals.Add(interval);
            else
                return null;
        }
        return policy;
    }

    public AdFillPolicyCell CellAfter(int unfilledGames)
    {
        int index = 0;
        for (long left = unfilledGames; unfilledGames > 0 && index < sortedAdPolicieCells.Count - 1; index++)
        {
            left -= policyIntervals[index];
            if (left < 0)
                break;
        }
        return sortedAdPolicieCells[index];
    }
}
