/*
 * Resolves a character, style and language to a glyph by walking the files from FilesFor in order
 * and taking the first font that contains it. Open loads each file on demand, and both fonts and
 * glyphs stay in static dictionaries. Those have no lock, so calls must not overlap.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Finds, character by character, the first shipped font that has a glyph. Fonts are opened when first needed.</summary>
internal static class Fonts
{
    /// <summary>
    /// Widths are measured at this size and divided by it: 55 becomes an advance of 0.55, or 19.8
    /// at size 36.
    /// </summary>
    private const float kMeasuringSize = 100;

    private static readonly (string Language, string Region)[] s_eastAsian =
        [("zh-Hans", "SC"), ("ja", "JP"), ("zh-Hant", "TC"), ("ko", "KR")];
    /// <summary>
    /// A null entry marks a missing file, so it is looked for and logged only once.
    /// </summary>
    private static readonly Dictionary<string, SKFont?> s_fonts = [];
    private static readonly Dictionary<(int, FontStyle, string), Glyph> s_glyphs = [];

    /// <summary>The language decides which regional shape a Chinese character takes.</summary>
    public static Glyph Find(int character, FontStyle style, string language)
    {
        if (s_glyphs.TryGetValue((character, style, language), out var glyph))
            return glyph;
        // The sequence is lazy: fonts after the first match are not opened.
        var font = FilesFor(style, language).Select(Open).FirstOrDefault(font => font?.ContainsGlyph(character) == true);
        if (font != null)
        {
            ushort id = font.GetGlyph(character);
            glyph = new Glyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / kMeasuringSize);
        }
        // A miss is stored too, as the default glyph with a null Face.
        return s_glyphs[(character, style, language)] = glyph;
    }

    /// <summary>
    /// Without hinting and with linear metrics, widths scale with size, which the stored advances
    /// rely on.
    /// </summary>
    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static IEnumerable<string> FilesFor(FontStyle style, string language)
    {
        string weight = style == FontStyle.Regular ? "Regular" : "Bold";
        if (style == FontStyle.Display)
            yield return "RobotoSlab-Bold.otf";
        yield return $"LiberationSans-{weight}.ttf";
        // False sorts first and the sort is stable: "ja" gives JP, SC, TC, KR, while "en" keeps
        // the listed order.
        foreach (var (_, region) in s_eastAsian.OrderBy(font => font.Language != language))
            yield return $"NotoSans{region}-{weight}.otf";
    }

    private static SKFont? Open(string file)
    {
        if (s_fonts.TryGetValue(file, out var font))
            return font;
        var face = SKTypeface.FromFile(Path.Combine(App.ContentFolder, "fonts", file));
        if (face == null)
            EngineLog.Error($"The font {file} is missing.");
        return s_fonts[file] = face == null ? null : Sized(face, kMeasuringSize);
    }

    /// <param name="Face">Null when no font has the character.</param>
    /// <param name="Advance">In font sizes.</param>
    public readonly record struct Glyph(SKTypeface? Face, ushort Id, float Advance);
}
