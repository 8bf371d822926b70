/*
 * Draws small cards out of Kit parts. Face, Back and Place each decorate the box that Blank makes,
 * so size, corner radius and shadow are the same for the three.
 */
namespace Solitaire;

/// <summary>Small plain cards for the pictures that explain the game.</summary>
public static class MiniCard
{
    private const float kRadius = 10;

    public static Box Face(string rank, string suit)
    {
        // Any other word gets the dark ink. The word also names the icon, so "heart" asks for
        // "suit-heart-fill".
        var ink = suit is "heart" or "diamond" ? Palette.Red : Palette.Ink;
        return Blank(Color.White).Bordered(1, Palette.Line).Holding(
            Kit.Label("", 38, ink).Saying(rank).At(Anchor.TopLeft, 10, -2),
            Kit.Icon($"suit-{suit}-fill", 26, ink).At(Anchor.TopRight, -9, -11),
            Kit.Icon($"suit-{suit}-fill", 58, ink).At(0, -22));
    }

    /// <summary>
    /// The inner box is inset by 6, and its radius is 10 - 4 = 6.
    /// </summary>
    public static Box Back() => Blank(Color.White).Holding(
        Kit.Box(Palette.Video.Darker(0.2f), kRadius - 4).Fill(6),
        Kit.Icon("suit-diamond-fill", 48, Color.White.WithAlpha(0.45f)));

    /// <summary>An empty place on the table.</summary>
    public static Box Place() => Blank(Color.White.WithAlpha(0.08f)).Bordered(3, Color.White.WithAlpha(0.5f));

    private static Box Blank(Color color) =>
        Kit.Box(color, kRadius).Named("Card").Sized(100, 148).Configure(card => card.Shadow = 4);
}
