/*
 * Shows the day's goals on a menu tile with a check mark per goal, a badge and a count, and opens
 * the goals dialog on a tap. RefreshDailyIcon reads TaskDailyGoals afresh at the start, and
 * DailyGoalDialog calls it again as it closes.
 */
namespace Solitaire;

/// <summary>The menu's way to the daily goals: a checklist with a mark for each one that is claimed.</summary>
public sealed class ButtonDailyGoal : Component
{
    private const float kLineSpacing = 40;

    private MenuTile m_tile = null!;
    private Image[] m_goChecklist = [];

    public static ButtonDailyGoal? S => FindActive<ButtonDailyGoal>();

    public static ButtonDailyGoal Template() => Kit.Part<ButtonDailyGoal>(button => button.m_tile = MenuTile.Template(
        DailyGoalDialog.kTitleTerm,
        DailyGoalDialog.Accent,
        Kit.Picture("goal_list", 200).Holding(button.m_goChecklist = [.. Enumerable.Range(0, TaskDailyGoals.kGoalCount)
            .Select(line => Kit.Picture("daily_check", 40).At(-33, 33 - line * kLineSpacing))]),
        () => DailyGoalDialog.Show()));

    public void RefreshDailyIcon()
    {
        var task = TaskDailyGoals.S;
        m_tile.HasBadge = task.finishedAndClaimedCount < TaskDailyGoals.kGoalCount;
        m_tile.Status = $"{task.finishedAndClaimedCount}/{TaskDailyGoals.kGoalCount}";
        // Mark i stands for goal type i + 1, because the enum keeps 0 for None. A type that the
        // table lacks gives null, which is not true, so its mark stays hidden.
        foreach (var (i, mark) in m_goChecklist.Index())
            mark.GameObject.Active = task.GetDailyGoalByType((TaskDailyGoals.DailyGoalType)(i + 1))?.isFinishedAndClaimed == true;
    }

    protected override void OnStart()
    {
        GameObject.Active = TaskDailyGoals.S.isAvailable;
        RefreshDailyIcon();
    }
}
