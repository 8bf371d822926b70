/*
 * Supplies face 3, which is built up from layers of gilt, ivory and colour. Each hook paints from
 * back to front, so the order in which the strings are joined decides what stays visible. Inlay
 * and flourish are drawn for the right side only and mirrored.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>A gilded face on ivory: serif ranks, inlaid suits among scrolls, and courts under an arch.</summary>
internal sealed class OrnateFace() : CardFace("3")
{
    private const string kGilt = "#C79A3B", kInlay = "#EBCB7C";
    private const string kArch =
        "M4 134V40Q4 28 16 26C20 8 44 2 67 2S114 8 118 26Q130 28 130 40V134Q130 140 124 140H10Q4 140 4 134Z";
    private const string kScroll = "M4 0C14-9 22 5 34 1C44-3 42-13 35-12C30-11 31-5 35-6";
    private const string kTendril = "M0 14C2-2 12-12 20-8C27-4 23 6 17 4C13 2 15-2 18-1";

    /// <summary>For each suit, where the middle of its broad part lies, and how large an inlay fits there.</summary>
    private static readonly (float Y, float Scale)[] s_inlays = [(2, 0.95f), (-9, 1.05f), (2, 1), (-2, 0.85f)];

    protected override string Red => "#A81C2E";
    protected override string Black => "#1E2440";
    protected override float CornerSuitScale => 0.41f;

    protected override Lettering Lettering { get; } =
        new("ranks_serif", CapHeight: 45, Weight: 1.5f) { Left = 6, Top = 7, MaxGlyphWidth = 44 };

    protected override string Paper =>
        RadialGradient("ivory", "#FFFCF0", "#F4E8C9") + CardStock.Blank("url(#ivory)")
        + Stroke(CardStock.Outline(4.5f), kGilt, 1.3f);

    protected override string Pip(int suit)
    {
        string shape = Shapes.Suits[suit];
        string flourish = Mirrored(Stroke(kScroll, kGilt, 1.6f) + At(18, -2, Fill(Shapes.Leaf(11, 5), kGilt), degrees: 35))
            + Fill(Shapes.Lozenge(3.5f, 5), ColourOf(suit));
        string inlay = Mirrored(Stroke(kTendril, kInlay, 1.7f) + At(2, 15, Fill(Shapes.Leaf(14, 5), kInlay), degrees: 75))
            + At(0, 2, Fill(Shapes.Leaf(suit == 1 ? 13 : 26, 8), kInlay)) + Fill(Shapes.Circle(2.2f, 0, 20), kInlay);
        // The strokes are centred on the outline and the fill hides their inner halves. What
        // remains is 2.25 of ivory next to the suit and 1.75 of gilt beyond it.
        string pip = Stroke(shape, kGilt, 8) + Stroke(shape, "#FFF8E2", 4.5f) + Fill(shape, ColourOf(suit))
            + At(0, s_inlays[suit].Y, inlay, s_inlays[suit].Scale);
        // The suit is shrunk and raised to make room for the flourish, which sits 12 above the
        // picture's bottom edge.
        return At(0, -4, pip, 0.94f) + At(0, 60, flourish, 1.15f);
    }

    protected override CourtColours Costume(bool isRed) =>
        (isRed ? new CourtColours("#C7343F", "#1F6B55", "#2A1A1C") : new CourtColours("#5A4AA8", "#1F7F8C", "#15182B"))
        with
        { Gold = "#EBC461", GoldShade = "#C2922F" };

    protected override string Framed(string portrait, bool isRed)
    {
        // The 24 rays stand 15 degrees apart and are about 7 wide, so light and gap are nearly
        // equal.
        string halo = Around(24, Fill("M0 0L-7-110H7Z", kInlay, 0.2f)) + Fill(Shapes.Circle(43), "#F8EAC0")
            + Stroke(Shapes.Circle(43), kGilt, 2.4f);
        // At 0.92 the portrait is 123.3 wide, and 5.4 on the left centres it in 134. Its foot
        // lands at about 140, the base of the arch.
        string scene = Fill(kArch, isRed ? "#8A1829" : "#28357A") + At(kCentreWidth / 2, 58, halo) + At(5.4f, 8, portrait, 0.92f);
        return Clipped("arch", kArch, scene) + Stroke(kArch, kGilt, 3.4f) + Stroke(kArch, "#F7E3A8", 1);
    }
}
