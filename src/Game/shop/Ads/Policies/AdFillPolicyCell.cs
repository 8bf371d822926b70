using System.Globalization;

namespace Solitaire;

/// <summary>The kinds of ad to try, in order, and how many of each kind must be ready.</summary>
public sealed class AdFillPolicyCell
{
    public List<(ADMgr.AdType type, ADMgr.AdGrade grade)> entries { get; } = [];

    public Dictionary<ADMgr.AdType, int> adRequireNums { get; } = [];

    /// <summary>Reads "[code:grade,code:grade:count]"; null when it is malformed or has an unknown code.</summary>
    public static AdFillPolicyCell? Parse(string text, IReadOnlyDictionary<string, ADMgr.AdType> typesByCode)
    {
        var cell = new AdFillPolicyCell();
        string list = text is ['[', .. var inside, _] ? inside : text;
        foreach (string entry in list.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(':') is not [var code, var gradeText, .. var rest]
                || !typesByCode.TryGetValue(code, out var type)
                || !int.TryParse(gradeText, CultureInfo.InvariantCulture, out int grade)
                || !int.TryParse(rest.FirstOrDefault("1"), CultureInfo.InvariantCulture, out int count))
                return null;

            cell.entries.Add((type, (ADMgr.AdGrade)grade));
            cell.adRequireNums[type] = count;
        }
        return cell;
    }
}
