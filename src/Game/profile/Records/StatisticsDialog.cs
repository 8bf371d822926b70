/*
 * Feeds a table view with the statistics rows of one of two pages. OnCreated fills
 * m_usingCellInfo, and the table asks for the count, heights and cells by index into that list.
 * Switching tabs or confirming a reset goes through Reload, which must replace the list before it
 * tells the table to read it again.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>Today's and the all-time results of both draw modes, with a way to reset them.</summary>
public sealed partial class StatisticsDialog : Dialog, UITableViewDelegate, UITableViewDataSource
{
    /// <summary>
    /// Must match the position of the Overview tab in Template; any other index shows today's rows.
    /// </summary>
    private const int kOverviewPage = 1;
    private const float kScrollHintSeconds = 0.6f;
    private const float kScrollHintDepth = 0.9f;

    private UITableView m_tableView = null!;
    private Text m_textDay = null!;
    private int m_nShowPageIndex;
    private List<CellInfo> m_usingCellInfo = [];

    public static void Show() => Open<StatisticsDialog>(UIDialogName.StatisticsDialog);

    public int NumberOfCells(UITableView tableView) => m_usingCellInfo.Count;

    public float HeightForIndex(UITableView tableView, int index) => s_cellKinds[m_usingCellInfo[index].cellType].Height;

    public UITableViewCell CellForIndex(UITableView tableView, int index)
    {
        var info = m_usingCellInfo[index];
        string identifier = info.cellType.ToString();
        // Cells are recycled by row type, so a reused one already has the right layout and needs
        // only its data and icon set again.
        var cell = tableView.DequeueReusableCellWithIdentifier(identifier) as StatisticCell
            ?? GameObject.Create(s_cellKinds[info.cellType].Template).Require<StatisticCell>();
        cell.identifier = cell.GameObject.Name = identifier;
        cell.SetData(info.info1, info.info2, info.info3);
        cell.SetIcon(info.icon);
        return cell;
    }

    protected override void OnCreated() => InitDatas();

    protected override void OnStart()
    {
        m_textDay.Value = Clock.Today.Day.ToString("00", CultureInfo.InvariantCulture);
        if (!DataMgr.S.gameInfo.bStaticsRoll)
            return;
        DataMgr.S.gameInfo.bStaticsRoll = false;
        PlayScrollHint();
    }

    private void InitDatas() => m_usingCellInfo = Page(m_nShowPageIndex == kOverviewPage ? OverviewRows : TodayRows);

    private void Reload()
    {
        InitDatas();
        m_tableView.ReloadData();
    }

    private void PlayScrollHint()
    {
        var scroll = m_tableView.scrollRect;
        // Starts near the end, waits 0.6 s, then slides back to 0 in another 0.6 s: a MaxOffset of
        // 500 starts at 450. Max turns a negative MaxOffset into a start at 0.
        scroll.Offset = kScrollHintDepth * MathF.Max(0, m_tableView.MaxOffset().Y);
        GameObject.TweenValue(scroll.Offset, 0, kScrollHintSeconds, offset => scroll.Offset = offset).Delay(kScrollHintSeconds);
    }

    private void OnPageChosen(int index)
    {
        if (index == m_nShowPageIndex)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        m_nShowPageIndex = index;
        Reload();
    }

    private void OnClickReset()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        CommonAlertDialog.ShowWarning(Loc.Get("ResetInfo"), () =>
        {
            DataMgr.S.record.Reset();
            // The alert may be answered after this dialog is gone: the records are reset either
            // way, but the table is touched only while the dialog lives.
            if (IsAlive)
                Reload();
        });
    }
}
