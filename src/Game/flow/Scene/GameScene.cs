namespace Solitaire;

/// <summary>The scene in which the game is played: joins the table, the interface canvas and the game manager.</summary>
public sealed partial class GameScene : Component
{
    private const float kDefinesLookSeconds = 2;
    private const int kDefinesLooks = 5;
    public const int kCanvasOrder = 10;

    private SolitaireTableCanvas m_tableUI = null!;
    private GameObject m_uiCanvas = null!;

    public static GameObject Template() => Kit.Part<GameScene>(scene => Kit.Group("Scene",
        scene.m_tableUI = SolitaireTableCanvas.Template().Require<SolitaireTableCanvas>(),
        scene.m_uiCanvas = Kit.Screen("Canvas", SortingLayer.Default, kCanvasOrder)
            .With(new SoundPlayer()).With(new CalculateFPS()),
        Kit.Group(nameof(FPSDisplay)).With(new FPSDisplay())));

    /// <summary>Gives up the round in play and deals the next.</summary>
    public static void RequestNewGame() => EventSystem.S.Send(GameMessage.StartNewGame, -1);

    /// <summary>Replaces the game page, which lays out the round that is now in play.</summary>
    public static void ShowRound() => UIMgr.S.ReplaceUIPage(UIPageName.GamePage, animated: true);

    protected override void OnCreated()
    {
        SFXMgr.S.Reset();
        UIMgr.S.uiCanvas = m_uiCanvas;
        GameMgr.S.playingTableUI = m_tableUI;
        m_tableUI.playExternalAnimationDelegate = OnPlayExternalTableAnimation;
        m_tableUI.stopExternalAnimationDelegate = OnStopExternalTableAnimation;
        this.Listen(GameMessage.StartNewGame, OnStartNewGame);
        this.Listen(GameMessage.ResumeGame, OnResumeGame);
        this.Listen(DatasChangedMessage.RefreshTheme, OnRefreshTheme);
        this.Listen(DatasChangedMessage.RefreshSettings, OnRefreshSettings);
    }

    protected override void OnStart()
    {
        ResumeOrDeal();
        UIMgr.S.PushUIPage(UIPageName.GamePage, animated: true);
        StartRoutine(RetireBuiltInDefines());
    }

    private static void ResumeOrDeal()
    {
        if (!GameMgr.S.HasSave() || GameMgr.S.ResumeGame() == null)
            GameMgr.S.StartGradedGame();
    }

    /// <summary>The built-in theme lists give way once the loaded ones have arrived.</summary>
    private static IEnumerable<Wait> RetireBuiltInDefines()
    {
        for (int look = 0; look < kDefinesLooks; look++)
        {
            yield return Wait.Seconds(kDefinesLookSeconds);
            if (GameObject.Find(ThemeItemsDefines.kWebName) != null)
            {
                GameObject.Find(nameof(ThemeItemsDefines))?.Destroy();
                yield break;
            }
        }
    }

    private void OnStartNewGame(int key, object?[] args)
    {
        if (args.Length == 0)
            return;
        GameMgr.S.StartGradedGame();
        ShowRound();
    }

    private void OnResumeGame(int key, object?[] args)
    {
        ResumeOrDeal();
        ShowRound();
    }
}
