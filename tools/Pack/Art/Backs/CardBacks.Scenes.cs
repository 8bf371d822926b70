/*
 * Draws the pictorial card backs, each as one string of SVG shapes about the card's centre, which
 * the table of backs calls by method. Later shapes cover earlier ones, so each method joins its
 * parts from the background forward. The ground may run past the margin, since Generate clips
 * every design.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

internal sealed partial class CardBacks
{
    private static string NightSky()
    {
        const string kMoonlight = "#F8E7B0";

        // The fixed seed gives the same sky on each run. Every star draws three numbers, for x, y
        // and size, so one more call to random would shift the stars after it.
        var random = new Random(4);
        // One star falls in each cell of a grid of 6 by 8, which keeps them from bunching. Star 7
        // is in column 1, row 1, so x lies from -44 to -22 and y from -78 to -52.
        string stars = Repeat(48, i => At(
            (i % 6 + random.NextSingle()) * 22 - 66, (i / 6 + random.NextSingle()) * 26 - 104,
            Fill(i % 4 == 0 ? kGlint : Circle(14), kMoonlight, 0.85f), 0.04f + random.NextSingle() * 0.06f));
        string dial = Outlined(Circle(43), "#1B1F5C", kGilt, 1.2f) + Around(36, Stroke("M0-39V-36.5", kGilt, 0.7f))
            + Around(4, At(0, -43, Fill(kGlint, kMoonlight), 0.2f));
        string moon = Fill("M6-27A27.6 27.6 0 1 0 25 12A22.5 22.5 0 0 1 6-27Z", kMoonlight)
            + At(12, -7, Fill(kGlint, kMoonlight), 0.18f);
        return Sky("#141646", "#30368F", "#141646") + stars + Border("#141646", kGilt) + dial + moon;
    }

    private static string Waves()
    {
        const string kFoam = "#E6F7F6", kDeep = "#0B5670";

        // The rings have radii 18.5, 13.9, 9.3 and 4.7. Discs of radius 19 touch at a step of 38
        // and overlap in rows 10.5 apart, which makes the scales of the sea.
        string wave = Fill(Circle(19), "url(#swell)") + Repeat(4, i => Stroke(Circle(18.5f - 4.6f * i), kFoam, 1.1f, 0.85f));
        string sails = Fill("M-1-23Q-5-5-20 8H-1Z", "#E5564A") + Fill("M2-26Q20-10 19 8H2Q7-8 2-26Z", kDeep)
            + Fill("M-20 11H21L14 19H-13Z", kDeep) + Stroke("M-15 23q4 3 7.5 0q4 3 7.5 0q4 3 7.5 0q4 3 7.5 0", "#1C95AC", 1.4f);
        return LinearGradient("swell", 0, 0.6f, "#27A9BE", "#0E6A88") + AllOver(38, 10.5f, wave) + Border(kDeep, kFoam)
            + Outlined(Circle(37), kDeep, kFoam, 1.2f) + Fill(Circle(33), kPaper) + sails;
    }

    private static string Peaks()
    {
        const string kPineShade = "#261A3F";

        string pine = Fill("M0-30L6-18H3L9-7H5L12 5H1.5V12H-1.5V5H-12L-5-7H-9L-3-18H-6Z", kPineShade);
        string bird = Stroke("M-6-1Q-3-4 0 0Q3-4 6-1", "#5B2A5E", 1.1f);
        // The ranges go from far to near, and each body reaches y = 110, the card's lower edge, so
        // no sky shows beneath. A fine line replaces the usual Border, letting the scene run out
        // to the margin.
        return Sky("#6A3A8C", "#EE6F6B", "#FFC878", "#FFC878", "#FFC878")
            + Fill(Circle(40, 6, -22), "#FFF1C9", 0.25f) + Fill(Circle(28, 6, -22), "#FFF1C9")
            + Fill("M-73 14L-38-22L-12 8L4-4L20 10L46-16L73 12V110H-73Z", "#D0607A")
            + Fill("M-38-22L-34-4L-41 6L-30 30L-12 8ZM46-16L48 0L43 10L56 30L73 12Z", "#B24E74")
            + Fill("M-73 44L-50 24L-30 38L4 10L40 42L56 32L73 44V110H-73Z", "#843C70")
            + Fill("M4 10L8 28L1 40L14 62L40 42Z", "#6C3268")
            + Fill("M-73 60Q-30 48 6 66T73 60V110H-73Z", "#4A2757") + Fill("M-73 84Q0 96 73 80V110H-73Z", kPineShade)
            + At(-48, 74, pine, 1.25f) + At(-27, 82, pine, 0.85f) + At(32, 82, pine, 0.75f) + At(50, 74, pine, 1.1f)
            + At(-34, -56, bird) + At(-20, -66, bird, 0.7f) + Stroke(CardStock.Outline(kMargin + 4.5f), "#FFF1C9", 1, 0.8f);
    }
}
