/*
 * Runs two waits side by side while the player hesitates: one animates the hint icon, the other
 * asks the table for a real hint. ResetIconHint starts both afresh and CancelHint ends both. A
 * click and the automatic wait share OnHintCallback, and while a hint is explained its caption
 * takes the place of the auto-win button.
 */
namespace Solitaire;

// The hint button, the caption that explains a hint, and the hints that come by themselves when the player hesitates.
public sealed partial class GameControlBar
{
    private const float kIconHintSeconds = 8;
    private const float kFirstAutoHintSeconds = 20;
    private const float kNextAutoHintSeconds = 12;

    private GameObject m_goHintStep = null!;
    private Text m_textHint = null!;
    private ClipPlayer m_animatorHint = null!;
    private Routine? m_iconHints;
    private Routine? m_autoHints;

    /// <summary>
    /// Never ends by itself, so the routine must be stopped. Automatic hints come after 20, 32 and
    /// 44 seconds, and so on.
    /// </summary>
    private static IEnumerable<Wait> Repeat(float firstSeconds, float nextSeconds, Action action)
    {
        yield return Wait.Seconds(firstSeconds);
        while (true)
        {
            action();
            yield return Wait.Seconds(nextSeconds);
        }
    }

    private void OnClickHint()
    {
        SFXMgr.S.Game(GameSound.Hint);
        OnHintCallback(bAutoUse: false);
    }

    /// <summary>
    /// Without a round nothing happens. In a failed round only a click leads to the dead-end
    /// offers; the automatic hint stays silent.
    /// </summary>
    private void OnHintCallback(bool bAutoUse)
    {
        if (RoundStatus is not (null or Round.Status.Failed))
            Table.Hint(bAutoUse);
        else if (RoundStatus == Round.Status.Failed && !bAutoUse)
            OnHintAtDeadEnd();
    }

    private void OnInvalidOperationCallback()
    {
        if (RoundStatus == Round.Status.Playing)
            ResetIconHint();
        else
            CancelHint();
    }

    private void OnHintStepCallback(int currentStep, int totalSteps, ComSolutionType type)
    {
        if (RoundStatus == null)
            return;
        // Steps count from zero, so step 0 of 3 reads 1/3.
        ShowCaption(type switch
        {
            ComSolutionType.WasteToHand => Loc.Get("Recycle Cards"),
            ComSolutionType.Draw => Loc.Get("Draw"),
            _ => $"{Loc.Get("Move")} : {currentStep + 1}/{totalSteps}",
        });
    }

    private void OnHintStopCallback()
    {
        m_goHintStep.Active = false;
        if (RoundStatus == null)
            return;
        ResetIconHint();
        // The caption switched the auto-win button off, so its state is refreshed once the hint is
        // over.
        RefreshAutoWin();
    }

    private void OnMagicWandCallBack(int index)
    {
        if (ABTestMgr.S.isNewMagicWandOn && NzJni.IsTestOn("TestMagic"))
            ShowCaption($"第{index}种情况");
    }

    private void ShowCaption(string text) =>
        (m_goHintStep.Active, m_buttonAutoWin.GameObject.Active, m_textHint.Value) = (true, false, text);

    private void ResetIconHint()
    {
        // Hints come by themselves only after a first win and with the setting on.
        if (!IsActive || DataMgr.S.player.totalWinCount == 0 || !DataMgr.S.settings.autoHint)
            return;
        // Without this the earlier routines would run on beside the new ones, and hints would come
        // twice.
        CancelHint();
        m_iconHints = StartRoutine(Repeat(kIconHintSeconds, kIconHintSeconds, DoIconHint));
        m_autoHints = StartRoutine(Repeat(kFirstAutoHintSeconds, kNextAutoHintSeconds, () => OnHintCallback(bAutoUse: true)));
    }

    private void CancelHint()
    {
        m_iconHints?.Stop();
        m_autoHints?.Stop();
        m_goHintStep.Active = false;
        m_animatorHint.Stop(rewind: true);
    }

    private void DoIconHint() => m_animatorHint.Play(s_hintIcon);
}
