/*
 * Draws a trophy as SVG markup from two metals and a step that picks one of the six cups. Draw
 * defines the bowl and trim gradients first, then stacks the parts from back to front. Halo,
 * wings, laurel and plinth depend on the tier alone, whereas handles, stem, topper, vessel and
 * badge form a body that is scaled by cup. Right-hand halves are drawn once and passed through
 * Mirrored.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>Six cups of one make, each grander than the last, drawn about the line x = 0.</summary>
internal sealed record TrophyTier(Metal Bowl, Metal Trim)
{
    /// <summary>
    /// Must equal the length of s_cups, because LevelTrophies draws steps 0 to kCups - 1 and Draw
    /// indexes the array with them.
    /// </summary>
    public const int kCups = 6;

    private const float kPlinthTop = 208, kLineWidth = 2;
    private const string kRingHandle = "M40 84H66C74 84 74 96 72 104C68 122 54 132 34 138";
    private const string kScrollHandle = "M42 90C50 66 80 68 79 92C78 116 50 120 46 136C44 146 56 149 58 141";

    /// <summary>
    /// HalfRim has to match the outline's half width at y = 72, as Vessel sizes the rim by it.
    /// </summary>
    private static readonly Cup[] s_cups =
    [
        new("M-38 72C-38 122-30 148 0 156C30 148 38 122 38 72Z", 38, Handle: null, Scale: 0.9f),
        new("M-45 72C-45 124-30 150 0 156C30 150 45 124 45 72Z", 45, kRingHandle, 0.93f),
        new("M-50 72C-38 92-50 146 0 156C50 146 38 92 50 72Z", 50, kRingHandle, 0.97f) { IsFluted = true },
        new("M-46 72C-54 120-34 150 0 156C34 150 54 120 46 72Z", 46, kScrollHandle, 1) { IsFluted = true, Top = Topper.Lid },
        new("M-52 72C-38 92-58 146 0 156C58 146 38 92 52 72Z", 52, kScrollHandle, 1) { IsFluted = true, Top = Topper.Star },
        new("M-52 72C-58 122-36 150 0 156C36 150 58 122 52 72Z", 52, kScrollHandle, 1.04f)
        { IsFluted = true, Top = Topper.Crown },
    ];

    private enum Topper { None, Lid, Star, Crown }

    /// <summary>
    /// Pairs on each side; the default of 0 draws no laurel.
    /// </summary>
    public int LaurelPairs { get; init; }
    public int Feathers { get; init; }
    public bool HasHalo { get; init; }

    public string Draw(int step)
    {
        var cup = s_cups[step];
        // Handles and topper come before the vessel, so that its wall and rim cover their ends.
        string body = Handles(cup) + Stem() + Top(cup) + Vessel(cup) + Badge(step);
        // The offset keeps y = 208 in place at any scale, so the foot stays on the plinth: at 0.9
        // it is 20.8, and 20.8 + 0.9 * 208 = 208.
        return Bowl.Sheen("bowl") + Trim.Sheen("trim") + Halo() + Mirrored(Wing() + Laurel()) + Plinth()
            + At(0, kPlinthTop * (1 - cup.Scale), body, cup.Scale);
    }

    private string Trimmed(string path) => Outlined(path, "url(#trim)", Trim.Line, kLineWidth);

    private string Gem(string path) => Outlined(path, Bowl.Gem, Trim.Line, 1.2f);

    private string Plinth() =>
        LinearGradient("wood", 1, 0, "#4A3138", "#65454A", "#3A252C", "#2A1A21")
        + Outlined(Box(-58, kPlinthTop, 116, 60, 5), "url(#wood)", "#1E1218", kLineWidth) + Trimmed(Box(-68, 266, 136, 11, 4));

    private string Stem() =>
        Trimmed("M-9 152C-6 176-10 192-32 199H32C10 192 6 176 9 152Z") + Trimmed(Box(-16, 163, 32, 10, 5))
        + Trimmed(Box(-40, 198, 80, 10, 4));

    /// <summary>
    /// Three strokes of falling width on one path leave a dark edge 2 wide on either side and a
    /// highlight along the middle. A cup with a null handle gets nothing.
    /// </summary>
    private string Handles(Cup cup) => cup.Handle is { } handle
        ? Mirrored(Stroke(handle, Trim.Line, 11) + Stroke(handle, Trim.Body, 7) + Stroke(handle, Trim.Light, 2, 0.8f))
        : "";

    private string Vessel(Cup cup)
    {
        // Seven lines fan out from the foot to x = -45 to 45, and a band crosses them. Both can
        // pass the wall, hence the clip; the outline is stroked afterwards to cover the cut edge.
        string flutes = Repeat(7, i => Stroke($"M0 164Q{(i - 3) * 13} 150 {(i - 3) * 15} 130", Bowl.Line, 1.5f, 0.45f))
            + Stroke("M-60 124Q0 138 60 124", Trim.Line, 7) + Stroke("M-60 124Q0 138 60 124", Trim.Body, 4);
        return Fill(cup.Outline, "url(#bowl)") + (cup.IsFluted ? Clipped("vessel", cup.Outline, flutes) : "")
            + Stroke(cup.Outline, Bowl.Line, kLineWidth) + Trimmed(Box(-cup.HalfRim - 5, 65, 2 * cup.HalfRim + 10, 11, 5.5f));
    }

    /// <summary>The first four cups bear a suit each, the last two a set stone.</summary>
    private string Badge(int step)
    {
        if (step < Suits.Count)
        {
            // Counts from the end of Suits: step 0 bears the diamond and step 3 the spade.
            string suit = Suits[^(step + 1)];
            return At(0, 103, Outlined(suit, Trim.Light, Bowl.Line, 5), 0.35f);
        }
        // The setting has 8 points at step 4 and 12 at step 5.
        return At(0, 103, Trimmed(Star(4 * step - 8, 21, 16)) + Gem(Circle(11.5f)) + Fill(Circle(3.5f, -4, -4), "#FFF", 0.8f)
            + Mirrored(At(32, 0, Gem(Lozenge(4.5f, 7)))));
    }

    private string Top(Cup cup)
    {
        // The base at y = 66 disappears behind the rim, which Vessel paints later from 65 to 76.
        string lid = Outlined("M-42 66C-38 50-12 52-6 40H6C12 52 38 50 42 66Z", "url(#bowl)", Bowl.Line, kLineWidth);
        return cup.Top switch
        {
            Topper.Lid => lid + Trimmed(Circle(8, 0, 35)),
            Topper.Star => lid + At(0, 26, Trimmed(Star(5, 22, 10.5f))),
            Topper.Crown => Trimmed("M-36 66L-46 32L-22 48L0 22L22 48L46 32L36 66Z") + Mirrored(Gem(Circle(5, 46, 30)))
                + Gem(Circle(6, 0, 19)) + At(0, 51, Gem(Lozenge(6, 9))),
            _ => "",
        };
    }

    private string Laurel() => Repeat(LaurelPairs, i =>
    {
        // The last pair stays at 146 degrees, low on the side, and further pairs extend the wreath
        // upwards in steps of 13.5; with seven, the first is at 65.
        float degrees = 146 - 13.5f * (LaurelPairs - 1 - i);
        var root = Polar(97, degrees) + new Vector2(0, 132);
        string leaf = Outlined(Leaf(31, 13), Trim.Body, Trim.Line, 1.4f) + Fill("M0-3Q-10-15 0-28Z", Trim.Light, 0.7f);
        // Subtracting 90 would aim the leaves up along the circle; the other 6 degrees lean them
        // inwards. The two leaves then spread to either side of that direction.
        return At(root.X, root.Y, At(0, 0, leaf, degrees: -30) + At(0, 0, leaf, degrees: 26), degrees: degrees - 96);
    });

    private string Wing() => Repeat(Feathers, i =>
    {
        // Rank falls to 0 as i rises, so the lowest and shortest feather is painted first and the
        // longest last, on top. With four feathers, the lengths run from 86 at 75 degrees to 116
        // at 42.
        int rank = Feathers - 1 - i;
        float length = 80 + 9 * Feathers - 10 * rank;
        string feather =
            $"M0 0C20 {-length * 0.3f} 20 {-length * 0.8f} -4 {-length}C-10 {-length * 0.7f} -10 {-length * 0.3f} 0 0Z";
        return At(18, 148, Outlined(feather, rank % 2 == 0 ? "#FFF8E1" : "#F9E3A4", Trim.Line, 1.5f), degrees: 42 + 11 * rank);
    });

    private string Halo() => HasHalo
        ? At(0, 108, Outlined(Star(20, 104, 78), Trim.Body, Trim.Shade, 1.5f) + Fill(Circle(74), Trim.Light))
        : "";

    private sealed record Cup(string Outline, float HalfRim, string? Handle, float Scale)
    {
        public bool IsFluted { get; init; }
        public Topper Top { get; init; }
    }
}
