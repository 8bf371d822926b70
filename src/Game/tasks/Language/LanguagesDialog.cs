/*
 * Lets the player tick a language and applies it only on OK. OnCreated builds the rows, and a tap
 * moves m_lastSelectedIndex and reloads the table. Closing the dialog, or confirming the row
 * ticked at first, reports a cancel.
 */
namespace Solitaire;

/// <summary>Picks the display language. A change starts the game over, so that every screen is built anew.</summary>
public sealed partial class LanguagesDialog : Dialog
{
    private const int kCurrentLanguageRow = 1;

    private UITableView m_tableView = null!;
    private int m_lastSelectedIndex = kCurrentLanguageRow;
    private NoArgsCallback? m_cancelCallback;
    private NoArgsCallback? m_langChangedCallback;

    public delegate void NoArgsCallback();

    public static void Show(NoArgsCallback? cancelCallback, NoArgsCallback? langChangedCallback) => Open<LanguagesDialog>(
        UIDialogName.LanguagesDialog,
        dialog => (dialog.m_cancelCallback, dialog.m_langChangedCallback) = (cancelCallback, langChangedCallback));

    protected override void OnCreated() => BuildRows();

    protected override void OnClickClose()
    {
        base.OnClickClose();
        Report(m_cancelCallback);
    }

    private void CellClickedAtIndex(int index)
    {
        if (index == m_lastSelectedIndex)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        m_lastSelectedIndex = index;
        m_tableView.ReloadData();
    }

    private void OnClickOK()
    {
        ABRes.UpdateMgr.S.StopRequests([CardGame.DataMgr.S.GetUsingTableTheme().abName]);
        // The row ticked at first means no change, so it ends like a cancel. The pattern also
        // turns away a row that holds no language.
        if (m_lastSelectedIndex == kCurrentLanguageRow || m_cellInfos[m_lastSelectedIndex] is not LanguageCell picked)
        {
            Close();
            Report(m_cancelCallback);
            return;
        }
        // SetLanguage writes the choice into the user data, so it must come before SaveGame, and
        // both before the scene is loaded.
        TaskLanguageSetting.S.SetLanguage(picked.languageInfo);
        Report(m_langChangedCallback);
        GameMgr.S.SaveGame();
        Scenes.Load(GameApp.kFirstScene);
    }

    /// <summary>The opener hears of one outcome only.</summary>
    private void Report(NoArgsCallback? outcome)
    {
        // Both are cleared before the call, so a further report, even from inside the callback,
        // has nothing left to run.
        m_cancelCallback = m_langChangedCallback = null;
        outcome?.Invoke();
    }
}
