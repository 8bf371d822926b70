namespace Engine;

/// <summary>The colours that all screens share. Gold is for rewards only.</summary>
public static class Palette
{
    public static readonly Color Felt = Color.Hex(0x14784F);
    public static readonly Color FeltDark = Color.Hex(0x0A4A31);
    public static readonly Color Paper = Color.Hex(0xFDFBF5);

    /// <summary>Tiles and rows that lie on paper.</summary>
    public static readonly Color Inset = Color.Hex(0xF1ECDF);

    /// <summary>Dividers and empty tracks on paper.</summary>
    public static readonly Color Line = Color.Hex(0xDCD5C3);

    public static readonly Color Ink = Color.Hex(0x1B1F27);
    public static readonly Color InkSoft = Color.Hex(0x5A606B);
    public static readonly Color Red = Color.Hex(0xC8202F);

    // The two action colours are just deep enough for white text on them to have a contrast of 4.5:1.
    public static readonly Color Main = Color.Hex(0x1E8746);
    public static readonly Color Video = Color.Hex(0x2876CA);

    public static readonly Color Gold = Color.Hex(0xF2B632);

    /// <summary>Gold that is dark enough to read on paper.</summary>
    public static readonly Color GoldInk = Color.Hex(0x8F5F00);

    public static readonly Color Bar = Color.Black.WithAlpha(0.35f);
    public static readonly Color Mask = Color.Black.WithAlpha(0.6f);

    /// <summary>The mask behind a prize, which has no paper to hide the cards.</summary>
    public static readonly Color DeepMask = Color.Hex(0x03140D, 0.92f);
}
