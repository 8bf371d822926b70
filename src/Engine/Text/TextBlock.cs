/*
 * Lays out styled characters and inline pictures in lines and paints them with Skia. The
 * constructor does the whole layout: it breaks the atoms, measures the lines and tries again at a
 * smaller scale until they fit; Draw only reads the result. Atom advances and line widths are kept
 * unscaled, and Scale is applied when measuring and drawing. Lines are index ranges into the atom
 * array, which must stay unchanged between layout and drawing.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A text broken into lines, at the largest size at which it fits its space.</summary>
internal sealed class TextBlock
{
    private const float kLineHeight = 1.24f;
    private const float kBaseline = 0.97f;
    private const float kPictureAboveBaseline = 0.8f;
    private const float kShrinkStep = 0.96f;
    private const float kSmallestScale = 0.2f;
    private const float kSplittingScale = 0.5f;
    private const float kSlack = 0.05f;
    private const string kNeverStartsALine = "、。，．！？：；）」』】》〉”’…ー々・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string kNeverEndsALine = "（「『【《〈“‘(";

    private readonly TextAtom[] m_atoms;
    private readonly List<Line> m_lines = [];

    /// <param name="evensLines">Makes the lines about equally long, so that no word is left alone on the last.</param>
    public TextBlock(TextAtom[] atoms, float fontSize, Vector2 space, bool wraps, bool evensLines = false)
    {
        m_atoms = atoms;
        while (true)
        {
            // Dividing by Scale turns the space into unscaled units: 300 at scale 0.5 holds 600 of
            // advances. Words may be split from the 17th shrink on, at a scale just under 0.5.
            Break(wraps ? space.X / Scale + kSlack : float.PositiveInfinity, fontSize, splitsWords: Scale < kSplittingScale);
            Size = Measure();
            // The air above the first line and below the last may stick out.
            float air = (kLineHeight - 1) * fontSize * Scale;
            // Ends after 40 shrinks at the latest, at a scale of about 0.195, even if the text
            // still does not fit.
            if ((Size.X <= space.X + kSlack && Size.Y - air <= space.Y + kSlack) || Scale < kSmallestScale)
                break;
            Scale *= kShrinkStep;
        }
        // Left out once words may be split, because EvenLines breaks without splitting and could
        // bring back a line that is too wide.
        if (evensLines && wraps && m_lines.Count > 1 && Scale >= kSplittingScale)
        {
            EvenLines(fontSize);
            Size = Measure();
        }
    }

    public Vector2 Size { get; }

    /// <summary>How far the text had to shrink; 1 when it did not.</summary>
    public float Scale { get; } = 1;

    /// <summary>
    /// Draws the block with its top left corner at the origin; <paramref name="alignment"/> is 0 for left, 1 for right.
    /// </summary>
    public void Draw(SKCanvas canvas, float alignment, Color color, float outlineWidth = 0)
    {
        // A stroke is centred on the glyph's edge, so half of the doubled width shows outside it.
        using var paint = new SKPaint { IsAntialias = true, IsStroke = outlineWidth > 0, StrokeWidth = outlineWidth * 2 };
        paint.StrokeJoin = SKStrokeJoin.Round;
        float top = 0;
        foreach (var line in m_lines)
        {
            var pen = new Vector2((Size.X - line.Width * Scale) * alignment, top + line.FontSize * kBaseline * Scale);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = m_atoms[start];
                for (end = start + 1; end < line.End && IsSameRun(first, m_atoms[end]);)
                    end++;
                paint.Color = (paint.IsStroke ? color : first.Color ?? color).ToSkia();
                pen.X = DrawRun(canvas, m_atoms.AsSpan(start..end), pen, paint);
            }
            top += line.FontSize * kLineHeight * Scale;
        }
    }

    /// <summary>
    /// A null face never matches, so a picture or missing glyph is a run of its own; DrawRun relies
    /// on this when it handles only the first atom.
    /// </summary>
    private static bool IsSameRun(in TextAtom a, in TextAtom b) =>
        a.Glyph.Face != null && a.Glyph.Face == b.Glyph.Face && a.Size == b.Size && a.Color == b.Color;

    private static bool IsIdeographic(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private float DrawRun(SKCanvas canvas, ReadOnlySpan<TextAtom> run, Vector2 pen, SKPaint paint)
    {
        float size = run[0].Size * Scale;
        if (run[0].Glyph.Face is not { } face)
        {
            float height = size * TextAtom.kPictureHeight;
            if (run[0].Picture is { } picture && !paint.IsStroke)
            {
                // At size 40 a picture is 46 high, with 36.8 above the baseline and 9.2 below, and
                // starts 2 to the right of the pen.
                var corner = new SKPoint(pen.X + size * TextAtom.kPictureMargin, pen.Y - height * kPictureAboveBaseline);
                picture.DrawTo(canvas, SKRect.Create(corner, new SKSize(height * picture.Size.X / picture.Size.Y, height)));
            }
            return pen.X + run[0].Advance * Scale;
        }
        using var font = Fonts.Sized(face, size);
        using var builder = new SKTextBlobBuilder();
        // The positions already contain the pen's place, hence the blob is drawn at the origin.
        // They must be filled in before Build.
        var buffer = builder.AllocateHorizontalRun(font, run.Length, pen.Y);
        for (int i = 0; i < run.Length; i++)
        {
            (buffer.Glyphs[i], buffer.Positions[i]) = (run[i].Glyph.Id, pen.X);
            pen.X += run[i].Advance * Scale;
        }
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
        return pen.X;
    }

    /// <summary>
    /// Max would throw without lines, but Break adds a last line even for an empty text.
    /// </summary>
    private Vector2 Measure() =>
        new Vector2(m_lines.Max(line => line.Width), m_lines.Sum(line => line.FontSize) * kLineHeight) * Scale;

    /// <summary>Breaks again at the least width that needs no further line.</summary>
    private void EvenLines(float fontSize)
    {
        int count = m_lines.Count;
        float enough = m_lines.Max(line => line.Width) + kSlack, tooLittle = 0;
        // Bisects between a width that keeps the line count and one that exceeds it, until they
        // are within half a font size.
        while (enough - tooLittle > fontSize / 2)
        {
            float width = (enough + tooLittle) / 2;
            Break(width, fontSize, splitsWords: false);
            (enough, tooLittle) = m_lines.Count <= count ? (width, tooLittle) : (enough, width);
        }
        // The last width tried may have been too narrow, so the lines are rebuilt at the one known
        // to do.
        Break(enough, fontSize, splitsWords: false);
    }

    private void Break(float maxWidth, float fontSize, bool splitsWords)
    {
        m_lines.Clear();
        int start = 0, chance = 0;
        float width = 0;
        for (int i = 0; i < m_atoms.Length; i++)
        {
            // A split is a last resort, for a line without any other chance; requiring i > start
            // leaves at least one atom on it.
            if (i > start && (CanBreakBefore(i) || (splitsWords && chance <= start && width + m_atoms[i].Advance > maxWidth)))
                chance = i;
            width += m_atoms[i].Advance;
            bool isForced = m_atoms[i].Character == '\n';
            if (!isForced && (width <= maxWidth || m_atoms[i].IsSpace || chance <= start))
                continue;
            int next = isForced ? i + 1 : chance;
            // The scan resumes at the new line's first atom, so atoms after the chance are
            // measured again. A line feed stays in the line it ends, where AddLine trims it.
            AddLine(start, next, fontSize);
            (start, i, width) = (next, next - 1, 0);
        }
        AddLine(start, m_atoms.Length, fontSize);
    }

    private bool CanBreakBefore(int index)
    {
        int before = m_atoms[index - 1].Character, after = m_atoms[index].Character;
        if (m_atoms[index].IsSpace || kNeverStartsALine.Contains((char)after) || kNeverEndsALine.Contains((char)before))
            return false;
        // A hyphen allows a break before a letter but not before a digit: "well-known" may part,
        // "10-12" may not.
        return m_atoms[index - 1].IsSpace || (before == '-' && after > '9') || IsIdeographic(before) || IsIdeographic(after);
    }

    private void AddLine(int start, int end, float fontSize)
    {
        while (end > start && m_atoms[end - 1].IsSpace)
            end--;
        var atoms = new ArraySegment<TextAtom>(m_atoms, start, end - start);
        // An empty line, as between two line feeds, has no atoms to take a height from and uses
        // the text's font size.
        m_lines.Add(new Line(start, end, atoms.Sum(atom => atom.Advance), end > start ? atoms.Max(atom => atom.Size) : fontSize));
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
