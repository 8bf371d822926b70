/*
 * Generates the artwork of the level trophies into one bundle. TrophyTier.Draw supplies the cups,
 * while the stars and the ribbon are drawn here. Drawings are made about x = 0 or the origin, and
 * Generate moves them into place on their canvases.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The level trophies: six tiers of six cups, the ribbon across the plinth, and the stars that go on it.</summary>
internal sealed class LevelTrophies : IArtGenerator
{
    private const string kBundle = "leveltrophy";
    private const float kWidth = 240, kHeight = 280, kRibbonHeight = 64, kStarSize = 48;

    /// <summary>
    /// The order sets the numbers in the artwork names: silver's first cup follows six bronze ones
    /// and becomes Trophy_Base_7.
    /// </summary>
    private static readonly TrophyTier[] s_tiers =
    [
        new(Metal.Bronze, Metal.Bronze),
        new(Metal.Silver, Metal.Silver) { LaurelPairs = 4 },
        new(Metal.Gold, Metal.Gold) { LaurelPairs = 7 },
        new(Metal.Emerald, Metal.Gold) { Feathers = 4 },
        new(Metal.Sapphire, Metal.Gold) { Feathers = 6, LaurelPairs = 3 },
        new(Metal.Amethyst, Metal.Gold) { Feathers = 6, LaurelPairs = 3, HasHalo = true },
    ];

    private static readonly Metal[] s_stars = [Metal.Bronze, Metal.Silver, Metal.Gold, Metal.Sapphire with { Body = "#7FE0F7" }];

    public IEnumerable<Artwork> Generate(string contentFolder)
    {
        var bases = s_tiers.SelectMany(tier => Enumerable.Range(0, TrophyTier.kCups).Select(tier.Draw));
        foreach (var (index, trophy) in bases.Index())
            yield return new(kBundle, $"Trophy_Base_{index + 1}", Document(kWidth, kHeight, At(kWidth / 2, 0, trophy)));
        // A five-pointed star of radius 23 reaches 23 up but only about 18.6 down, so a centre at
        // 26 rather than 24 evens out the margins.
        foreach (var (index, metal) in s_stars.Index())
            yield return new(kBundle, $"Trophy_star_{index + 1}",
                Document(kStarSize, kStarSize, At(kStarSize / 2, 26, FacetedStar(metal))));
        yield return new(kBundle, "Trophy_dz_3_3", Document(kWidth, kRibbonHeight, At(kWidth / 2, 0, Ribbon())));
    }

    private static string FacetedStar(Metal metal)
    {
        const float kOuter = 23, kInner = 11.5f;

        // Half of one arm: centre, tip and the notch to its left, drawn in slightly to keep clear
        // of the outline.
        string facet = Polygon([Vector2.Zero, Polar(kOuter - 1.5f, 0), Polar(kInner - 1, -36)]);
        return Outlined(Star(5, kOuter, kInner), metal.Body, metal.Shade, 2) + Around(5, Fill(facet, metal.Light));
    }

    private static string Ribbon()
    {
        const string kLine = "#111A33";

        // The tails come before the band, which covers their inner ends; the dark triangle just
        // below the band reads as the fold.
        string tail = Outlined("M84 20H118L109 40L118 60H84Z", "#22325F", kLine, 2) + Fill("M84 52H98L84 60Z", kLine);
        return LinearGradient("silk", 0, 1, "#31488A", "#1D2A55") + Mirrored(tail)
            + Outlined(Box(-98, 10, 196, 43, 4), "url(#silk)", kLine, 2)
            + Stroke("M-94 14.5H94M-94 48.5H94", Metal.Gold.Body, 1.2f, 0.8f);
    }
}
