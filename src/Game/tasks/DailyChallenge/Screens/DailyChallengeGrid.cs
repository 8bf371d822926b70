/*
 * Shows one month of challenge days and lets the player turn pages and pick a day. Rebuild takes
 * the task's map of months and picks the opening page; ReloadData fills the title, arrows and
 * sheet from it. The records are shared with the task, so a day picked in SelectCell is the task's
 * selection too. Both ReloadData and SelectCell end by sending RefreshUIDailyChallenge.
 */
using MonthlyRecord = Solitaire.TaskDailyChallenge.MonthlyRecord;

namespace Solitaire;

/// <summary>The calendar's page, which turns between the previous month and the current one.</summary>
public sealed class DailyChallengeGrid : Component
{
    private Text m_textTitle = null!;
    private Button m_buttonLeft = null!;
    private Button m_buttonRight = null!;
    private MonthSheet m_sheet = null!;
    private IReadOnlyDictionary<int, MonthlyRecord> m_months = null!;

    /// <summary>The month shown; null until the grid has started.</summary>
    public MonthlyRecord? monthlyRecord { get; private set; }

    public static DailyChallengeGrid Template() => Kit.Part<DailyChallengeGrid>(grid => Kit.Column(16,
        ChallengeLook.Heading(out grid.m_textTitle,
            grid.m_buttonLeft = ChallengeLook.Arrow(
                "PreviousMonth", pointsLeft: true, () => grid.TurnTo(grid.m_months.Keys.First())),
            grid.m_buttonRight = ChallengeLook.Arrow(
                "NextMonth", pointsLeft: false, () => grid.TurnTo(grid.m_months.Keys.Last()))),
        grid.m_sheet = MonthSheet.Template(new Vector2(30, 105))));

    public void ReloadData(int month)
    {
        monthlyRecord = m_months[month];
        // The map holds the previous month first and the current one last, so order tells them
        // apart where month numbers would not: in January the keys run 12, 1.
        bool isCurrent = month == m_months.Keys.Last();
        (m_buttonLeft.GameObject.Active, m_buttonRight.GameObject.Active) = (isCurrent, !isCurrent);
        m_textTitle.Value = FormattableString.Invariant($"{monthlyRecord.monthDay:yyyy - MM}");
        m_sheet.Show(monthlyRecord, SelectCell);
        EventSystem.S.Send(UICommonMessage.RefreshUIDailyChallenge);
    }

    public void SelectCell(int index)
    {
        if (monthlyRecord is not { } month)
            return;
        // With three blank cells before the first, cell 3 gives day 1. A blank or locked cell
        // gives a number that the setter ignores.
        month.selectedDay = index - month.firstWeekNoneDay + 1;
        foreach (var (place, cell) in m_sheet.Cells.Index())
            cell.CellIndex(place, month.alldailyRecords[place]);
        EventSystem.S.Send(UICommonMessage.RefreshUIDailyChallenge);
    }

    protected override void OnStart() => Rebuild();

    // At midnight the task makes new records, at a month's end of other months.
    protected override void OnLateUpdate()
    {
        if (m_months != TaskDailyChallenge.S.monthlyRecords)
            Rebuild();
    }

    private void Rebuild()
    {
        m_months = TaskDailyChallenge.S.monthlyRecords;
        // The current month wins if both have unwon days, and also if neither has.
        ReloadData((m_months.Values.LastOrDefault(TaskDailyChallenge.HasUnwonDay) ?? m_months.Values.Last()).monthDay.Month);
    }

    private void TurnTo(int month)
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        ReloadData(month);
    }
}
