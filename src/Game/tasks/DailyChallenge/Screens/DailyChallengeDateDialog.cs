/*
 * Slides a strip with the challenge's date in from the top, holds it and slides it out again. Show
 * hands over the delay and the callback, which OnStart and Leave use. The timer and a touch both
 * end in Leave, which runs the callback and closes the notification once the strip is out.
 */
namespace Solitaire;

/// <summary>The toast that says which day's challenge is on the table. Any touch sends it away.</summary>
public sealed class DailyChallengeDateDialog : Component
{
    private const UINotificationName kName = UINotificationName.DailyChallengeDateNotification;
    private const float kHiddenY = 600;
    private const float kSlideSeconds = 0.3f;
    private const float kShownSeconds = 3;

    private Text m_text = null!;
    private GameObject m_rtT = null!;
    private float m_delay;
    private Action? m_closeCallback;
    private bool m_isLeaving;

    public static void Show(Action callBack, float delay) => UIMgr.S.OpenUINotification(kName, autoHide: true, root =>
    {
        var toast = root.Require<DailyChallengeDateDialog>();
        (toast.m_closeCallback, toast.m_delay) = (callBack, delay);
    });

    public static GameObject Template() => Kit.Popup<DailyChallengeDateDialog>(toast =>
    [
        toast.m_rtT = Kit.Layer("Slide",
            Kit.Row(20, Kit.Picture("challenge_calendar", 68), toast.m_text = Kit.Label("", 40, Color.White))
                .Wide(800, 1040).High(GameStatusBar.kPortraitHeight - 10, GameStatusBar.kLandscapeHeight - 4)
                .Padded(new Edges(32, 0)).At(Anchor.Top, 0, -4)
                .With(ChallengeLook.Velvet(0, 0.2f, Box.kRound))),
    ]);

    protected override void OnStart()
    {
        // Without a challenge in play, the toast names today.
        var day = TaskDailyChallenge.S.playingChallenge?.day ?? Clock.Today;
        m_text.Value = $"{Loc.Get(ChallengeLook.kTitleTerm)} {day.ToString("d", Terms.Language.Culture)}";
        m_rtT.AnchoredPosition = new Vector2(0, kHiddenY);
        m_rtT.TweenAnchoredY(0, kSlideSeconds).Delay(m_delay);
        // The wait covers the delay and the slide as well: with a delay of 1, Leave comes after 1
        // + 0.3 + 3 = 4.3 seconds.
        After(m_delay + kSlideSeconds + kShownSeconds, Leave);
    }

    protected override void OnUpdate()
    {
        // Touches do not count while time is stopped.
        if (Time.Scale != 0 && Input.WasPointerPressed)
            Leave();
    }

    private void Leave()
    {
        // A touch and the timer can both get here; the flag lets the callback run once.
        if (m_isLeaving)
            return;
        m_isLeaving = true;
        // Stops a slide-in that is still waiting or under way, which would otherwise pull against
        // the slide out.
        m_rtT.KillTweens();
        m_rtT.TweenAnchoredY(kHiddenY, kSlideSeconds).Then(() =>
        {
            m_closeCallback?.Invoke();
            UIMgr.S.CloseUINotification(kName, autoHide: true);
        });
    }
}
