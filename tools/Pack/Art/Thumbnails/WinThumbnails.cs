/*
 * Composes a thumbnail for each win animation out of small playing cards. Generate calls the
 * figure function of each entry in s_animations, moves the result from the origin to the middle of
 * the square and passes it to Thumbnail.Of. The figures compute positions, sizes and tilts, and
 * Card draws at them; later cards cover earlier ones.
 */
using SkiaSharp;
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>Shows each win animation as one frozen moment of it, drawn about the origin.</summary>
internal sealed class WinThumbnails : IArtGenerator
{
    private static readonly (string Name, string Top, string Bottom, Func<string> Figure)[] s_animations =
    [
        ("cascade", "#1B8A5C", "#0A4A31", Cascade),
        ("spiral", "#6A51C2", "#2A1F63", Spiral),
        ("fireworks", "#27407F", "#10173A", Fireworks),
        ("heart", "#CF4560", "#7A1730", Heart),
        ("wave", "#1C9FB3", "#0B4F6B", Wave),
    ];

    public IEnumerable<Artwork> Generate(string contentFolder) =>
        from animation in s_animations
        let figure = At(Thumbnail.kSize / 2, Thumbnail.kSize / 2, animation.Figure())
        select Thumbnail.Of("winanimation/" + animation.Name, animation.Top, animation.Bottom, figure);

    private static string Card(Vector2 centre, int suit, float height, float degrees = 0)
    {
        // Any suit number from 0 up will do, as it wraps round Suits; even is black and odd red,
        // matching that list's order.
        string pip = Fill(Suits[suit % Suits.Count], suit % 2 == 0 ? CardStock.kBlack : CardStock.kRed);
        string card = Stroke(CardStock.Outline(0), "#000", 12, 0.3f) + Fill(CardStock.Outline(0), CardStock.kPaper) + pip;
        return At(centre.X, centre.Y, card, height / CardStock.kHeight, degrees);
    }

    private static string Cascade() => Repeat(27, i =>
    {
        const int kBounce = 13;

        // Two parabolas that meet at lift 0 on card 13: the first falls from 116, the second peaks
        // at 72 on card 24.
        float lift = i <= kBounce ? 116 * (1 - MathF.Pow(i / (float)kBounce, 2)) : 72 * (1 - MathF.Pow((i - 24) / 11f, 2));
        return Card(new Vector2(-66 + 5 * i, 58 - lift), suit: 1, height: 56);
    });

    private static string Spiral() => Repeat(27, i =>
    {
        // The radius grows with the angle, and the square root shrinks the turn to match, so cards
        // stay about 18 apart along the spiral.
        float degrees = 138 * MathF.Sqrt(i + 1);
        return Card(Polar(degrees * 0.106f, degrees + 130), i, 17 + 0.7f * i, degrees + 130);
    });

    /// <summary>
    /// The outer ring is turned by 15 degrees, half the step between cards, so its cards stand
    /// between those of the inner ring.
    /// </summary>
    private static string Fireworks() =>
        Around(12, Stroke("M0-10V-24", "#FFD75E", 2.5f) + At(0, -76, Fill(kGlint, "#FFD75E"), 0.16f))
        + Repeat(12, i => Card(Polar(44, 30 * i), i, 24, 30 * i) + Card(Polar(76, 30 * i + 15), i + 1, 31, 30 * i + 15));

    private static string Heart()
    {
        const int kCards = 22;

        using var outline = SKPath.ParseSvgPathData(kHeart);
        using var measure = new SKPathMeasure(outline);
        string cards = Repeat(kCards, i =>
        {
            // From the cleft down both sides in turn, so that the overlaps are symmetrical.
            int step = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1);
            // Half the length is the cleft, as kHeart starts at the bottom tip. Steps run 0, -1,
            // 1, -2, 2 and so on to -11, which lands on the tip once.
            var point = measure.GetPosition(measure.Length * (0.5f + (float)step / kCards));
            return Card(new Vector2(point.X, point.Y) * 1.52f, suit: 1, height: 32);
        });
        return At(0, 0, Fill(kHeart, "#FFF", 0.14f), 1.52f) + cards;
    }

    private static string Wave() => Repeat(2, row => Repeat(11, i =>
    {
        // Dividing by 10 for 11 cards makes the last one complete the period. The tilt follows the
        // cosine, so cards lean with the slope and lie level on crests.
        float phase = i * MathF.Tau / 10;
        return Card(new Vector2(15.5f * i - 77.5f, 76 * row - 38 - 24 * MathF.Sin(phase)), row, 40, -18 * MathF.Cos(phase));
    }));
}
