/*
 * Lays out a whole face in a grid, where the index of a cell is also the index of its card. Show
 * hands over the face, OnStart writes the tally and fills the grid, and Arrange fits the grid to
 * the screen's orientation.
 */
namespace Solitaire;

/// <summary>All 52 cards of a face, with a lock for each that is not owned yet.</summary>
public sealed class BagCardFaceDialog : Dialog
{
    private const int kPortraitColumns = 7;

    private UGridListView m_uGridListView = null!;
    private Text m_textCount = null!;
    /// <summary>
    /// The selected face stands in when the dialog is opened by other means than Show.
    /// </summary>
    private ThemeItemCardFace m_themeItemCardFace = DataMgr.S.theme.GetSelectedCardFace();

    public static void Show(ThemeItemCardFace face) =>
        Open<BagCardFaceDialog>(UIDialogName.BagCardFaceDialog, dialog => dialog.m_themeItemCardFace = face);

    /// <summary>Every card is in sight; in landscape each suit has a row.</summary>
    public static GameObject Template() => Kit.Dialog<BagCardFaceDialog>(d => Kit.Panel(
            Kit.Row(24, Kit.Label("CardFace", Kit.kTitleSize, style: FontStyle.Display),
                d.m_textCount = Kit.Label("", 44, Palette.InkSoft).Named("Count")).High(72).Padded(new Edges(96, 0)),
            Kit.CloseButton(d.OnClickClose),
            Kit.Row(0, CollectionKit.Felt(Kit.kTileRadius), d.m_uGridListView = Kit.GridList(0, BagCardFaceDialogCell.Template)
                .ByOrientation(Arrange)).Padded(16).Snug())
        .Wide(1010, 1766));

    protected override void OnStart()
    {
        m_textCount.Value = CollectionKit.Tally(m_themeItemCardFace.unlockedNums, Card.kDeckSize);
        m_uGridListView.SetCellRenderer((cell, index) =>
            cell.Require<BagCardFaceDialogCell>().RefreshData(m_themeItemCardFace, index));
        m_uGridListView.SetDataCount(Card.kDeckSize);
    }

    private static void Arrange(UGridListView grid, bool isPortrait)
    {
        grid.maxRow = isPortrait ? kPortraitColumns : Card.kValueCount;
        // The division is rounded up so that a partly filled row counts: in portrait 52 / 7 gives
        // 8 rows, the last with 3 cards, and a grid of 882 by 1488. In landscape 13 columns give 4
        // full rows.
        float rows = MathF.Ceiling((float)Card.kDeckSize / grid.maxRow);
        grid.GameObject.Size = BagCardFaceDialogCell.Size * new Vector2(grid.maxRow, rows);
    }
}
