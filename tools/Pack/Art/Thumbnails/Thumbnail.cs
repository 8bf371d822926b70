using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>The square picture that stands for an item in the collection.</summary>
internal static class Thumbnail
{
    public const float kSize = 200;

    public static Artwork Of(string bundle, string topColour, string bottomColour, string body)
    {
        string square = Shapes.Box(0, 0, kSize, kSize);
        string ground = LinearGradient("ground", 0, 1, topColour, bottomColour) + Fill(square, "url(#ground)");
        return new(bundle, "thumbnail", Document(kSize, kSize, ground + Clipped("square", square, body)));
    }
}
