/*
 * Turns a face's few chosen colours into the named variables with which the shared portraits are
 * painted. Robe, tunic, gold and ink come from the face, while skin, hair and beard are fixed
 * here, some of them by isRed.
 */
namespace Solitaire.Pack;

/// <summary>The colours that the shared court portraits are painted in.</summary>
internal sealed record CourtColours(string Robe, string Tunic, string Ink)
{
    public string Gold { get; init; } = "#F2B632";
    public string GoldShade { get; init; } = "#D18F1B";
    /// <summary>
    /// False sets "line" to "none" and gives "whisker" a soft colour of its own; "ink" is painted
    /// either way.
    /// </summary>
    public bool IsOutlined { get; init; } = true;

    public Dictionary<string, string> Variables(bool isRed) => new()
    {
        ["robe"] = Robe,
        ["tunic"] = Tunic,
        ["gold"] = Gold,
        ["gold-shade"] = GoldShade,
        ["ink"] = Ink,
        ["line"] = IsOutlined ? Ink : "none",
        // The edge of white things that would vanish without one.
        ["whisker"] = IsOutlined ? Ink : isRed ? "#B9B2A8" : "#55463F",
        ["skin"] = "#FBDDC0",
        ["skin-shade"] = "#EFC09C",
        ["blush"] = "#F9C6AE",
        ["lips"] = "#CE4650",
        ["beard"] = isRed ? "#F4F1EA" : "#74513A",
        ["beard-shade"] = isRed ? "#A9A59C" : "#3F2A1D",
        ["hair"] = isRed ? "#DE8F35" : "#45374A",
        ["hair-shade"] = isRed ? "#A85E19" : "#251D2A",
        ["page-hair"] = isRed ? "#A9582A" : "#E9B552",
        ["page-hair-shade"] = isRed ? "#6E3412" : "#A9701C",
    };
}
