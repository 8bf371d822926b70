/*
 * Builds the three kinds of row in the language list. Each template sets only the fields that its
 * layout has, and a separator sets none. LanguagesDialog reports these heights to the table, so
 * they must change together with the layouts.
 */
namespace Solitaire;

partial class LanguageTableCell
{
    public const float kTitleHeight = 64;
    public const float kLanguageHeight = 96;
    public const float kSeparatorHeight = 8;

    public static GameObject TitleTemplate() => Kit.Part<LanguageTableCell>(cell =>
        Kit.Group("Title", cell.m_textName = Kit.Note("").Aligned(Anchor.Left).Fill(new Edges(12, 16, 12, 4))));

    /// <summary>
    /// The smaller paper disc leaves a rim of the larger one in view, which SetData recolours.
    /// </summary>
    public static GameObject LanguageTemplate() => Kit.Part<LanguageTableCell>(cell => Kit.Group("Language",
        Kit.Row(Kit.kGap,
                cell.m_textName = Kit.Label("", 40).Aligned(Anchor.Left).Grow(),
                cell.m_chekerBg = Kit.Disc(s_uncheckedColor, 52).Holding(
                    Kit.Disc(Palette.Paper, 44),
                    cell.m_goChecker = Kit.Disc(Palette.Main, 44).Holding(Kit.Icon("check-lg", 32)).GameObject))
            .Fill().Padded(new Edges(32, 0)).Backed(Palette.Inset).AsButton("Main", cell.OnMainButtonClicked)));

    public static GameObject SeparatorTemplate() => Kit.Part<LanguageTableCell>(_ => Kit.Group("Separator"));
}
