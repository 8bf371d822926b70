/*
 * Turns the list of games from KrCB into tiles that pop up one after another. OnStart groups the
 * games in pairs and makes one row per pair, then AddCell puts each tile left or right of the
 * row's middle. FitList comes last because it sizes the panel by the number of rows.
 */
namespace Solitaire;

/// <summary>Lists our other games, two to a row.</summary>
public sealed partial class MoreGamePage : Dialog
{
    private const float kCellOffset = 220;
    private const float kGrowSeconds = 0.5f;
    private const float kStaggerSeconds = 0.2f;

    private ScrollView m_scrollRect = null!;

    public static void Show() => Open<MoreGamePage>(UIDialogName.MoreGameDialog);

    protected override void OnStart()
    {
        // Indexed before it is cut into pairs, so the number runs on across rows: the third game
        // is 2, which keeps it on the left and the delays growing.
        var rows = KrCB.GetMoreGames().Index().Chunk(2).ToArray();
        foreach (var games in rows)
        {
            var row = GameObject.Create(RowTemplate, m_scrollRect.Content);
            foreach (var (index, game) in games)
                AddCell(row, index, game);
        }
        FitList(rows.Length);
    }

    private static void AddCell(GameObject row, int index, KrCBItemMoreGame game)
    {
        var cell = GameObject.Create(MoreGameCell.Template, row).Named($"Game{index}").Scaled(0);
        cell.AnchoredPosition = new(index % 2 == 0 ? -kCellOffset : kCellOffset, 0);
        cell.Require<MoreGameCell>().InitData(game, bShowButtonFree: true);
        // Game 0 starts to grow after 0.2 s, game 3 after 0.8 s.
        cell.TweenScale(1, kGrowSeconds).Ease(Ease.OutBack).Delay((index + 1) * kStaggerSeconds);
    }
}
