/*
 * Keeps the callbacks given to Show and offers them as buttons. OnStart decides from the kind of
 * deal and the player's progress what is visible, and Choose ends the dialog with the chosen
 * callback, if there is one.
 */
namespace Solitaire;

/// <summary>A compact menu of what can be done with the round in play.</summary>
public sealed partial class PauseDialog : Dialog
{
    private Button m_buttonNewGame = null!;
    private GameObject m_goNewTag = null!;
    private bool m_isRandom;
    private Action? m_newDealCallback;
    private Action? m_restartCallback;
    private Action? m_giveupCallback;
    private Action? m_newChallegeCallback;

    public static void Show(
        bool isRandom, Action? newDealCallback, Action? restartCallback, Action? giveUpCallback, Action? newChallegeCallback) =>
        Open<PauseDialog>(UIDialogName.PauseDialog, dialog =>
        {
            dialog.m_isRandom = isRandom;
            (dialog.m_newDealCallback, dialog.m_restartCallback) = (newDealCallback, restartCallback);
            (dialog.m_giveupCallback, dialog.m_newChallegeCallback) = (giveUpCallback, newChallegeCallback);
        });

    protected override void OnStart()
    {
        // A new game is offered only in a random deal and only after a first win.
        m_buttonNewGame.GameObject.Active = m_isRandom && DataMgr.S.player.totalWinCount > 0;
        m_goNewTag.Active = TaskDailyChallenge.S.hasNew;
    }

    /// <summary>
    /// Closing is a choice of nothing: the tap sounds and the dialog closes, but no callback runs.
    /// </summary>
    protected override void OnClickClose() => Choose(null);

    private void Choose(Action? choice)
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
        // Comes after Close, so the callback starts with this dialog already told to go.
        choice?.Invoke();
    }
}
