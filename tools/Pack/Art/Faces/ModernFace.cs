/*
 * Supplies face b, whose shapes are told apart by flat areas of colour instead of outlines.
 * Costume turns the portrait's lines off, and Framed strokes no border.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The second UI group's face: rounded ranks, folded two-tone suits and flat courts.</summary>
internal sealed class ModernFace() : CardFace("b")
{
    protected override string Red => "#E0413A";
    protected override string Black => "#24324A";
    protected override string Paper => CardStock.Blank("#FFF");

    /// <summary>
    /// These glyphs are centre lines, so the stroke is the whole letter: K is scaled to 41 high and
    /// the stroke of 8 brings it to 49.
    /// </summary>
    protected override Lettering Lettering { get; } =
        new("ranks_round", CapHeight: 49, Weight: 8, IsCentreLines: true) { Top = 6 };

    protected override string Pip(int suit)
    {
        string shape = Shapes.Suits[suit];
        // The box covers x from -60 to 0, so only the left half is lightened and the fold runs
        // down x = 0.
        string litHalf = Clipped("half", Shapes.Box(-60, -60, 60, 120), Fill(shape, IsRed(suit) ? "#F0655A" : "#3D5073"));
        return At(0, 0, Fill(shape, ColourOf(suit)) + litHalf, 1.06f);
    }

    protected override CourtColours Costume(bool isRed) =>
        new(isRed ? Red : "#34486E", isRed ? "#8F2A3A" : "#1E9E86", Black) { IsOutlined = false };

    protected override string Framed(string portrait, bool isRed)
    {
        string panel = Shapes.Box(1, 0, kCentreWidth - 2, kCentreHeight - 1, 9);
        // The disc is painted between panel and portrait, so it shows only around the figure.
        string sun = Fill(Shapes.Circle(52, kCentreWidth / 2, 66), isRed ? "#EC8B84" : "#6FB0BC");
        return Clipped("panel", panel, Fill(panel, isRed ? "#F7BDB4" : "#A5CFD6") + sun + portrait);
    }
}
