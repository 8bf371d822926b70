/*
 * Builds the challenge's pictures from three shared drawings: a gold crown, the jewels that fit
 * over it, and a pair of cards. Generate uses them bare or passes them to CalendarLeaf, which
 * shrinks them onto a page. Everything is drawn about the origin, and Picture moves that to the
 * middle of the square. Crown defines the gradient that Gilt paints with, so gilded shapes need it
 * in the same document.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The daily challenge's crowns, plain and jewelled, alone and on the leaf of a calendar.</summary>
internal sealed class ChallengeCrowns : IArtGenerator
{
    private const string kSmall = "ui", kLarge = "largetextures";
    private const float kSize = 128;
    private const string kPoints = "M-42 30L-53-22Q-36 2-23 2Q-8-10 0-38Q8-10 23 2Q36 2 53-22L42 30Z";

    private static readonly Metal s_gold = Metal.Gold;

    /// <summary>
    /// The balls at (53, -25) and (0, -41) are repeated as stones in Jewels, with the same centres
    /// and radii, so move both together.
    /// </summary>
    private static string Crown =>
        LinearGradient("gold", 0.4f, 1, "#FFE58A", s_gold.Body, "#E89B1C") + Gilt(kPoints) + Gilt(Box(-46, 28, 92, 17, 7))
        + Mirrored(Gilt(Circle(6.5f, 53, -25))) + Gilt(Circle(8, 0, -41)) + Stroke("M-36 34H-8", "#FFF8D9", 3);

    /// <summary>Lies over the crown: velvet between its points, stones and ermine.</summary>
    private static string Jewels =>
        Mirrored(Outlined("M3-28C16-40 40-34 46-14Q34 2 23 2Q10-8 3-28Z", "#C8202F", "#7C1220", 2.5f)
            + Stroke("M14-27Q24-30 32-24", "#F26B73", 3) + Stone(Circle(5.5f, 28, 16), "#2F7FD1")
            + Stone(Circle(6.5f, 53, -25), "#FFF"))
        + Stone("M0-7L11 8L0 23L-11 8Z", "#D62839") + Fill("M0-4V8H-8Z", "#F7939A") + Stone(Circle(8, 0, -41), "#D62839")
        + Stone(Box(-48, 28, 96, 19, 9), "#FFFDF6") + Repeat(5, i => At(17 * (i - 2), 37.5f, Fill(Lozenge(2.6f, 5), "#2B2438")));

    private static string Cards =>
        At(-22, 4, Card(kSpade, "#1B1F27"), degrees: -14) + At(22, 4, Card(kHeart, "#C8202F"), degrees: 12);

    /// <summary>
    /// One large picture holds the jewels alone. It has the same size and origin as the plain
    /// crown, so the two line up when laid over each other.
    /// </summary>
    public IEnumerable<Artwork> Generate(string contentFolder) =>
    [
        Picture(kSmall, "challenge_crown", Crown),
        Picture(kSmall, "challenge_crown_jewelled", Crown + Jewels),
        Picture(kSmall, "challenge_calendar", CalendarLeaf(Crown + Jewels, "#E0475A")),
        Picture(kLarge, "ui_daily_huanguan_2", Crown),
        Picture(kLarge, "ui_daily_huanguan_3", Jewels),
        Picture(kLarge, "daily_leaf_open", CalendarLeaf(Cards, "#7158C9")),
        Picture(kLarge, "daily_leaf_won", CalendarLeaf(Crown, "#7158C9")),
        Picture(kLarge, "daily_leaf_jewelled", CalendarLeaf(Crown + Jewels, "#7158C9")),
    ];

    private static Artwork Picture(string bundle, string name, string body) =>
        new(bundle, name, Document(kSize, kSize, At(kSize / 2, kSize / 2, body)));

    /// <summary>
    /// Works only beside the gradient that Crown defines.
    /// </summary>
    private static string Gilt(string path) => Outlined(path, "url(#gold)", "#B56F0E", 2.5f);

    /// <summary>
    /// Uses a flat colour and no gradient, which lets Jewels stand as a picture without the crown.
    /// </summary>
    private static string Stone(string path, string colour) => Outlined(path, colour, s_gold.Line, 2);

    private static string Card(string suit, string ink) =>
        Outlined(Box(-31, -46, 62, 90, 7), "#FFF", "#8E88A0", 2.5f) + At(0, 0, Fill(suit, ink), 0.4f);

    /// <summary>
    /// The back sheet ends at 61 and the front one at 55, so a strip of 6 shows as the pages below.
    /// At 0.68 the crown spans about -16 to 48, inside the paper between the binding at -23 and the
    /// edge at 55.
    /// </summary>
    private static string CalendarLeaf(string motif, string binding) =>
        Outlined(Box(-52, -40, 104, 101, 13), "#D9D2E8", "#A69CC2", 1.5f)
        + Outlined(Box(-52, -50, 104, 105, 13), "#FFFDF8", "#A69CC2", 1.5f)
        + Outlined("M-52-23V-37A13 13 0 0 1-39-50H39A13 13 0 0 1 52-37V-23Z", binding, binding, 1.5f)
        + Mirrored(Fill(Circle(6.5f, 26, -39), "#000", 0.3f)
            + Outlined(Box(22, -61, 8, 24, 4), "#EEF1F7", Metal.Silver.Line, 1.5f))
        + At(0, 17, motif, 0.68f);
}
