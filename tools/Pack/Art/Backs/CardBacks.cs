/*
 * Makes one picture for each entry of the table of backs. Generate puts a blank card down, clips
 * the design to the outline inside the margin, and wraps both as a document. The designs share
 * helpers for grounds, repeated motifs and borders, and lay them down in that order before the
 * centrepiece, because later SVG shapes hide earlier ones. Gradients are referred to by id, so a
 * design must include the definition of each one it paints with.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The card backs: each a design, drawn about the card's centre, inside a paper margin.</summary>
internal sealed partial class CardBacks : IArtGenerator
{
    /// <summary>
    /// The paper left bare round the design. Both the clip and Border measure from it, so they move
    /// together.
    /// </summary>
    private const float kMargin = 6.5f;
    private const string kPaper = CardStock.kPaper, kGilt = "#E6C36A";

    /// <summary>
    /// The id becomes part of the bundle path, so it must be unique, and changing one changes where
    /// its picture belongs.
    /// </summary>
    private static readonly (string Id, Func<string> Design)[] s_backs =
    [
        ("1", Lattice), ("2", Rosette), ("3", Fans), ("4", NightSky), ("5", Waves),
        ("6", Damask), ("7", Peaks), ("8", Sunburst), ("b", Petals),
    ];

    /// <summary>
    /// The query is deferred: designs are drawn as the result is enumerated, and again if it is
    /// enumerated twice.
    /// </summary>
    public IEnumerable<Artwork> Generate(string contentFolder) =>
        from back in s_backs
        let card = CardStock.Blank() + Clipped("field", CardStock.Outline(kMargin), back.Design())
        select new Artwork("cardback/back_" + back.Id, "card_back", CardStock.Picture(card));

    /// <summary>
    /// Fills the whole card and leaves the trimming to the clip. The gradient id is fixed, so call
    /// this once in a design.
    /// </summary>
    private static string Ground(string centre, string edge) =>
        RadialGradient("ground", centre, edge) + Fill(CardStock.Outline(0), "url(#ground)");

    private static string Sky(params string[] colours) =>
        LinearGradient("sky", 0, 1, colours) + Fill(CardStock.Outline(0), "url(#sky)");

    private static string AllOver(float stepX, float stepY, string motif) => Staggered(stepX, stepY, CardStock.HalfSize, motif);

    /// <summary>A plain band along the margin with a fine line on its inner edge.</summary>
    private static string Border(string band, string line) =>
        Stroke(CardStock.Outline(kMargin), band, 9) + Stroke(CardStock.Outline(kMargin + 4.5f), line, 1.2f);

    /// <summary>
    /// The cell's step of 20 is twice the lozenge's 10, and its row step equals the 13, so
    /// staggered lozenges meet edge to edge as a lattice.
    /// </summary>
    private static string Lattice()
    {
        const string kNavy = "#173E7C";

        string cell = Stroke(Lozenge(10, 13), "#A9CBF5", 0.9f, 0.75f) + At(0, 0, Fill(kGlint, "#DCEBFF", 0.9f), 0.085f);
        string medallion = Outlined(Star(16, 43, 37), kNavy, kPaper, 1.3f) + Stroke(Circle(32), kPaper, 1.2f)
            + Around(32, Fill(Circle(0.9f, 0, -28.5f), kPaper))
            + Around(4, At(0, -14.5f, Fill(kSpade, kPaper), 0.21f) + At(13, -13, Fill(Circle(1.8f), "#8FB8EE")))
            + Fill(Circle(2.2f), "#8FB8EE");
        string finial = At(0, -44, Outlined(Leaf(26, 17), kNavy, kPaper, 1.2f) + At(0, -6, Fill(Leaf(14, 7), kPaper)));
        return Ground("#2F6FC4", "#1A478D") + AllOver(20, 13, cell) + Border(kNavy, kPaper) + Around(2, finial) + medallion;
    }

    private static string Rosette()
    {
        const string kWine = "#9C1524", kBlush = "#FFD9D2";

        // The 24 rings, of radius 14 and centred 27 out, reach from 13 to 41. They stay inside the
        // disc of 45, and the later disc of 17 hides their inner ends.
        string rosette = Outlined(Circle(45), kWine, kPaper, 1.4f) + Around(24, Stroke(Circle(14, 0, -27), kBlush, 0.6f))
            + Fill(Circle(17), kWine) + Around(12, At(0, -4, Fill(Leaf(14, 5), kPaper))) + Fill(Circle(2.6f), kPaper);
        string end = At(0, -71, Outlined(Circle(17), kWine, kPaper, 1.2f) + At(0, 0.5f, Fill(kHeart, kPaper), 0.19f));
        return Ground("#D42C3A", "#AE1A29") + AllOver(16, 8, Stroke(Circle(8), kBlush, 0.6f, 0.55f)) + Border(kWine, kPaper)
            + Around(2, end) + rosette;
    }

    private static string Fans()
    {
        const string kForest = "#0A4038";

        // Seven ribs spread from the lowest point of the disc, from -30 to 30 degrees. The middle
        // one is 30 long and the outermost 26.7, so that all stop short of the rounded rim.
        string ribs = Repeat(7, i =>
            At(0, 17, Stroke("M0 0V-" + (30 - Math.Abs(i - 3) * 1.1f), kGilt, 0.6f, 0.8f), degrees: (i - 3) * 10));
        string fan = Outlined(Circle(17), "url(#fan)", kGilt, 1.1f) + ribs;
        string badge = Outlined(Lozenge(36, 52), kForest, kGilt, 1.8f) + Stroke(Lozenge(30, 43.5f), kGilt, 0.7f)
            + At(0, -1, Fill(kClub, kGilt), 0.32f);
        return LinearGradient("fan", 0, 1, "#15806A", "#062E29") + AllOver(34, 17, fan) + Border(kForest, kGilt) + badge;
    }

    private static string Damask()
    {
        const string kPlum = "#431A56", kLilac = "#D9B3EC";

        string cell = Stroke(Ornaments.kOgee, kLilac, 2, 0.6f) + Ornaments.Palmette(kLilac, 0.75f);
        // A corner radius of 29 is half the width of 58, which makes the ends full half circles.
        // The inner line keeps the same form 4 units further in.
        string cameo = Outlined(Box(-29, -42, 58, 84, 29), kPlum, kGilt, 1.8f) + Stroke(Box(-25, -38, 50, 76, 25), kGilt, 0.6f)
            + At(0, 0, Ornaments.Palmette(kGilt, 1), 0.66f);
        return Ground("#7B3A96", "#53216B") + AllOver(42, 31.5f, At(0, 0, cell, 0.42f)) + Border(kPlum, kGilt) + cameo;
    }

    private static string Sunburst()
    {
        const string kJet = "#14151A";

        // The rays run to 140 because a corner of the card is about 132 from the centre. Shorter
        // ones could leave the corners bare.
        string rays = Around(48, Stroke("M0-40V-140", kGilt, 0.7f, 0.7f));
        // The largest lozenge comes first, or it would hide the smaller ones: 58 by 88, then 51 by
        // 77.5, then 44 by 67.
        string steps = Repeat(3, i => Outlined(Lozenge(58 - 7 * i, 88 - 10.5f * i), kJet, kGilt, i == 0 ? 1.8f : 0.7f));
        // The centre, 11 units in from both card edges, is where Border's fine lines would cross.
        // Mirroring and a half turn carry this one ornament to all four corners.
        string corner = At(62, -99, Outlined(Circle(22), kJet, kGilt, 1.2f) + Stroke(Circle(17), kGilt, 0.6f)
            + Fill(Circle(11), kGilt));
        string emblem = At(0, -2, Fill(kSpade, "url(#leaf)"), 0.48f) + Around(2, At(0, -44, Fill(Lozenge(4, 7), kGilt)));
        return LinearGradient("leaf", 0.6f, 1, "#FBE9AE", "#C4922E") + Ground("#30323C", kJet) + rays + steps
            + Around(2, Mirrored(corner)) + Border(kJet, kGilt) + emblem;
    }

    private static string Petals()
    {
        const string kCoral = "#E5564A";

        // The motif holds a second flower 22 to the right, half the step of 44, which doubles the
        // flowers in a row.
        string flower = At(0, 0, Around(4, Fill(Leaf(15.5f, 8), "#FFF", 0.26f)), degrees: 45);
        // The ink alternates by index, so it matches the suits only while Suits alternates in
        // colour too.
        string suits = Repeat(4, i =>
            At(Polar(16, 90 * i).X, Polar(16, 90 * i).Y, Fill(Suits[i], i % 2 == 0 ? "#24324A" : kCoral), 0.17f));
        return Sky("#F47B5F", "#D9404A") + AllOver(44, 22, flower + At(22, 0, flower)) + Border(kCoral, "#FFE3D8")
            + Outlined(Circle(38), kCoral, "#FFE3D8", 1.2f) + Fill(Circle(33), "#FFF") + suits;
    }
}
