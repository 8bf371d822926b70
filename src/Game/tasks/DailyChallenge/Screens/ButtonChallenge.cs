/*
 * Opens the calendar from the menu and shows a badge and this month's tally, refreshed at the
 * start and again when the calendar is closed with its button.
 */
namespace Solitaire;

/// <summary>The menu's way to the calendar, with this month's medals.</summary>
public sealed class ButtonChallenge : Component
{
    private MenuTile m_tile = null!;

    public static ButtonChallenge? S => FindActive<ButtonChallenge>();

    public static ButtonChallenge Template() => Kit.Part<ButtonChallenge>(button => button.m_tile = MenuTile.Template(
        ChallengeLook.kTitleTerm, ChallengeLook.Accent, Kit.Picture("challenge_calendar", 186),
        () => DailyChallengeDialog.Show()));

    public void RefreshNewTag()
    {
        m_tile.HasBadge = TaskDailyChallenge.S.hasNew;
        // With no record or medal yet, the status stays as it was.
        if (TaskDailyChallenge.S.monthlyRecords.Values.LastOrDefault()?.monthlyMedal is { } medal)
            m_tile.Status = ChallengeLook.Tally(medal.medals, medal.days);
    }

    protected override void OnStart() => RefreshNewTag();
}
