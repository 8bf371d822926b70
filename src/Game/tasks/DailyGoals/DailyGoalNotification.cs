/*
 * Slides a toast in from above, shrinks it to its round badge and flies that to the status bar's
 * daily button, which then pulses. Show stores the delay and the callback, OnStart runs the
 * timeline, and FlyToButton ends it through Close. A dialog that appears meanwhile calls Close
 * early. Either way the callback tells the caller that the toast is over.
 */
namespace Solitaire;

/// <summary>The toast that announces a new day's goals, and then flies its badge to the button that leads to them.</summary>
public sealed class DailyGoalNotification : Component
{
    private const UINotificationName kName = UINotificationName.DailyGoalNotification;
    private const float kHiddenY = 600;
    private const float kSlideSeconds = 0.3f;
    private const float kShownSeconds = 3;
    private const float kRestSeconds = 0.4f;
    private const float kFlightSeconds = 0.4f;
    private const float kLandingScale = 0.88f;
    private const float kPulseScale = 1.3f;

    private GameObject m_rtT = null!;
    private GameObject m_rtBg = null!;
    private GameObject m_rtRound = null!;
    private float m_delay;
    private Action? m_closeCallback;

    public static void Show(Action closeCallback, float delay) => UIMgr.S.OpenUINotification(kName, autoHide: true, root =>
    {
        var toast = root.Require<DailyGoalNotification>();
        (toast.m_closeCallback, toast.m_delay) = (closeCallback, delay);
    });

    public static GameObject Template() => Kit.Popup<DailyGoalNotification>(toast =>
    [
        toast.m_rtT = Kit.Layer("Slide", Kit.Group("Toast",
                toast.m_rtBg = Kit.Row(0, Kit.Label("DailyGoalsNew", 40, Color.White).Stretched())
                    .Padded(new Edges(110, 4, 48, 4)).Fill()
                    .With(MenuTile.Field(DailyGoalDialog.Accent, Box.kRound, shadow: 10)),
                toast.m_rtRound = Kit.Picture("goal_token", 86).At(-348, 0))
            .Wide(800).High(GameStatusBar.kPortraitHeight - 10, GameStatusBar.kLandscapeHeight - 4).At(Anchor.Top, 0, -4)),
    ]);

    protected override void OnStart()
    {
        // Gives way to any dialog that shows while the toast is up.
        this.Listen(UIPageMessage.UIDialogDidShow, (_, _) => Close());
        // The toast is queued after the goals are reset, so this brings the ring back to the new
        // day's share.
        ButtonDaily.S?.UpdateUI();
        m_rtT.AnchoredPosition = new Vector2(0, kHiddenY);
        // With a delay of 0.3 the flight begins after 0.3 + 0.3 + 3 + 0.3 + 0.4 = 4.3 seconds. The
        // strip shrinks while the badge slides from its left end to the middle.
        GameObject.Sequence()
            .Wait(m_delay)
            .Append(m_rtT.TweenAnchoredY(0, kSlideSeconds))
            .Wait(kShownSeconds)
            .Append(m_rtBg.TweenScale(0, kSlideSeconds))
            .Join(m_rtRound.TweenAnchoredX(0, kSlideSeconds))
            .Wait(kRestSeconds)
            .Then(FlyToButton);
    }

    private void FlyToButton()
    {
        m_rtRound.TweenScale(kLandingScale, kFlightSeconds);
        // Without a status bar the badge's target is its own position, so the tween still ends and
        // Close still runs.
        m_rtRound.TweenPosition(ButtonDaily.S?.worldPos ?? m_rtRound.Position, kFlightSeconds).Then(() =>
        {
            // The queue goes on at once: a new deal may take the button away in the middle of its pulse.
            ButtonDaily.S?.Animation(kPulseScale, null);
            Close();
        });
    }

    /// <summary>
    /// Empties the field before calling, so the callback runs once even if both a dialog and the
    /// end of the flight lead here.
    /// </summary>
    private void Close()
    {
        (var callback, m_closeCallback) = (m_closeCallback, null);
        callback?.Invoke();
        UIMgr.S.CloseUINotification(kName, autoHide: true);
    }
}
