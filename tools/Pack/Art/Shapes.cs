/*
 * Builds the data strings of SVG paths, which callers fill, stroke, move and scale. Star has Polar
 * compute its corners and Polygon join them, while the other path methods write their commands
 * directly. Y grows downwards, so a negative y lies above the origin.
 */
namespace Solitaire.Pack;

/// <summary>Path data. The fixed shapes are about 100 across and centred on the origin.</summary>
internal static class Shapes
{
    public const string kSpade = "M0-50C6-39 19-28 29-19C39-10 45-2 45 9C45 22 36 31 24 31C15 31 8 27 4 20"
        + "C5 33 9 42 18 47V50H-18V47C-9 42-5 33-4 20C-8 27-15 31-24 31C-36 31-45 22-45 9"
        + "C-45-2-39-10-29-19C-19-28-6-39 0-50Z";

    /// <summary>
    /// Must start and end at the bottom tip and mirror about x = 0: WinThumbnails.Heart takes the
    /// point at half its length for the cleft.
    /// </summary>
    public const string kHeart = "M0 48C-6 37-20 24-31 13C-42 2-48-8-48-21C-48-36-38-46-25-46C-13-46-4-39 0-27"
        + "C4-39 13-46 25-46C38-46 48-36 48-21C48-8 42 2 31 13C20 24 6 37 0 48Z";

    public const string kClub = "M0-49C13-49 22-39 22-27C22-20 19-15 14-9C19-12 22-13 27-13C39-13 48-3 48 9C48 22 39 32 26 32"
        + "C16 32 8 27 4 19C5 33 9 42 18 47V50H-18V47C-9 42-5 33-4 19C-8 27-16 32-26 32C-39 32-48 22-48 9"
        + "C-48-3-39-13-27-13C-22-13-19-12-14-9C-19-15-22-20-22-27C-22-39-13-49 0-49Z";

    /// <summary>
    /// Each side bends slightly inwards: its control point (18, -23) lies nearer the centre than
    /// the straight side's middle (21, -26).
    /// </summary>
    public const string kDiamond = "M0-52Q18-23 42 0Q18 23 0 52Q-18 23-42 0Q-18-23 0-52Z";
    public const string kGlint = "M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50Z";

    /// <summary>In the order of the suit sprites' numbers: black and red alternate.</summary>
    public static IReadOnlyList<string> Suits { get; } = [kSpade, kHeart, kClub, kDiamond];

    /// <summary>
    /// Two half circles from the leftmost point, because an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Circle(float radius, float x = 0, float y = 0) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// Runs clockwise from the top left. The radius may be at most half the shorter side, or a
    /// straight run turns negative; at exactly half, as in a box 5 high with radius 2.5, the ends
    /// are semicircles.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        float across = width - 2 * radius, down = height - 2 * radius;
        string Corner(int dx, int dy) => radius > 0 ? $"a{radius} {radius} 0 0 1 {dx * radius} {dy * radius}" : "";
        return $"M{x + radius} {y}h{across}{Corner(1, 1)}v{down}{Corner(-1, 1)}"
            + $"h{-across}{Corner(-1, -1)}v{-down}{Corner(1, -1)}Z";
    }

    public static string Lozenge(float halfWidth, float halfHeight) =>
        $"M0 {-halfHeight}L{halfWidth} 0L0 {halfHeight}L{-halfWidth} 0Z";

    /// <summary>A pointed leaf that grows upwards from the origin.</summary>
    public static string Leaf(float length, float width) => $"M0 0Q{width} {-length / 2} 0 {-length}Q{-width} {-length / 2} 0 0Z";

    /// <summary>
    /// Corners alternate between the radii, starting with an outer one straight up; five points
    /// give ten corners 36 degrees apart.
    /// </summary>
    public static string Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points)));

    public static string Polygon(IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(corner => $"{corner.X:0.##} {corner.Y:0.##}")) + "Z";

    /// <summary>The point at an angle clockwise from straight up.</summary>
    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)));
}
