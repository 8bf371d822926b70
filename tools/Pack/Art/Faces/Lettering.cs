using SkiaSharp;

namespace Solitaire.Pack;

/// <summary>Sets a rank in white, for the game to tint, from a shared sheet of glyphs.</summary>
/// <param name="Weight">The stroke laid over the glyphs, in canvas units; all there is of a sheet of centre lines.</param>
internal sealed record Lettering(string Sheet, float CapHeight, float Weight, bool IsCentreLines = false)
{
    public const float kWidth = 66, kHeight = 62;

    public float Left { get; init; } = 4;
    public float Top { get; init; } = 5;

    /// <summary>Wider glyphs are squeezed, so that a fanned waste pile still shows the whole rank.</summary>
    public float MaxGlyphWidth { get; init; } = 46;

    public string Set(string rank, SharedDrawings drawings, string colour = "#FFF")
    {
        const float kLetterGap = 2.5f, kTenWidthFactor = 1.24f, kRoundOvershoot = 1;

        float scaleY = (CapHeight - Weight) / Glyph('K', drawings).Bounds.Height;
        var glyphs = rank.Select(letter => Glyph(letter, drawings)).ToList();
        float spacing = Weight * glyphs.Count + kLetterGap * (glyphs.Count - 1);
        float room = glyphs.Count > 1 ? MaxGlyphWidth * kTenWidthFactor : MaxGlyphWidth;
        float inkWidth = glyphs.Sum(glyph => glyph.Bounds.Width);
        float scaleX = Math.Min(scaleY, (room - spacing) / inkWidth);

        float baseline = Top + CapHeight - Weight / 2;
        float overflow = baseline + glyphs.Max(glyph => glyph.Bounds.Bottom) * scaleY + Weight / 2 - kHeight;
        if (overflow > 0)
        {
            // A long tail: shorten the glyph from below, and keep its top in line with the others.
            float top = Top + Weight / 2 - kRoundOvershoot;
            scaleY = (kHeight - Weight / 2 - top) / glyphs[0].Bounds.Height;
            baseline = top - glyphs[0].Bounds.Top * scaleY;
        }

        float x = Left + Weight / 2 + Math.Max(0, MaxGlyphWidth - spacing - inkWidth * scaleX) / 2;
        string outline = "";
        foreach (var (data, bounds) in glyphs)
        {
            using var path = SKPath.ParseSvgPathData(data);
            path.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, x - bounds.Left * scaleX, baseline));
            outline += path.ToSvgPathData();
            x += bounds.Width * scaleX + Weight + kLetterGap;
        }
        return Markup.Outlined(outline, IsCentreLines ? "none" : colour, colour, Weight);
    }

    private (string Data, SKRect Bounds) Glyph(char letter, SharedDrawings drawings)
    {
        string data = drawings.PathData(Sheet, "glyph" + letter);
        using var path = SKPath.ParseSvgPathData(data);
        return (data, path.TightBounds);
    }
}
