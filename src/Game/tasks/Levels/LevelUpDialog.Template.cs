/*
 * Lays out the level-up dialog. The background starts empty and gets its sprite in OnStart. The
 * trophy reads the player's level itself when it starts, not m_toLevel, and does not open the
 * trophy list.
 */
namespace Solitaire;

public sealed partial class LevelUpDialog
{
    public static GameObject Template() => Kit.Dialog<LevelUpDialog>(d => Kit.Panel(
        Kit.Title("LevelUp"),
        (d.dialogBg = Kit.Picture("").Sized(Kit.kContentWidth, 460)).Holding(
            ButtonTrophy.Template(iconScale: 1.35f, isDisableButton: true),
            Celebration.Twinkles(640, 380, perSecond: 5)),
        d.m_textLevels = Kit.Label("", 64, Palette.GoldInk, FontStyle.Display).Named("Level"),
        Kit.PrimaryButton("Continue", d.OnClickDone)));
}
