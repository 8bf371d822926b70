namespace Solitaire;

/// <summary>A notification that slides up from the bottom of the screen and comes to rest above the tool bar.</summary>
public abstract class SlidingBar(UINotificationName name) : Component
{
    private const float kInSeconds = 0.4f;
    private const float kOutSeconds = 0.2f;

    private GameObject m_mainContainer = null!;
    private Vector2 m_startPosition;

    /// <summary>The player has chosen, and the bar is on its way out.</summary>
    protected bool IsClosing { get; private set; }

    protected static T? Find<T>(UINotificationName name) where T : SlidingBar =>
        UIMgr.S.GetOpenedUINotificationByName(name)?.Require<T>();

    protected static void Open<T>(UINotificationName name, Action<T> fill) where T : SlidingBar
    {
        if (Find<T>(name) is { IsClosing: true })
            CloseAtOnce(name);
        UIMgr.S.OpenUINotification(name, autoHide: false, root => fill(root.Require<T>()));
    }

    protected static void CloseAtOnce(UINotificationName name) => UIMgr.S.CloseUINotification(name, autoHide: false);

    /// <summary>The bar's paper. Its container reaches the screen's edge, but lets clicks through to the tool bar.</summary>
    protected GameObject Strip(string messageTerm, Action onClose, params INode[] buttons) => m_mainContainer = Kit.Column(0,
            Kit.Column(16,
                    Kit.Label(messageTerm, 42, style: FontStyle.Display).Named("Message").Sized(820, 64),
                    Kit.Row(24, [.. buttons.Select(button => button.High(96))]),
                    Kit.CloseButton(onClose).At(Anchor.TopRight, -12, -8))
                .Wide(1056).Padded(new Edges(48, 24, 48, 28))
                .With(new Box { Color = Palette.Paper, Radius = Kit.kPanelRadius, Shadow = 16 }).With(new PointerBlocker()),
            Kit.Gap(0).High(GameControlBar.kPortraitHeight + 12, GameControlBar.kLandscapeHeight + 12))
        .Named("Container").At(Anchor.Bottom);

    protected override void OnStart()
    {
        Layout.Now(GameObject);
        var end = m_mainContainer.AnchoredPosition;
        float banner = NzJni.IsIAPNoAD() ? 0 : NzJni.GetAdHeight();
        float inset = (int)(Utils.GetCanvasSize().Y - NzJni.GetSafetyArea(true).Max.Y);
        m_mainContainer.AnchoredPosition = m_startPosition = end with { Y = end.Y - m_mainContainer.Height - banner - inset };
        if (!IsClosing)
            m_mainContainer.TweenAnchoredY(end.Y, kInSeconds).Ease(Ease.OutBack);
    }

    /// <summary>Reports the player's choice, which is taken only once, and leaves.</summary>
    protected void Leave(Action report, bool animated)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        GameObject.TakesPointer = false;
        m_mainContainer.KillTweens();
        if (animated)
            m_mainContainer.TweenAnchoredY(m_startPosition.Y, kOutSeconds).Then(() => CloseAtOnce(name));
        else
            CloseAtOnce(name);
        report();
    }
}
