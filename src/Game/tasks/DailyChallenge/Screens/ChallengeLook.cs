using System.Globalization;

namespace Solitaire;

/// <summary>The colours, pictures and words that the screens of the daily challenge share.</summary>
internal static class ChallengeLook
{
    public const string kTitleTerm = "Daily Challenge";
    public const float kCalendarWidth = 804;

    private const string kLargePictures = "LargeTextures";

    public static readonly Color Accent = Color.Hex(0x7158C9);
    public static readonly Color AccentPale = Color.Hex(0xEAE4F8);

    public static string MonthName(int month) => Loc.Get(FormattableString.Invariant($"DateMonthFull{month:D2}"));

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Tally(int medals, int days) => $"{Digits(medals)}/{Digits(days)}";

    /// <summary>Each month has a trophy of its own; <see cref="MonthTrophy.None"/> is its shape in plain stone.</summary>
    public static Sprite? Trophy(int month, MonthTrophy trophy) => Sprites.Get($"month_trophy_{Digits(month)}_{trophy}");

    /// <summary>Gives each image the large picture that is named like its object, where there is one.</summary>
    public static void LoadLargePictures(params Image[] images)
    {
        var bundle = ABRes.ResMgr.S.GetAssetBundle(kLargePictures);
        foreach (var image in images)
            image.Sprite = bundle?.Load<Sprite>(image.GameObject.Name) ?? image.Sprite;
    }

    /// <summary>An empty place for <see cref="LoadLargePictures"/> to fill.</summary>
    public static Image LargePicture(string name, float size) => Kit.Picture("", size).Named(name);

    /// <summary>The coloured strip that names a month or a year, with any arrows at its ends.</summary>
    public static GameObject Heading(out Text text, params INode[] arrows) =>
        Kit.Group("Heading", [text = Kit.Label("", 46, Color.White, FontStyle.Display).Named("Date").Sized(520, 72), .. arrows])
            .Sized(kCalendarWidth, 92).With(Velvet(0, 0.16f));

    /// <summary>A backing in the accent colour, darkened by one amount at its top and another at its bottom.</summary>
    public static Box Velvet(float topShade, float bottomShade, float radius = Kit.kTileRadius) =>
        new() { Color = Accent.Darker(topShade), BottomColor = Accent.Darker(bottomShade), Radius = radius };

    public static Button Arrow(string name, bool pointsLeft, Action onClick) =>
        Kit.IconButton(name, pointsLeft ? "chevron-left" : "chevron-right", onClick, Color.White.WithAlpha(0.2f), Color.White)
            .At(pointsLeft ? Anchor.Left : Anchor.Right);
}
