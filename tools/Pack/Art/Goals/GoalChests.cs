/*
 * Draws three chests, each as a body, a closed lid and an open lid with coins. All are the same
 * size and share one origin, so the pictures fit together when laid exactly over each other.
 * Picture defines the paints for the level's panel and trim under fixed ids, which lets the
 * drawing methods refer to them by name. Symmetrical parts are drawn on the right and mirrored.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The chests of the daily goals: each a body, a closed lid to lay over it and an open one to lay behind.</summary>
internal sealed class GoalChests : IArtGenerator
{
    private const string kBundle = "ui";
    private const float kSize = 400;

    /// <summary>
    /// In order of level, which sets the file number as well as the count of gems and coin rows. A
    /// panel supplies fill, highlight and line colours, while gems take their paint from the trim.
    /// </summary>
    private static readonly (Metal Panel, Metal Trim, string Suit)[] s_levels =
    [
        (Metal.Emerald, Metal.Bronze, Shapes.kClub),
        (new Metal("#FF9A8F", "#D8404A", "#8E1A28", "#4E0C14", ""), Metal.Silver, Shapes.kHeart),
        (Metal.Amethyst, Metal.Gold, Shapes.kSpade),
    ];

    public IEnumerable<Artwork> Generate(string contentFolder)
    {
        foreach (var (index, (panel, trim, suit)) in s_levels.Index())
        {
            int level = index + 1;
            yield return Picture($"goal_chest_{level}", Body(panel, trim, suit));
            // Levels 1 to 3 get 1, 3 and 5 gems. The count has to be odd for one gem to sit in the
            // middle.
            yield return Picture($"goal_chest_closed_{level}", ClosedLid(panel, trim, gems: 2 * level - 1));
            // The coins belong to the lid's picture, so the body laid over it hides the foot of
            // the heap. Levels 1 to 3 get 2, 3 and 4 rows.
            yield return Picture($"goal_chest_open_{level}", OpenLid(panel, trim) + Hoard(rows: level + 1));

            Artwork Picture(string name, string body) => new(kBundle, name, Document(kSize, kSize,
                LinearGradient("panel", 0, 1, panel.Body, panel.Shade)
                + LinearGradient("trim", 0.4f, 1, trim.Light, trim.Body, trim.Shade)
                + LinearGradient("coin", 0.4f, 1, Metal.Gold.Light, Metal.Gold.Body, Metal.Gold.Shade)
                + Glow("shine", "#FFF3C0", 1)
                + At(kSize / 2, kSize / 2, body)));
        }
    }

    private static string Trim(string path, Metal trim) => Outlined(path, "url(#trim)", trim.Line, 4);

    /// <summary>
    /// Painted from back to front: ground shadow, feet, box, straps, rims, rivets and badge. The
    /// upper rim spans y = 8 to 34, which covers the lower edges of both lids.
    /// </summary>
    private static string Body(Metal panel, Metal trim, string suit) =>
        "<ellipse cy='168' rx='176' ry='15' opacity='.28'/>"
        + Mirrored(Trim("M96 140H148L154 168H108Z", trim))
        + Outlined(Shapes.Box(-148, 14, 296, 134, 10), "url(#panel)", panel.Line, 4)
        + Mirrored(Stroke(Shapes.Box(62, 54, 44, 58, 8), panel.Light, 4, 0.45f) + Trim(Shapes.Box(120, 20, 32, 124, 6), trim))
        + Trim(Shapes.Box(-158, 128, 316, 24, 10), trim)
        + Trim(Shapes.Box(-162, 8, 324, 26, 10), trim)
        + Mirrored(Repeat(3, i => Fill(Shapes.Circle(4.5f, 136, 54 + 27 * i), trim.Line, 0.7f)))
        + At(0, 74, Trim(Shapes.Circle(46), trim) + Fill(Shapes.Circle(35), panel.Line))
        + At(0, 74, Fill(suit, trim.Light), 0.48f);

    /// <summary>
    /// The handle comes first so that the lid hides its ends. The lid's lower band reaches y = 10,
    /// overlapping the body's rim at 8, and the clasp hangs down to 34, the rim's lower edge.
    /// Whole-number division puts the larger middle gem at zero: with 5 gems they stand at -84,
    /// -42, 0, 42 and 84.
    /// </summary>
    private static string ClosedLid(Metal panel, Metal trim, int gems) =>
        Stroke("M-44-92C-44-142 44-142 44-92", trim.Line, 20) + Stroke("M-44-92C-44-142 44-142 44-92", trim.Body, 12)
        + Outlined("M-152 0V-36L-112-94H112L152-36V0Z", "url(#panel)", panel.Line, 4)
        + Fill("M-150-38L-111-92H111L150-38Z", panel.Light, 0.3f)
        + Mirrored(Trim("M120 0V-36L88-94H114L154-37V0Z", trim))
        + Trim(Shapes.Box(-122, -104, 244, 18, 8), trim)
        + Trim(Shapes.Box(-162, -16, 324, 26, 10), trim)
        + Repeat(gems, i => At(42 * (i - gems / 2), -52, Gem(trim), i == gems / 2 ? 1.25f : 0.85f))
        + Trim(Shapes.Box(-17, -20, 34, 54, 9), trim);

    private static string Gem(Metal trim) =>
        Outlined(Shapes.Lozenge(17, 21), trim.Gem, trim.Light, 4) + Fill("M0-17L-13 0H0Z", "#fff", 0.55f);

    /// <summary>
    /// The dark inner shape over the trim leaves a frame around the hollow of the lid. The shine
    /// comes last and lights frame and hollow alike.
    /// </summary>
    private static string OpenLid(Metal panel, Metal trim) =>
        Outlined("M-150-140L-112-180H112L150-140Z", "url(#panel)", panel.Line, 4)
        + Trim("M-142 14L-164-134Q-165-148-150-148H150Q165-148 164-134L142 14Z", trim)
        + Fill("M-122 12L-141-127H141L122 12Z", panel.Line)
        + Trim(Shapes.Box(-17, -168, 34, 44, 9), trim)
        + Fill(Shapes.Circle(170, 0, -24), "url(#shine)");

    /// <summary>A heap of coins, from its top row down to the rim.</summary>
    private static string Hoard(int rows) =>
        Repeat(rows, i => CoinRow(rows - 1 - i))
        + At(62, -30 - 16 * rows, Fill(Shapes.kGlint, "#fff"), 0.45f) + At(-92, -44, Fill(Shapes.kGlint, "#fff"), 0.3f);

    private static string CoinRow(int row)
    {
        // Row 0 is the bottom one with 6 coins, and each row above has one fewer. A heap of more
        // than 7 rows would make the count negative, and Repeat would throw.
        int count = 6 - row;
        string coin = "<ellipse cy='5' rx='30' ry='22' fill='#B8730F'/><ellipse rx='30' ry='22' fill='url(#coin)'/>"
            + "<ellipse rx='20' ry='13' fill='none' stroke='#D68C16' stroke-width='3'/>";
        // Dividing by 2f keeps the half step: 6 coins run from -112.5 to 112.5 and 5 from -90 to
        // 90, so each row sits over the gaps of the one below. The tilt looks random but is the
        // same on each run, from -25 to 24 degrees; coin 2 of row 1 gets 93 % 50 - 25 = 18.
        return Repeat(count, i => At(45 * (i - (count - 1) / 2f), -2 - 23 * row, coin, degrees: (i * 37 + row * 19) % 50 - 25));
    }
}
