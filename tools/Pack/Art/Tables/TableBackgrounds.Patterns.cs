/*
 * Draws the markup that TableBackgrounds.Picture lays over a table's lit ground, with one
 * parameterless method per entry of s_tables. The textiles repeat small tiles through AllOver,
 * Tiled and Fibres, whereas Planks, NightSky and Dunes place large shapes across the 1920-unit
 * square. Their ids share one SVG document with the gradient called light, so those used together
 * must differ. Random generators get fixed seeds, so the same calls in the same order give the
 * same picture.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

internal sealed partial class TableBackgrounds
{
    private static string Felt() => Fibres("nap", 2500, length: 7, 0.04f) + FineGrain(0.07f);

    /// <summary>
    /// Polar measures from straight up, so 0 degrees is vertical and 90 horizontal. The angle also
    /// enters the seed (700 and 790), which keeps the two layers from sharing a scatter.
    /// </summary>
    private static string Linen() =>
        Fibres("warp", 700, length: 60, 0.07f, degrees: 0) + Fibres("weft", 700, length: 60, 0.07f, degrees: 90);

    /// <summary>
    /// Doubling the 100 by 150 ogee makes it 200 by 300, which fits a step of 200 across and rows
    /// 150 apart.
    /// </summary>
    private static string Damask() =>
        AllOver(200, 150, At(0, 0, Stroke(Ornaments.kOgee, kBlack, 2.5f, 0.07f) + Ornaments.Palmette("#FFC9B0", 0.085f), 2))
        + FineGrain(0.055f);

    private static string Waves() =>
        AllOver(160, 80, Repeat(5, i => Stroke(Crest(i), kWhite, 3, 0.075f - 0.008f * i))) + FineGrain(0.04f);

    /// <summary>The part of one of a wave's rings that the two waves in front of it leave in sight.</summary>
    private static string Crest(int ring)
    {
        // The outer radius is half the step of 160 in Waves, so neighbours in a row touch; the
        // five rings have radii 80, 65, 50, 35 and 20.
        const float kOuter = 80, kRingGap = 15;

        float radius = kOuter - kRingGap * ring, distance = kOuter * MathF.Sqrt(2);
        // The law of cosines gives the angle between the line to a front wave's centre, 80 across
        // and 80 down, and the point where its outer circle cuts this ring. Radius 80 gives 45
        // degrees. Radius 20 never reaches that circle and its ratio is about 1.5, so Min caps it
        // at 1 and the angle is 0.
        float hidden =
            MathF.Acos(Math.Min(1, (radius * radius + distance * distance - kOuter * kOuter) / (2 * radius * distance)));
        // 135 degrees points at the front wave on the lower right. The end falls between 90 and
        // 135 degrees, so the arc over the top spans at least a half circle and needs the
        // large-arc flag.
        var end = Polar(radius, 135 - float.RadiansToDegrees(hidden));
        return $"M{-end.X} {end.Y}A{radius} {radius} 0 1 1 {end.X} {end.Y}";
    }

    /// <summary>
    /// Rows 90 apart are about 104 times half the root of 3, the spacing of a regular honeycomb.
    /// Light upper and left edges against dark lower and right ones make the cells look raised.
    /// </summary>
    private static string Hexagons() =>
        AllOver(104, 90, Fill("M0-57L49-28.5V28.5L0 57L-49 28.5V-28.5Z", kWhite, 0.025f)
            + Stroke("M-49 28.5V-28.5L0-57L49-28.5", kWhite, 1.5f, 0.07f) + Stroke("M51-29V29.5L0 59L-51 29.5", kBlack, 3, 0.16f))
        + FineGrain(0.04f);

    private static string Argyle()
    {
        const string kStitches =
            "<path d='M0 0L160 240M160 0L0 240' stroke='#FFF' stroke-opacity='.1' stroke-width='2' stroke-dasharray='9 7'/>";

        // The lozenge touches the middle of each tile edge, so the bare corners of four tiles join
        // into a lighter lozenge of the same size.
        return Tiled("argyle", 160, 240, At(80, 120, Fill(Lozenge(80, 120), kBlack, 0.07f)) + kStitches) + FineGrain(0.055f);
    }

    private static string Planks()
    {
        const int kPlanks = 10, kVeinsPerPlank = 16;
        const float kWidth = kSize / kPlanks, kVeinStep = 240;

        // All planks draw from this one sequence, so an added, removed or reordered Spread call
        // changes everything drawn after it.
        var random = new Random(7);
        float Spread(float range) => (random.NextSingle() * 2 - 1) * range;

        string Plank(int index)
        {
            // Nine heights, at x = 0, 240 and so on to 1920, shared by a plank's veins so that
            // they bend in the same places.
            float[] bends = [.. Enumerable.Range(0, (int)(kSize / kVeinStep) + 1).Select(_ => Spread(20))];
            string Vein(int vein)
            {
                float y = (vein + Spread(0.5f)) * kWidth / kVeinsPerPlank, sway = MathF.Sin(vein * 0.3f + index);
                // The control point is level with the end point, so the curve arrives flat and the
                // next S mirrors it, leaving no kink.
                string Bend(int i) => $"S{(i - 0.4f) * kVeinStep} {y + bends[i] * sway} {i * kVeinStep} {y + bends[i] * sway}";
                string line = $"M{-kVeinStep} {y}" + Repeat(bends.Length, Bend);
                return Stroke(line, "#261004", 2.4f + Spread(1.6f), 0.11f + Spread(0.07f));
            }

            string board = Box(0, 0, kSize, kWidth);
            // Staggers the joints by wrapping the fraction at 1: planks 0, 1 and 2 get about 288,
            // 1021 and 1755.
            float joint = (index * 0.382f + 0.15f) % 1 * kSize;
            return At(0, index * kWidth, Fill(board, index % 2 == 0 ? "#1E0C02" : "#D99A5B", 0.06f + Spread(0.05f))
                + Clipped("plank" + index, board, Repeat(kVeinsPerPlank, Vein))
                + Stroke($"M0 1H{kSize}M{joint} 0V{kWidth}", "#1A0A02", 3, 0.55f) + Stroke($"M0 4H{kSize}", "#FFD9A8", 2, 0.1f));
        }

        return Repeat(kPlanks, Plank) + Fibres("pores", 900, length: 60, 0.07f, degrees: 90);
    }

    private static string NightSky() =>
        Glow("rose", "#B45BC4", 0.26f) + Glow("azure", "#3F7BE0", 0.26f)
        + Fill(Circle(700, 1400, 1250), "url(#rose)") + Fill(Circle(700, 520, 640), "url(#azure)")
        + Stars(700, kSize) + FineGrain(0.03f);

    private static string Dunes()
    {
        // The crest must run from x = 0 to the right edge, since the fill closes it down to the
        // bottom corners.
        string Dune(string crest, string id, string lit, string shade) =>
            LinearGradient(id, 0.02f, 0.32f, lit, shade) + Fill(crest + $"V{kSize}H0Z", $"url(#{id})")
            + Stroke(crest, "#FFC896", 2, 0.16f);

        // Painted from back to front. The sky ends at 1160, below the far crest throughout, so no
        // gap shows, and that crest hides the lower part of the sun.
        return LinearGradient("dusk", 0, 1, "#2E1C42", "#4A2545", "#8E4450", "#D0804F")
            + Fill(Box(0, 0, kSize, 1160), "url(#dusk)")
            + Stars(110, 720) + Glow("sun", "#FFC98A", 0.5f) + Fill(Circle(420, 1230, 1060), "url(#sun)")
            + Fill(Circle(74, 1230, 1050), "#F9CE93")
            + Dune("M0 1060C240 980 420 1000 660 1060S1040 1110 1280 1080S1700 980 1920 1040", "far", "#B5624A", "#7A3A45")
            + Dune("M0 1210C260 1190 420 1090 680 1120S1200 1270 1500 1200S1800 1140 1920 1150", "middle", "#A2513F", "#632F42")
            + Dune("M0 1270C300 1260 520 1400 860 1350S1340 1230 1560 1290S1820 1380 1920 1370", "near", "#8A433D", "#4A2545")
            + Dune("M0 1560C260 1440 520 1430 820 1520S1500 1680 1920 1520", "nearest", "#66313F", "#381C38") + FineGrain(0.04f);
    }

    private static string Stars(int count, float height)
    {
        const int kOneGlintIn = 16;

        var random = new Random(count);
        // The small scale brings a dot of radius 10 down to between 0.8 and 2.4, and a glint to a
        // reach of 4 to 12.
        return Repeat(count, i => At(random.NextSingle() * kSize, random.NextSingle() * height,
            Fill(i % kOneGlintIn == 0 ? kGlint : Circle(10), kWhite, 0.15f + random.NextSingle() * 0.5f),
            scale: 0.08f + random.NextSingle() * 0.16f));
    }
}
