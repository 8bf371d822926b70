using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The damask motif that a card back and a table cloth share.</summary>
internal static class Ornaments
{
    /// <summary>A cell 100 wide and 150 high that tiles in staggered rows 75 apart.</summary>
    public const string kOgee = "M0-75C0-45 50-30 50 0S0 45 0 75C0 45-50 30-50 0S0-45 0-75Z";

    /// <summary>A spray of leaves and curls that fills an ogee cell.</summary>
    public static string Palmette(string colour, float opacity)
    {
        const string kCurl = "M3 10C4-10 16-24 27-18C36-12 32 0 24-1C30-6 26-13 20-10C12-6 9 2 7 10Z";
        const string kLowerCurl = "M3 19H7C10 26 17 28 21 22C23 31 14 35 8 30Q4 26 3 19Z";

        string side = Fill(kCurl + kLowerCurl, colour, opacity)
            + At(5, -18, Fill(Shapes.Leaf(18, 6), colour, opacity), degrees: 32)
            + At(13, 12, Fill(Shapes.Leaf(20, 7), colour, opacity), degrees: 72);
        return Mirrored(side) + At(0, 4, Fill(Shapes.Leaf(48, 11), colour, opacity))
            + Fill(Shapes.Box(-10, 12, 20, 5, 2.5f), colour, opacity) + At(0, 44, Fill(Shapes.Leaf(20, 7), colour, opacity));
    }
}
