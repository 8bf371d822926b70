/*
 * Runs the menu from its entrance to the player's choice. Show passes in the callbacks for a new
 * deal and a restart, OnStart slides the bars in and starts the routine that pops the features up,
 * and the two main buttons close the menu before they invoke their callback. TopBar.bShow is off
 * while the menu is enabled and on again once it is disabled.
 */
namespace Solitaire;

/// <summary>The menu: the way to every feature, to a new game and to a restart.</summary>
public sealed partial class HomeDialog : Dialog
{
    private const float kEnterSeconds = 0.3f;
    private const float kPopIntervalSeconds = 0.15f;
    private const float kBoxAnimDelaySeconds = 1.8f;

    private GameObject[] m_goAnimations = [];
    private GameObject m_rtStatusBar = null!;
    private GameObject m_rtMainButton = null!;
    private ClipPlayer m_spineBox = null!;
    private Action? m_newDealCallback;
    private Action? m_restartCallback;

    public static void Show(Action newDealCallback, Action restartCallback) => Open<HomeDialog>(
        UIDialogName.HomeDialog,
        dialog => (dialog.m_newDealCallback, dialog.m_restartCallback) = (newDealCallback, restartCallback));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        TopBar.bShow = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TopBar.bShow = true;
    }

    protected override void OnStart()
    {
        SlideIn(m_rtStatusBar, m_rtStatusBar.Height);
        SlideIn(m_rtMainButton, -m_rtMainButton.Height);
        StartRoutine(PopFeaturesIn());
    }

    protected override void OnClickClose()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
    }

    private static void SlideIn(GameObject bar, float fromY)
    {
        // The bar first jumps out by its own height, positive for the top bar and negative for the
        // bottom one, so that the tween to 0 brings it in.
        bar.AnchoredPosition = new Vector2(0, fromY);
        bar.TweenAnchoredY(0, kEnterSeconds);
    }

    private IEnumerable<Wait> PopFeaturesIn()
    {
        // Done before the wait, so no feature is seen at full size for a frame.
        foreach (var feature in m_goAnimations)
            feature.Scale = Vector2.Zero;

        // By the next frame each feature has decided whether it shows.
        yield return Wait.NextFrame;
        int shown = 0;
        foreach (var feature in m_goAnimations)
        {
            // Hidden features are tweened too, or they would keep scale zero, but they don't use
            // up a delay: if the second of three is hidden, the third starts at 0.15 s, not 0.3 s.
            feature.TweenScale(1, kEnterSeconds).Ease(Ease.OutBack).Delay(shown * kPopIntervalSeconds);
            if (feature.Active && feature.Width > 0 && feature.Height > 0)
                shown++;
        }
        // Six visible features are in after 5 × 0.15 + 0.3 = 1.05 s, so the glint starts once they
        // have settled.
        After(kBoxAnimDelaySeconds, PlayBoxAnim);
    }

    private void PlayBoxAnim() => m_spineBox.Enabled = true;

    private void OnClickNewGame()
    {
        OnClickClose();
        m_newDealCallback?.Invoke();
    }

    private void OnClickRestart()
    {
        OnClickClose();
        m_restartCallback?.Invoke();
    }
}
