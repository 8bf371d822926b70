/*
 * Builds a hidden strip of game cells with the dialog and fills it when the result starts.
 * ShowMoreGames leaves it hidden if there are no games or the day's wins do not exceed the
 * configured limit: a limit of 2 shows it from the third win, a negative one never.
 */
namespace Solitaire;

// The strip of the maker's other games below the paper.
public sealed partial class ResultDialog
{
    private const float kGameCellScale = 0.55f;
    private const float kGamesWidth = 1000;

    private GameObject m_goMoreGameGroup = null!;
    private GameObject m_moreGameCells = null!;

    // The result shows the games one win of the day later than the menu does.
    private static bool CanShowMoreGameIcon() =>
        config.GetMoreGameEntranceLevelLimit() is >= 0 and int limit && player.dailyWinCount > limit && KrCB.HasMoreGames(true);

    private GameObject MoreGames() => m_goMoreGameGroup =
        Kit.Scroll(m_moreGameCells = Kit.Row(0).Named("Games"), Axis.Horizontal).Named("MoreGames")
            .Sized(kGamesWidth, MoreGameCell.Size.Y * kGameCellScale).Hidden();

    private void ShowMoreGames()
    {
        if (KrCB.GetMoreGames() is not [_, ..] games || !CanShowMoreGameIcon())
            return;
        var size = MoreGameCell.Size * kGameCellScale;
        // Few games narrow the strip to their own width; more than fit in 1000 units have to be
        // scrolled.
        m_goMoreGameGroup.Wide(Math.Min(kGamesWidth, games.Length * size.X)).Active = true;
        foreach (var game in games)
        {
            var slot = GameObject.Create(() => Kit.Group("Slot").Sized(size.X, size.Y), m_moreGameCells);
            GameObject.Create(MoreGameCell.Template, slot).Scaled(kGameCellScale).Require<MoreGameCell>().InitData(game, false);
        }
    }
}
