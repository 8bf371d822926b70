using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The total experience that each level from 2 on needs, rising. Beyond the table its last step repeats.</summary>
public sealed class LevelTable(int[] totals)
{
    private int Last => totals.Length > 0 ? totals[^1] : 0;

    // Level 1 starts at 0, which makes a step even of a single entry.
    private int LastStep => Last - (totals.Length > 1 ? totals[^2] : 0);

    /// <summary>Anything but a JSON array gives an empty table, in which everyone stays at level 1.</summary>
    public static LevelTable Parse(string? json) =>
        new(JsonHelper.ToObject(json) is JsonArray rows ? [.. rows.Select(row => JsonHelper.GetInt(row, "Exp", 0))] : []);

    public int LevelOf(int exp)
    {
        if (exp >= Last)
            return totals.Length + 1 + (LastStep > 0 ? (exp - Last) / LastStep : 0);
        int found = Array.BinarySearch(totals, exp);
        return 1 + (found >= 0 ? found + 1 : ~found);
    }

    public long TotalFor(int level)
    {
        if (level < 2)
            return 0;
        return level - 2 < totals.Length ? totals[level - 2] : Last + (long)LastStep * (level - totals.Length - 1);
    }
}
