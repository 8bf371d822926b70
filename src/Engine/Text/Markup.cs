/*
 * Flattens a tagged string into atoms, one for each shown character, line break or sprite, each
 * with its own size and colour, so nothing later needs to know about nesting. Parse scans from
 * left to right; at a tag, its local function Apply changes the running size, style and colour
 * that the following atoms take.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Rendering;

/// <summary>Reads a text with its tags: &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;size=40&gt; and &lt;sprite=coin&gt;.</summary>
internal static partial class Markup
{
    public static TextAtom[] Parse(string text, bool readsTags, float size, FontStyle style, string language)
    {
        var atoms = new List<TextAtom>(text.Length);
        // Holds the state from before each open tag. A closing tag restores the latest one
        // whatever its name, so in "<b>a<size=40>b</b>c" the c is still bold.
        var outer = new Stack<(float Size, FontStyle Style, Color? Color)>();
        Color? color = null;
        for (int at = 0; at < text.Length;)
        {
            // Text that only resembles a tag, such as "<size=1000>" with its four digits, is shown
            // as written.
            if (readsTags && text[at] == '<' && Tag().Match(text, at) is { Success: true } tag)
            {
                at += tag.Length;
                Apply(tag.Groups["name"].Value, tag.Groups["value"].Value);
                continue;
            }
            // A surrogate pair becomes one atom; a lone surrogate decodes to U+FFFD with length 1,
            // so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out int length);
            at += length;
            int character = rune.Value == '\t' ? ' ' : rune.Value;
            // Dropping it makes "\r\n" a single line break.
            if (character == '\r')
                continue;
            var glyph = character == '\n' ? default : Fonts.Find(character, style, language);
            atoms.Add(new TextAtom(character, glyph, null, size, color));
        }
        return [.. atoms];

        void Apply(string name, string value)
        {
            if (name == "sprite")
            {
                atoms.Add(new TextAtom(0, default, Sprites.Get(value), size, null));
            }
            else if (name == "")
            {
                // A closing tag with nothing open changes nothing, yet is not shown.
                if (outer.TryPop(out var before))
                    (size, style, color) = before;
            }
            else
            {
                outer.Push((size, style, color));
                // Bold affects only Regular; Display stays Display.
                style = name == "b" && style == FontStyle.Regular ? FontStyle.Bold : style;
                size = name == "size" ? float.Parse(value, CultureInfo.InvariantCulture) : size;
                color = name == "color" ? ParseColor(value) : color;
            }
        }
    }

    /// <summary>RRGGBB or RRGGBBAA.</summary>
    private static Color ParseColor(string hex) =>
        Color.Hex(Convert.ToUInt32(hex[..6], 16), hex.Length > 6 ? Convert.ToByte(hex[6..], 16) / 255f : 1);

    /// <summary>
    /// The digit counts here keep the parsing in Apply and ParseColor from failing. Closing tags
    /// leave the name group empty, which Apply tests for.
    /// </summary>
    [GeneratedRegex(@"\G<(?:(?<name>b)|(?<name>size)=(?<value>[0-9]{1,3})|(?<name>color)=#(?<value>(?:[0-9a-fA-F]{2}){3,4})"
        + @"|(?<name>sprite)=(?<value>[\w-]+)|/(?:b|size|color))>")]
    private static partial Regex Tag();
}
