/*
 * Makes a trophy for every pairing of twelve months with four makes, 48 pictures in all. The month
 * gives the enamel and emblem; the make gives the metal, the length of the laurel and whether
 * there is a crown. Generate lays down the stand, laurel, crown and medal in that order, so the
 * medal hides the joints. Cast paints with the sheen gradient that Generate defines once in each
 * document.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The daily challenge's trophies: a standing medal with each month's emblem and enamel, in four makes.</summary>
internal sealed class MonthTrophies : IArtGenerator
{
    /// <summary>
    /// The medal's centre leaves room for the crown: its top ball reaches 118 above, which is 4
    /// below the picture's edge.
    /// </summary>
    private const float kWidth = 240, kHeight = 280, kMedalY = 122;
    private const string kCrescent = "M14-46A48 48 0 1 0 46 16A38 38 0 0 1 14-46Z";
    private const string kDrop = "M0-50C12-28 34-10 34 14A34 34 0 0 1-34 14C-34-10-12-28 0-50Z";
    private const string kSails = "M3-50C26-30 38-6 40 20H3ZM-5-34C-14-14-26 4-40 20H-5ZM-44 27H44Q38 46 22 46H-22Q-38 46-44 27Z";
    private const string kFir = "M0-50L24-20H12L34 8H18L42 36H7V50H-7V36H-42L-18 8H-34L-12-20H-24Z";
    private const string kAcorn = "M-38-6C-38-42 38-42 38-6ZM-30 1H30C30 28 14 40 0 50C-14 40-30 28-30 1Z";
    private const string kPeaks = "M-48 34L-12-42L10 2L22-16L48 34Z";

    /// <summary>
    /// Also serves as a marker: Generate and Stand compare with it to give this make grey enamel
    /// and a grey plinth.
    /// </summary>
    private static readonly Metal s_stone = new("#EFEDF2", "#D5D1DC", "#B9B3C4", "#948DA3", "#B9B3C4");

    /// <summary>
    /// The position gives the month number in the file name, so the order matters. Each emblem
    /// takes its ink as an argument because Medal draws it twice in different tones.
    /// </summary>
    private static readonly (string Enamel, Func<string, string> Emblem)[] s_months =
    [
        ("#2F7FD1", ink => Around(6, Stroke("M0 0V-46M-13-40L0-27L13-40", ink, 8))),
        ("#D6335A", ink => At(0, 4, Fill(kHeart, ink), 0.92f)),
        ("#1F9456", ink => Around(4, At(0, -25, Fill(kHeart, ink), 0.48f))),
        ("#1A9BB0", ink => Fill(kDrop, ink)),
        ("#C94FA8", ink => Around(5, Fill(Circle(17, 0, -31), ink)) + Fill(Circle(11), ink)),
        ("#E2791B", ink => Fill(Circle(24), ink) + Around(12, Fill("M-6-31L0-51L6-31Z", ink))),
        ("#1668B5", ink => Fill(kSails, ink)),
        ("#4C8F2B", ink => At(0, -4, Fill(kPeaks, ink))),
        ("#B5532A", ink => Fill(kAcorn, ink) + Stroke("M0-34Q0-44 8-48", ink, 7)),
        ("#5B3FB5", ink => Fill(kCrescent, ink) + At(24, -20, Fill(kGlint, ink), 0.3f)),
        ("#17756E", ink => At(0, -3, Fill(kFir, ink))),
        ("#B71F33", ink => At(0, 3, Fill(Star(5, 52, 23), ink))),
    ];

    private static readonly (string Name, Metal Metal, int LaurelPairs, bool IsCrowned)[] s_makes =
    [
        ("None", s_stone, 3, false), ("Bronze", Metal.Bronze, 3, false),
        ("Silver", Metal.Silver, 6, false), ("Gold", Metal.Gold, 8, true),
    ];

    public IEnumerable<Artwork> Generate(string contentFolder) =>
        from month in s_months.Index()
        from make in s_makes
        let metal = make.Metal
        let medal = Mirrored(Laurel(metal, make.LaurelPairs)) + (make.IsCrowned ? Crown(metal) : "")
            + Medal(metal, metal == s_stone ? metal.Shade : month.Item.Enamel, month.Item.Emblem)
        select new Artwork("ui", $"month_trophy_{month.Index + 1}_{make.Name}",
            Document(kWidth, kHeight, metal.Sheen("sheen") + At(kWidth / 2, 0, Stand(metal) + At(0, kMedalY, medal))));

    private static string Cast(string path, Metal metal) => Outlined(path, "url(#sheen)", metal.Line, 2);

    /// <summary>
    /// The neck starts at 190, while the medal's rim reaches down to 198 and covers its top.
    /// </summary>
    private static string Stand(Metal metal) =>
        Cast("M-13 190C-8 214-14 226-36 234H36C14 226 8 214 13 190Z", metal) + Cast(Box(-20, 203, 40, 10, 5), metal)
        + Outlined(Box(-52, 234, 104, 34, 5),
            metal == s_stone ? metal.Shade : "#3B2F6B", metal == s_stone ? metal.Line : "#221A45", 2)
        + Cast(Box(-28, 243, 56, 15, 3), metal) + Cast(Box(-63, 266, 126, 11, 4), metal);

    /// <summary>
    /// The emblem is drawn first in the dark line colour 3 units lower, then in the light tone on
    /// top, which makes it look raised. At 0.76, a drawing that reaches 50 from the centre reaches
    /// 38, well inside the enamel's 54.
    /// </summary>
    private static string Medal(Metal metal, string enamel, Func<string, string> emblem) =>
        Outlined(Star(24, 76, 69), metal.Body, metal.Line, 2) + Cast(Circle(66), metal)
        + Outlined(Circle(54), enamel, metal.Line, 2)
        + Fill("M-53 0A53 53 0 0 1 46-26Q-10-24-53 0Z", "#FFF", 0.16f)
        + At(0, 3, emblem(metal.Line), 0.76f) + At(0, 0, emblem(metal.Light), 0.76f);

    /// <summary>
    /// The base at -66 lies within the medal's rim, which is drawn later and hides it.
    /// </summary>
    private static string Crown(Metal metal) =>
        Cast("M-28-66L-38-102L-17-88L0-110L17-88L38-102L28-66Z", metal)
        + Mirrored(Outlined(Circle(5, 38, -104), metal.Light, metal.Line, 1.5f))
        + Outlined(Circle(6, 0, -112), metal.Gem, metal.Line, 1.5f);

    private static string Laurel(Metal metal, int pairs) => Repeat(pairs, i =>
    {
        // The last pair stands at 160 degrees whatever the count, and each one before it is 14.5
        // less. Three pairs stand at 131, 145.5 and 160; eight begin at 58.5, so a better make has
        // a longer branch from the same end.
        float degrees = 160 - 14.5f * (pairs - 1 - i);
        var root = Polar(88, degrees);
        string leaf = Outlined(Leaf(32, 14), metal.Body, metal.Line, 1.4f) + Fill("M0-3Q-11-16 0-29Z", metal.Light, 0.7f);
        // Both leaves turn about one root, 52 degrees apart, and the pair then turns with its
        // place on the circle, so the branch follows the medal.
        return At(root.X, root.Y, At(0, 0, leaf, degrees: -20) + At(0, 0, leaf, degrees: 32), degrees: degrees - 96);
    });
}
