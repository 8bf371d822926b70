/*
 * Shows the sign-in on a menu tile: today's date or a check mark, a count of claimed days and a
 * badge when something can be claimed. RefreshDailySignIcon reads it all from TaskDailySign, and a
 * tap opens the dialog for the current day.
 */
namespace Solitaire;

/// <summary>The menu's way to the sign-in, with today's date and the days claimed so far.</summary>
public sealed class ButtonDailySign : Component
{
    private MenuTile m_tile = null!;
    private Text m_textDay = null!;
    private GameObject m_imageComplete = null!;

    public static ButtonDailySign? S => FindActive<ButtonDailySign>();

    public static ButtonDailySign Template() => Kit.Part<ButtonDailySign>(button => button.m_tile = MenuTile.Template(
        DailySignDialog.kTitleTerm,
        DailySignDialog.Accent,
        Kit.Picture("sign_pad", 190).Holding(
            button.m_textDay = Kit.Label("", 72, style: FontStyle.Display).Named("Day").At(-12, -10),
            button.m_imageComplete = Kit.Picture("daily_check", 84).At(-12, -10)),
        OnClick));

    public void RefreshDailySignIcon()
    {
        var task = TaskDailySign.S;
        int day = task.GetCurrentSignedDay();
        // A multiple of 0 means today is still unclaimed, so on day 4 the status counts 3 and the
        // badge shows. At 1 the badge stays only while a video is ready. A day below 1 gives null,
        // which matches neither.
        int? multiple = day < 1 ? null : task.GetDailyAwardMultiple(day);
        m_tile.HasBadge = multiple == 0 || (multiple == 1 && TaskDailySign.IsVideoReady);
        m_tile.Status = $"{(multiple == 0 ? day - 1 : day)}/{TaskDailySign.kCycleDays}";
        m_textDay.Value = $"{Clock.Today.Day:D2}";
        m_imageComplete.Active = task.GetTodayIsSigned();
        m_textDay.GameObject.Active = !m_imageComplete.Active;
    }

    protected override void OnStart() => RefreshDailySignIcon();

    private static void OnClick()
    {
        // A day below 1 has no place in the cycle, so the tap gives a clock warning instead.
        if (TaskDailySign.S.GetCurrentSignedDay() is >= 1 and int day)
            DailySignDialog.Show(day, null);
        else
            CommonAlertDialog.ShowWarning(Loc.Get("Local Time Error!"));
    }
}
