namespace Solitaire;

/// <summary>The level and the coins. A dialog's bar is always there; the page's slides in to add something.</summary>
public sealed class TopBar : Component
{
    public const float kHeight = 132;

    private const float kSlideSeconds = 0.3f;
    private const float kCountSeconds = 0.3f;
    private const float kHiddenY = 400;

    private readonly List<Action> m_pendingCallbacks = [];
    private GameObject m_rtContainer = null!;
    private CoinBar m_coinBar = null!;
    private bool bDialog;

    static TopBar() => App.Stopped += () => bShow = true;

    /// <summary>False while a dialog with a bar of its own is open: the page's bar then stays away.</summary>
    public static bool bShow { get; set; } = true;

    /// <summary>Nearly opaque: the counters also slide in over white cards and over the status bar.</summary>
    public static Color PillColor => Color.Black.WithAlpha(0.85f);

    public static bool IsAnyListening => FindActive<TopBar>() != null;

    public ExpBar expBar { get; private set; } = null!;

    public static TopBar Template(bool bDialog) => Kit.Part<TopBar>(bar => Kit.Layer("Bar",
        bar.m_rtContainer = Kit.Row(0, bar.expBar = ExpBar.Template(), Kit.Spacer(), bar.m_coinBar = CoinBar.Template())
            .Named("Container").Padded(new Edges(32, 0)).Docked(Anchor.Top, kHeight, kHiddenY)))
        .Configure(bar => bar.bDialog = bDialog);

    protected override void OnCreated()
    {
        this.Listen(UICommonMessage.RefreshCoins, OnRefreshCoins);
        this.Listen(UICommonMessage.RefreshExp, OnRefreshEXP);
        if (bDialog)
        {
            TopBarShow(null);
            return;
        }
        this.Listen(UICommonMessage.TopBarShow, (_, param) => TopBarShow(param.FirstOrDefault() as Action));
        this.Listen(UICommonMessage.TopBarHide, (_, param) => TopBarHide(param.FirstOrDefault() as Action));
    }

    // Whoever waits for a flight must not be left waiting because its bar was closed. A scene that ends takes them along.
    protected override void OnDestroyed()
    {
        if (UIMgr.S.uiCanvas != null)
            m_pendingCallbacks.ToList().ForEach(callback => callback());
    }

    private void TopBarShow(Action? then) => Slide(0, Ease.OutQuad, then);

    // It leaves as soon as a count has ended, so it starts slowly to let the new total be read.
    private void TopBarHide(Action? then) => Slide(kHiddenY, Ease.InCubic, then);

    private void Slide(float y, Ease ease, Action? then)
    {
        m_rtContainer.KillTweens(complete: true);
        m_rtContainer.TweenAnchoredY(y, kSlideSeconds).Ease(ease).Then(() => then?.Invoke());
    }

    private void OnRefreshEXP(int key, object?[] param)
    {
        if (param is [int exp, Vector2 start, var callback, ..])
            expBar.ExpTokensFly(exp, start, callback as Action);
        else
            expBar.ShowExp();
    }

    private void OnRefreshCoins(int key, object?[] param)
    {
        if (param is not [int coins, Vector2 start, var callback, bool bAutoHide, bool bShowText, ..])
        {
            m_coinBar.ShowCoin();
            return;
        }
        var done = Pending(callback as Action);
        if (coins <= 0 || !(bShow || bDialog))
            m_coinBar.IncreaseCoinAnimated(coins, kCountSeconds, done);
        else if (bShow)
            TopBarShow(() => m_coinBar.CoinTokensFly(coins, bShowText, start, bAutoHide ? () => TopBarHide(done) : done));
        else
            m_coinBar.CoinTokensFly(coins, bShowText, start, done);
    }

    private Action? Pending(Action? callback)
    {
        if (callback == null)
            return null;
        m_pendingCallbacks.Add(callback);
        return () =>
        {
            m_pendingCallbacks.Remove(callback);
            callback();
        };
    }
}
