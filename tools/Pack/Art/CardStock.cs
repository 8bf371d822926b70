using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The blank card that faces, backs and pile marks are drawn on, with the origin at its centre.</summary>
internal static class CardStock
{
    public const float kWidth = 146, kHeight = 220, kRadius = 12;
    public const string kPaper = "#FDFBF5", kRed = "#C8202F", kBlack = "#1B1F27";

    private const float kMinInsetRadius = 3;

    public static Vector2 HalfSize { get; } = new(kWidth / 2, kHeight / 2);

    public static string Outline(float inset) => Shapes.Box(
        inset - kWidth / 2, inset - kHeight / 2, kWidth - 2 * inset, kHeight - 2 * inset,
        Math.Max(kRadius - inset, kMinInsetRadius));

    public static string Blank(string paint = kPaper) => Fill(Outline(0), paint) + Stroke(Outline(0.6f), kBlack, 1.2f, 0.34f);

    public static string Picture(string body) => Document(kWidth, kHeight, At(kWidth / 2, kHeight / 2, body));
}
