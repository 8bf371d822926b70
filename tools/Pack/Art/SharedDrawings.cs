using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Solitaire.Pack;

/// <summary>Hand-drawn SVG that generated pictures include.</summary>
internal sealed partial class SharedDrawings(string contentFolder)
{
    /// <summary>The path data of one element of a drawing in art/_shared.</summary>
    public string PathData(string name, string id) =>
        Load("_shared/" + name).Descendants()
            .FirstOrDefault(element => element.Attribute("id")?.Value == id)?.Attribute("d")?.Value
        ?? throw new ContentException(name, $"has no path \"{id}\"");

    /// <summary>The contents of any picture under art.</summary>
    public string Body(string path) => string.Concat(Load(path).Elements());

    /// <summary>
    /// The contents of a drawing in art/_shared with each <c>var(--NAME)</c> replaced by its colour.
    /// An element that has a class is kept only when that class is among <paramref name="shown"/>.
    /// </summary>
    public string Painted(string name, string[] shown, IReadOnlyDictionary<string, string> colours)
    {
        var root = Load("_shared/" + name);
        root.Descendants().Where(element => element.Attribute("class") is { } only && !shown.Contains(only.Value)).Remove();
        return ColourVariable().Replace(
            string.Concat(root.Elements()),
            match => colours.GetValueOrDefault(match.Groups[1].Value)
                ?? throw new ContentException(name, $"{match} has no colour"));
    }

    private XElement Load(string path) => XElement.Load(Path.Combine(contentFolder, "art", path + ".svg"));

    [GeneratedRegex(@"var\(--([a-z-]+)\)")]
    private static partial Regex ColourVariable();
}
