/*
 * Supplies face 2, which trades detail for size: thick strokes, enlarged suits and cropped courts
 * without their held things.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The easiest face to read: heavy ranks, the largest suits, and courts seen close up on their suit's colour.</summary>
internal sealed class LargePrintFace() : CardFace("2")
{
    protected override string Red => "#D3122A";
    protected override string Black => "#111318";
    protected override string Paper => CardStock.Blank("#FFF");
    protected override float CornerSuitScale => 0.535f;
    protected override bool ShowsHeldThings => false;

    /// <summary>
    /// The ink runs from 3 to 59 of the 62 units of height. A ten may be 50 × 1.24 = 62 wide, so it
    /// ends at 65 of 66.
    /// </summary>
    protected override Lettering Lettering { get; } =
        new("ranks_round", CapHeight: 56, Weight: 11, IsCentreLines: true) { Top = 3, Left = 3, MaxGlyphWidth = 50 };

    protected override string Pip(int suit) => At(0, 6, Fill(Shapes.Suits[suit], ColourOf(suit)), 1.2f);

    protected override CourtColours Costume(bool isRed) => isRed ? new(Red, "#8C1020", Black) : new("#2B3342", "#5C6C88", Black);

    protected override string Framed(string portrait, bool isRed)
    {
        const float kZoom = 1.3f;

        string panel = Shapes.Box(1.5f, 1.5f, kCentreWidth - 3, kCentreHeight - 3, 7);
        // Zooming adds 40.2 to the width, so a shift of -20.1 keeps the portrait centred. The top
        // stays at -1, and the surplus falls off the bottom, where the clip cuts it.
        string closeUp = At(kCentreWidth * (1 - kZoom) / 2, -1, portrait, kZoom);
        return Clipped("panel", panel, Fill(panel, isRed ? "#FFD5D2" : "#D5DCE8") + closeUp)
            + Stroke(panel, isRed ? Red : Black, 3);
    }
}
