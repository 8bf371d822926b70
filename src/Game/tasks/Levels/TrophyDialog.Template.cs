/*
 * Lays out the trophy dialog and sets the fields that the other methods use. The row for entering
 * a test level is built hidden, and OnStart decides whether it shows.
 */
namespace Solitaire;

partial class TrophyDialog
{
    public static GameObject Template() => Kit.Dialog<TrophyDialog>(d => Kit.Panel(
        Kit.Title("Trophies"),
        Kit.CloseButton(d.OnClickClose),
        d.m_tableView = Kit.Table(d).High(5.5f * TrophyCell.kHeight, 3.6f * TrophyCell.kHeight),
        d.m_goTestSabar = Kit.Row(24,
                d.m_inputTestLevel = Kit.Field("LevelInput", "Level").Wide(360),
                Kit.SecondaryButton("OK", d.OnClickTestLevel).Named("TestLevel").Wide(240))
            .Hidden().GameObject));
}
