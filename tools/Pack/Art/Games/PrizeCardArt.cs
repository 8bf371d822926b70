/*
 * Draws the back, front and glow of the prize card and the icon for flipping it. Centred puts the
 * shared paints into each document and moves the origin to its middle, so the other methods draw
 * about zero. Outline gives the card's edge at any inset, and shadow, borders, clips and glow are
 * all made from it.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The cards of the flip-card game, 260 × 364, with room around them for their shadow or glow.</summary>
internal sealed class PrizeCardArt : IArtGenerator
{
    private const string kBundle = "ui";
    private const string kQuestionMark = "M-21-20C-21-48 23-48 23-20C23-2 0-4 0 15";
    /// <summary>
    /// The last ring reaches 45.5 beyond the card, within the 50 of room on each side, at opacity
    /// 0.032. The rings are filled and overlap, so the light is strongest at the card. From a
    /// sixteenth ring on, the opacity would be zero or less.
    /// </summary>
    private const int kGlowRings = 14;

    private static readonly string s_paints = LinearGradient("gold", 0.3f, 1, "#FFEFAE", "#F7C03C", "#D68C16")
        + RadialGradient("velvet", "#7B5FDB", "#33217F") + RadialGradient("cream", "#FFFFFF", "#FFE7A8");

    public IEnumerable<Artwork> Generate(string contentFolder) =>
    [
        Centred("prize_card_back", 290, 400, Back()),
        Centred("prize_card_front", 290, 400, Front()),
        Centred("prize_card_glow", 360, 464, Repeat(kGlowRings, i => Fill(Outline(-3.5f * i), "#FFE58A", 0.24f - 0.016f * i))),
        Centred("flip_icon", 128, 128, At(-26, 4, Small("#C8202F", kHeart), 1, -18) + At(26, 4, Small("#1B1F27", kSpade), 1, 18)
            + Outlined(Box(-31, -47, 62, 88, 8), "url(#velvet)", "#F7C03C", 4) + At(0, -2, Question(), 0.62f)),
    ];

    private static Artwork Centred(string name, float width, float height, string body) =>
        new(kBundle, name, Document(width, height, s_paints + At(width / 2, height / 2, body)));

    /// <summary>
    /// A negative inset grows the card. The corner radius follows the inset to keep the edges
    /// parallel, but stops at 8: an inset of 11 gives 13, and 24 gives 8.
    /// </summary>
    private static string Outline(float inset) =>
        Box(inset - 130, inset - 182, 260 - 2 * inset, 364 - 2 * inset, Math.Max(8, 24 - inset));

    private static string Blank(string paint) =>
        Repeat(4, i => At(0, 6, Fill(Outline(-3 * i), "#000", 0.09f)))
        + Outlined(Outline(0), "url(#gold)", "#9C5E0A", 2) + Outlined(Outline(11), paint, "#B8730F", 2);

    private static string Question() => Stroke(kQuestionMark, "#FFE07A", 14) + Fill(Circle(8.5f, 0, 38), "#FFE07A");

    /// <summary>
    /// The heart sits left and any other suit right, towards the side that the icon's front card
    /// leaves uncovered.
    /// </summary>
    private static string Small(string ink, string suit) =>
        Outlined(Box(-27, -39, 54, 78, 7), "#FDFBF5", "#D9C9A0", 2) + At(suit == kHeart ? -9 : 9, -6, Fill(suit, ink), 0.26f);

    /// <summary>
    /// The lozenges overrun the field and are clipped to it. Suits 0 and 1 go in the top corners
    /// and 3 and 2 below, so they run clockwise from the top left.
    /// </summary>
    private static string Back() =>
        Blank("url(#velvet)")
        + Clipped("field", Outline(24), Staggered(44, 30, new Vector2(130, 182), Stroke(Lozenge(22, 30), "#C9B8FF", 1.5f, 0.3f)))
        + Stroke(Outline(24), "#F7C94B", 2.5f)
        + Repeat(4, i => At(i % 2 == 0 ? -78 : 78, i < 2 ? -128 : 128, Fill(Suits[i < 2 ? i : 5 - i], "url(#gold)"), 0.3f))
        + Outlined(Star(16, 92, 76), "url(#gold)", "#9C5E0A", 2) + Outlined(Circle(66), "#3B2790", "#9C5E0A", 3)
        + Stroke(Circle(58), "#F7C94B", 1.5f) + Question();

    /// <summary>
    /// The rays start at (0, -44) and reach 260, past the farthest corner of the clip at about 244,
    /// so their ends stay hidden.
    /// </summary>
    private static string Front() =>
        Blank("url(#cream)")
        + Clipped("field", Outline(12), At(0, -44, Around(14, Fill("M0 0L-30-260H30Z", "#F7C03C", 0.2f))))
        + Outlined(Box(-98, 74, 196, 80, 22), "#5B3FBF", "#E0A52C", 4);
}
