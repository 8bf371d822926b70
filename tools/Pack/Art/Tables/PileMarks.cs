using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>What the table shows where a pile is empty. Each mark is as large as a card.</summary>
internal static class PileMarks
{
    private const float kOpacity = 0.36f;

    public static string Slot(string colour) =>
        CardStock.Picture(Fill(CardStock.Outline(2), "#000", 0.16f) + Stroke(CardStock.Outline(2), colour, 3, kOpacity));

    public static string Ace(string colour, SharedDrawings drawings) =>
        CardStock.Picture(At(-40, 38, Fill(drawings.PathData("ranks_slab", "glyphA"), colour, kOpacity), 1.08f));

    public static string Redeal(string colour)
    {
        const string kCircularArrow = "M39 10A40 40 0 1 1 24-32L33-43L41-6L4-11L15-21A26 26 0 1 0 25.4 6.5A7 7 0 0 1 39 10Z";

        return CardStock.Picture(Fill(kCircularArrow, colour, kOpacity));
    }
}
