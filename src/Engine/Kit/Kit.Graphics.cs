using System.Globalization;

namespace Engine;

// Texts take a term, or "" when code fills them in, and are as large as their content until they are given a size.
public static partial class Kit
{
    public const float kBodySize = 36;
    public const float kTitleSize = 56;

    public static Text Label(string term, float size = kBodySize, Color? color = null, FontStyle style = FontStyle.Bold) =>
        Group("Label").Add(new Text
        {
            Term = term == "" ? null : term,
            FontSize = size,
            Color = color ?? Palette.Ink,
            Style = style,
            FitsWidth = true,
            FitsHeight = true,
        });

    /// <summary>A panel's heading. It keeps clear of a close button in the corner.</summary>
    public static Text Title(string term) =>
        Label(term, kTitleSize, style: FontStyle.Display).Named("Title").Sized(kPanelWidth - 260, 72);

    public static Text Body(string term) => Label(term, style: FontStyle.Regular).Named("Body");

    /// <summary>Secondary text on paper.</summary>
    public static Text Note(string term) => Label(term, 34, Palette.InkSoft, FontStyle.Regular).Named("Note");

    /// <summary>Large white text with a dark edge, for headlines over the table or the mask.</summary>
    public static Text Headline(string term, float size = 76) =>
        Label(term, size, Color.White, FontStyle.Display).Named("Headline").Outlined(size / 20, Palette.Ink.WithAlpha(0.55f));

    /// <summary>A picture of the shared bundle at its natural size; "" for one that code sets.</summary>
    public static Image Picture(string name)
    {
        var sprite = name == "" ? null : Sprites.Get(name);
        var image = Group(name == "" ? "Picture" : name).Add(new Image { Sprite = sprite, Fit = ImageFit.Contain });
        image.UseNaturalSize();
        return image;
    }

    public static Image Picture(string name, float size) => Picture(name).Sized(size);

    /// <summary>One of the plain icons, which are white until tinted.</summary>
    public static Image Icon(string name, float size = 48, Color? color = null) =>
        Picture("icon_" + name, size).Named("Icon").Colored(color ?? Color.White);

    /// <summary>An icon on a small square of felt, to lead a row.</summary>
    public static Box Emblem(string icon, float size = 60) =>
        Box(Palette.Felt, size / 4).Sized(size).Holding(Icon(icon, MathF.Round(size * 0.57f)));

    public static Box Box(Color color, float radius = 0) => Group("Box").Add(new Box { Color = color, Radius = radius });

    public static Box Disc(Color color, float size) => Box(color, Engine.Box.kRound).Sized(size);

    /// <summary>A ring that fills clockwise as its <see cref="Engine.Box.Sector"/> grows.</summary>
    public static Box Ring(Color color, float size, float width) => Disc(Color.Clear, size).Named("Ring").Bordered(width, color);

    /// <summary>The red dot that says there is something new, on its parent's top right corner.</summary>
    public static Box Badge() => Disc(Palette.Red, 36).Named("Badge").Bordered(4, Palette.Paper).At(Anchor.TopRight, 6, 6);

    public static ProgressBar Progress(float width, float height = 24, Color? color = null) =>
        Group("Progress").Sized(width, height).Add(new ProgressBar { Color = color ?? Palette.Main, TrackColor = Palette.Line });

    /// <summary>A bar on a dark or coloured ground.</summary>
    public static ProgressBar GoldProgress(float width, float height) =>
        Progress(width, height, Palette.Gold).Configure(bar => bar.TrackColor = Palette.Bar);

    /// <summary>A coin and, beside it, the number that <paramref name="amount"/> shows.</summary>
    public static StackLayout CoinAmount(out Text amount, float size = 44, Color? color = null) =>
        Row(size / 4, Picture("coin", size * 1.25f), amount = Label("", size, color).Named("Amount")).Named("Coins");

    public static StackLayout CoinAmount(int coins, float size = 44, Color? color = null)
    {
        var row = CoinAmount(out var amount, size, color);
        amount.Value = coins.ToString(CultureInfo.InvariantCulture);
        return row;
    }
}
