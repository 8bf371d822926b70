/*
 * Supplies face 1 with its colours, filled glyphs and drawing hooks, which the base class calls.
 * Pip defines its gradient next to the shape that uses it, so each suit picture carries its own
 * paint.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The default face: slab ranks, plain suits and outlined courts on a pale panel.</summary>
internal sealed class ClassicFace() : CardFace("1")
{
    protected override string Red => CardStock.kRed;
    protected override string Black => CardStock.kBlack;
    protected override Lettering Lettering { get; } = new("ranks_slab", CapHeight: 49, Weight: 0.6f);

    protected override string Pip(int suit) =>
        LinearGradient("ink", 0.5f, 1, IsRed(suit) ? ["#DA2F3D", "#B81A28"] : ["#353C4A", "#14171D"])
        + At(0, 0, Fill(Shapes.Suits[suit], "url(#ink)"), 1.08f);

    protected override CourtColours Costume(bool isRed) =>
        isRed ? new(Red, "#27467F", Black) : new("#27508F", "#2E8B83", Black);

    protected override string Framed(string portrait, bool isRed)
    {
        // The inset of 1 leaves room for the outer 0.7 of the border, which is stroked after the
        // clip so that it keeps its full width.
        string panel = Shapes.Box(1, 1, kCentreWidth - 2, kCentreHeight - 2, 7);
        return Clipped("panel", panel, Fill(panel, isRed ? "#FAE9DA" : "#E3EBF3") + portrait)
            + Stroke(panel, isRed ? Red : "#27406B", 1.4f);
    }
}
