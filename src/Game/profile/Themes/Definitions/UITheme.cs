/*
 * Ties each colour role of the screens to a colour. A ThemeInfo wraps an array of type-and-colour
 * pairs, which is either given ready-made, as when TableThemeText parses a stored table, or built
 * by Derive from three tones. Readers go through GetColorByType, which copes with a scheme that
 * lacks some types.
 */
namespace Solitaire;

/// <summary>The colour schemes that make buttons, dialogs and bars match the table background.</summary>
public static class UITheme
{
    /// <summary>The numbers are stored.</summary>
    public enum ThemeType
    {
        Main = 0,
        BgChangeColor1 = 1,
        BgChangeColor2 = 2,
        MinorBtn = 3,
        AlertBtn = 4,
        DialogBg = 5,
        DialogSmall = 6,
        DialogBgFrameDark = 7,
        DialogBgFrameLight = 8,
        ExpProgressBar = 9,
        HomePageExtraBtns = 10,
        TaskProgressBar = 11,
        BagLock = 12,
        TrophySelect = 13,
    }

    public sealed record ThemeColorGroup(ThemeType type, Color color);

    public sealed class ThemeInfo(ThemeColorGroup[] colors)
    {
        /// <summary>
        /// The same in every derived scheme. s_paper is also the base of two blends: DialogSmall
        /// moves 8% of the way to the accent, DialogBgFrameLight 25%.
        /// </summary>
        private static readonly Color s_paper = Color.Hex(0xFDFBF5);
        private static readonly Color s_alert = Color.Hex(0xC8202F);
        private static readonly Color s_gold = Color.Hex(0xF2B632);

        public ThemeColorGroup[] colors { get; } = colors;

        /// <summary>A whole scheme from an accent and the light and dark tones of a background.</summary>
        public static ThemeInfo Derive(Color main, Color light, Color dark) => new(
        [
            new(ThemeType.Main, main),
            new(ThemeType.BgChangeColor1, light),
            new(ThemeType.BgChangeColor2, dark),
            new(ThemeType.MinorBtn, light),
            new(ThemeType.AlertBtn, s_alert),
            new(ThemeType.DialogBg, s_paper),
            new(ThemeType.DialogSmall, Color.Lerp(s_paper, main, 0.08f)),
            new(ThemeType.DialogBgFrameDark, dark),
            new(ThemeType.DialogBgFrameLight, Color.Lerp(s_paper, main, 0.25f)),
            new(ThemeType.ExpProgressBar, main.Lighter(0.3f)),
            new(ThemeType.HomePageExtraBtns, light),
            new(ThemeType.TaskProgressBar, main),
            new(ThemeType.BagLock, dark.Lighter(0.25f)),
            new(ThemeType.TrophySelect, s_gold),
        ]);

        /// <summary>
        /// The first group of the type wins. Find gives null when there is none, and the answer is
        /// then white.
        /// </summary>
        public Color GetColorByType(ThemeType type) => Array.Find(colors, group => group.type == type)?.color ?? Color.White;
    }
}
