using MonthlyRecord = Solitaire.TaskDailyChallenge.MonthlyRecord;

namespace Solitaire;

/// <summary>The days of one month under the names of the weekdays.</summary>
public sealed class MonthSheet : Component
{
    /// <summary>Each week of a month takes this much off the gap between weeks, so that all months are about as high.</summary>
    private const float kGapPerWeek = 15;

    private const int kMostWeeks = 6;

    private GridLayout m_grid = null!;
    private Vector2 m_spacing;

    public IReadOnlyList<ChallengeCell> Cells { get; private set; } = [];

    /// <summary><paramref name="spacing"/> is the gap between cells before the month's weeks narrow it.</summary>
    public static MonthSheet Template(Vector2 spacing) => Kit.Part<MonthSheet>(sheet =>
    {
        sheet.m_spacing = spacing;
        var names = Loc.Get("WeekDays").Split(',').Select(name =>
            Kit.Label("", 32, Palette.InkSoft).Sized(ChallengeCell.kSize, 44)
                .Configure(text => (text.Value, text.Wraps) = (name, false)));
        sheet.m_grid = Kit.Grid(MonthlyRecord.kWeekDays, new Vector2(ChallengeCell.kSize), 0).At(Anchor.Top);
        float height = kMostWeeks * ChallengeCell.kSize + (kMostWeeks - 1) * (spacing.Y - kGapPerWeek * kMostWeeks);
        return Kit.Column(10,
            Kit.Row(spacing.X, [.. names]),
            Kit.Group("Days", sheet.m_grid).Sized(ChallengeLook.kCalendarWidth, height));
    });

    /// <summary>With no <paramref name="selectCell"/> the days are only to look at.</summary>
    public void Show(MonthlyRecord month, Action<int>? selectCell)
    {
        m_grid.Spacing = m_spacing with { Y = m_spacing.Y - kGapPerWeek * month.weeklyRecords.Count };
        m_grid.GameObject.DestroyChildren();
        Cells = [.. month.alldailyRecords.Select((record, index) =>
        {
            var cell = GameObject.Create(() => ChallengeCell.Template(), m_grid).Require<ChallengeCell>();
            cell.selectCell = selectCell;
            cell.CellIndex(index, record);
            return cell;
        })];
    }
}
