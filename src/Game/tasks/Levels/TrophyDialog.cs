/*
 * Lists the levels from MaxLevel down to 1 and opens near the player's own. The table asks for
 * cells by index, and CellForIndex turns the index into a level.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>The trophies of all levels, the highest on top.</summary>
public sealed partial class TrophyDialog : Dialog, UITableViewDataSource, UITableViewDelegate
{
    /// <summary>How much of the next level's row shows above the player's at first.</summary>
    private const float kRowsAbove = 0.3f;

    private UITableView m_tableView = null!;
    private GameObject m_goTestSabar = null!;
    private InputField m_inputTestLevel = null!;

    private static int MaxLevel => GameDefines.S.kMaxLevel;

    public static void Show() => Open<TrophyDialog>(UIDialogName.TrophyDialog);

    public int NumberOfCells(UITableView tableView) => MaxLevel;

    public float HeightForIndex(UITableView tableView, int index) => TrophyCell.kHeight;

    public UITableViewCell CellForIndex(UITableView tableView, int index)
    {
        var cell = tableView.DequeueOrCreate<TrophyCell>(TrophyCell.Template);
        // With 100 levels, index 0 shows level 100 and index 99 shows level 1.
        cell.SetCellData(MaxLevel - index);
        return cell;
    }

    protected override void OnStart()
    {
        m_goTestSabar.Active = NzJni.IsTestOn("Trophy");
        // The player's row has MaxLevel − level rows above it. With 100 levels and a player at 40
        // that is 60, less 0.3, so the offset is 59.7 × 224 = 13372.8.
        m_tableView.ScrollToOffset(new Vector2(0, TrophyCell.kHeight * (MaxLevel - DataMgr.S.player.level - kRowsAbove)));
    }

    /// <summary>
    /// Text that is not a whole number is passed on as 0.
    /// </summary>
    private void OnClickTestLevel() =>
        TestLevel.JumpTo(int.TryParse(m_inputTestLevel.Value, CultureInfo.InvariantCulture, out int level) ? level : 0);
}
