/*
 * Runs the table light around a hint whose visible part the subclasses supply through Show and
 * Hide. The light may go off in one step and come back in a later one, so a cancel has to restore
 * it whichever step is running.
 */
namespace Solitaire;

/// <summary>One step of a chain of hints. The first step switches the table light off and the last one on again.</summary>
public abstract class TableAnimationHint(string aTag, int step, bool tableFadeIn, bool tableFadeOut) : TableAnimation(aTag)
{
    private const float kLightSeconds = 0.2f;

    /// <summary>
    /// Set only while the step is showing; Cancel takes null to mean there is nothing to undo.
    /// </summary>
    private SolitaireTableCanvas? m_tableUI;
    private Routine? m_lightTimer;

    public int hintStep => step;

    protected abstract float secondsUntilLight { get; }

    public sealed override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        m_tableUI = tableUI;
        if (tableFadeIn)
            tableUI.SwitchLight(false, kLightSeconds);
        if (tableFadeOut)
            m_lightTimer = tableUI.After(secondsUntilLight, () => tableUI.SwitchLight(true, kLightSeconds));
        Show(tableUI, () =>
        {
            // Cleared before the callback, so a Cancel made from inside it or afterwards does
            // nothing.
            m_tableUI = null;
            finishedAction();
        });
    }

    public sealed override void Cancel(bool keepStatus)
    {
        if (m_tableUI == null)
            return;
        m_lightTimer?.Stop();
        Hide(m_tableUI);
        // Done even if this step did not switch the light off, since an earlier one may have.
        m_tableUI.SwitchLight(true, 0);
        m_tableUI = null;
    }

    protected abstract void Show(SolitaireTableCanvas tableUI, ActionVoid finishedAction);

    protected abstract void Hide(SolitaireTableCanvas tableUI);
}
