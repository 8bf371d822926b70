/*
 * Lets the player browse months by year and inspect one. OnCreated flattens the yearly medals into
 * one list and picks the last; OnStart shows that month's year and then selects it. The arrows go
 * through TurnYear to ShowYear, which refills the cells, while a tapped cell comes back through
 * Select, which fills the showcase.
 */
using MonthlyMedal = Solitaire.TaskDailyChallenge.MonthlyMedal;

namespace Solitaire;

/// <summary>The trophy of every month since the first crown, a year at a time.</summary>
public sealed partial class MedalRoomDialog : Dialog
{
    private const int kAllMonths = 12;

    private Text m_textYear = null!;
    private Text m_textDate = null!;
    private Text m_textContent = null!;
    private Image m_imageMedal = null!;
    private GameObject m_goLight = null!;
    private GameObject m_goLastYear = null!;
    private GameObject m_goNextYear = null!;

    /// <summary>December first, so that the latest month leads.</summary>
    private MedalCell[] m_listMedalCells = [];

    /// <summary>Oldest first and never empty: the last is the current month.</summary>
    private MonthlyMedal[] m_listMedal = [];

    private MonthlyMedal m_selected = null!;
    private int m_nCurrentYear;

    protected override void OnCreated()
    {
        // The medals are read afresh before they are listed; the last entry is then taken without
        // a check, so the list needs at least one month.
        TaskDailyChallenge.S.ReadYearlyMedals();
        m_listMedal = [.. TaskDailyChallenge.S.yearlyMedals.Values.SelectMany(year => year.monthlyMedals)];
        m_selected = m_listMedal[^1];
    }

    protected override void OnStart()
    {
        // ShowYear goes first because Select finds the cell to mark by the month that ShowYear
        // gave it.
        ShowYear(m_selected.year);
        Select(m_selected);
    }

    /// <summary>
    /// The trophy's number doubles as the index of the next target: Silver is 2, so targets[2] is
    /// what Gold takes. With 12 medals and a next target of 20, the text counts 8 more. Gold has no
    /// next trophy, hence its own text.
    /// </summary>
    private static string Standing(MonthlyMedal medal) => medal.trophy == MonthTrophy.Gold
        ? Loc.Get("Won All Medals")
        : Loc.Format("More Medal",
            medal.medals, medal.days, medal.targets[(int)medal.trophy] - medal.medals, Loc.Get((medal.trophy + 1).ToString()));

    private void ShowYear(int year)
    {
        m_nCurrentYear = year;
        m_textYear.Value = ChallengeLook.Digits(year);
        (m_goLastYear.Active, m_goNextYear.Active) = (m_listMedal[0].year < year, year < m_listMedal[^1].year);
        foreach (var (index, cell) in m_listMedalCells.Index())
        {
            // Index 0 looks for December and index 11 for January; a month that is not in the list
            // hides its cell.
            var medal = Array.Find(m_listMedal, medal => (medal.year, medal.month) == (year, kAllMonths - index));
            cell.GameObject.Active = medal != null;
            if (medal != null)
                cell.SetMedalDate(medal);
            // Compares the month just found, not the cell's own, since a hidden cell still holds
            // the month of an earlier year.
            cell.isSelected = medal == m_selected;
        }
    }

    private void Select(MonthlyMedal medal)
    {
        m_selected = medal;
        foreach (var cell in m_listMedalCells)
            cell.isSelected = cell.medal == medal;
        m_textDate.Value = Loc.Format("MonthOfYear", ChallengeLook.MonthName(medal.month), medal.year);
        m_textContent.Value = Standing(medal);
        m_imageMedal.Sprite = ChallengeLook.Trophy(medal.month, medal.trophy);
        m_goLight.Active = medal.trophy != MonthTrophy.None;
    }

    /// <summary>
    /// The year is not clamped here: ShowYear hides the arrow at either end of the list. The
    /// showcase keeps its month.
    /// </summary>
    private void TurnYear(int step)
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        ShowYear(m_nCurrentYear + step);
    }
}
