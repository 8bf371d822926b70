/*
 * Shows a strip with a replay button, a wand button and a close button, and reports the choice
 * through one callback. Show stores the callback and the mode, OnStart picks the replay label, and
 * every button ends in Close. Close relies on Leave in the base class, which accepts only the
 * first choice.
 */
namespace Solitaire;

/// <summary>Says that no useful move is left, and offers a new deal or the magic wand.</summary>
public sealed class GameOverNotification() : SlidingBar(kName)
{
    private const UINotificationName kName = UINotificationName.GameOverNotification;

    private Text m_textReplay = null!;
    private ActionVoid<SelectionType>? m_closeCallback;
    private bool m_bChallenge;

    public enum SelectionType
    {
        NewDeal = 0,
        Magic = 1,
        Close = 2,
    }

    public static GameObject Template() => Kit.Popup<GameOverNotification>(bar =>
    [
        bar.Strip("No useful moves detected", bar.OnClickClose,
            Kit.ColorButton("Replay", Palette.Main, () => bar.Close(SelectionType.NewDeal, true),
                bar.m_textReplay = Kit.ButtonLabel("")).Grow(),
            Kit.ColorButton("Wand", Color.Hex(0x5B3FB5), () => bar.Close(SelectionType.Magic, false),
                Kit.Picture("wand", 68), Kit.ButtonLabel("Magic Wand")).Grow()),
    ]);

    /// <summary>
    /// The fill must run before OnStart, which reads m_bChallenge.
    /// </summary>
    public static void Show(ActionVoid<SelectionType>? closeCallback, bool bChallenge) =>
        Open<GameOverNotification>(kName, bar => (bar.m_closeCallback, bar.m_bChallenge) = (closeCallback, bChallenge));

    /// <summary>
    /// The animated way counts as a Close choice and reaches the callback; the other removes the
    /// bar without reporting. Neither does anything to a bar that Find or the UI manager doesn't
    /// know as open.
    /// </summary>
    public static void Hide(bool animated)
    {
        if (animated)
            Find<GameOverNotification>(kName)?.OnClickClose();
        else
            CloseAtOnce(kName);
    }

    /// <summary>
    /// The callback runs during the slide when animated, and after the close request when not.
    /// </summary>
    public void Close(SelectionType type, bool animated) => Leave(() => m_closeCallback?.Invoke(type), animated);

    protected override void OnStart()
    {
        // Set before the base lays out the bar and measures its height, so that the label is
        // included.
        m_textReplay.Value = Loc.Get(m_bChallenge ? "Replay" : "New Deal");
        base.OnStart();
    }

    /// <summary>
    /// While enabled, the back action counts as a click on close.
    /// </summary>
    protected override void OnEnabled() => UIMgr.S.RegisterUIBackExitEvent(this, OnClickClose);

    protected override void OnDisabled() => UIMgr.S.UnRegisterUIBackExitEvent(this);

    private void OnClickClose() => Close(SelectionType.Close, true);
}
