/*
 * Covers a change of scene with an overlay that UIMgr opens and closes as a global control.
 * LoadSceneAsync opens it, loads the scene, waits one frame and closes it. DoLoadingStep1 is for
 * an overlay that is already open: it waits, loads and fades out before closing. Each opening
 * needs its own Finish.
 */
namespace Solitaire;

/// <summary>Changes the scene under an overlay.</summary>
public sealed class LoadingTransition : Component
{
    private const float kCoverSeconds = 0.15f;
    private const float kFadeSeconds = 0.2f;

    private Graphic m_imageBackground = null!;
    private Graphic[] m_icons = [];
    /// <summary>
    /// Set while a quick load runs; cleared when the overlay is disabled, so the next opening is
    /// accepted.
    /// </summary>
    private bool m_isLoading;

    public static GameObject Template() => Kit.Root<LoadingTransition>(t =>
    [
        t.m_imageBackground = Kit.Box(Palette.FeltDark).Fill().With(new PointerBlocker()),
        .. t.m_icons = [Kit.Picture("logo")],
    ]);

    /// <summary>
    /// If the control cannot be opened, no scene is loaded.
    /// </summary>
    public static void LoadSceneAsync(string newScene) =>
        UIMgr.S.OpenGlobalControl(UIGlobalControlName.SceneTransition)?.Require<LoadingTransition>()
            .LoadSceneAsyncInner(newScene);

    /// <summary>The slower form: the overlay stands for a moment, and fades once the scene is there.</summary>
    public IEnumerable<Wait> DoLoadingStep1(string newScene)
    {
        yield return Wait.Seconds(kCoverSeconds);
        StartRoutine(DoLoadingStep2(newScene));
    }

    /// <summary>
    /// The fade leaves the colours clear, so they are restored for the next showing.
    /// </summary>
    protected override void OnEnabled()
    {
        m_imageBackground.Color = Palette.FeltDark;
        foreach (var icon in m_icons)
            icon.Color = Color.White;
    }

    protected override void OnDisabled() => m_isLoading = false;

    private static void Finish() => UIMgr.S.CloseGlobalControl(UIGlobalControlName.SceneTransition);

    private static IEnumerable<Wait> DoLoadingScene(string newScene)
    {
        Scenes.Load(newScene);
        // Gives the new scene a frame before the overlay goes.
        yield return Wait.NextFrame;
        Finish();
    }

    private void LoadSceneAsyncInner(string newScene)
    {
        if (m_isLoading)
        {
            // The ignored request has opened the overlay once more; unreleased, that would cover the game for good.
            Finish();
            return;
        }
        m_isLoading = true;
        StartRoutine(DoLoadingScene(newScene));
    }

    private IEnumerable<Wait> DoLoadingStep2(string newScene)
    {
        Scenes.Load(newScene);
        yield return Wait.NextFrame;
        var clear = Color.White.WithAlpha(0);
        foreach (var icon in m_icons)
            icon.TweenColor(clear, kFadeSeconds);
        // The icons fade over the same 0.2 s, so the end of this one tween stands for all of them.
        m_imageBackground.TweenColor(clear, kFadeSeconds).Then(Finish);
    }
}
