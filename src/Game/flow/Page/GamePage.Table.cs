namespace Solitaire;

// Follows the table's moves and animations, up to the win and the dialogs that celebrate it.
public sealed partial class GamePage
{
    private int m_gameStartedLevel;
    private string? m_blockingTag;
    private bool m_isCelebrating;

    private static bool IsWon => GameMgr.S.playingRound?.status == Round.Status.Win;

    private static void BackToHome(bool bDone) => GameScene.RequestNewGame();

    /// <summary>Cuts an animation of the table short after a while, as a tap on the blocker would.</summary>
    public IEnumerable<Wait> CancelSpecifiedAnimation(string tag, float delay)
    {
        yield return Wait.Seconds(delay);
        Skip(tag);
    }

    protected override void OnDisabled() => Unblock();

    private void OnMoveCallback()
    {
        if (GameMgr.S.playingRound == null)
            return;
        GameMgr.S.needSaveGame = true;
        if (IsWon)
            OnWin();
        SendProgress();
    }

    private void OnWin()
    {
        GameMgr.S.Win();
        HapticMgr.S.Active(false);
        ShowAndHideGameToolBar(false);
    }

    private void AnimationStartCallback(string tag)
    {
        switch (tag)
        {
            case TableTag.kStartedFold or TableTag.kDealCards:
            case TableTag.kMagic when ABTestMgr.S.isNewMagicWandOn:
                Block(tag, null);
                break;
            case TableTag.kAutoComplete:
                ButtonMode.S?.bDisable = true;
                ButtonDaily.S?.bDisable = true;
                m_gameControlBar.GameObject.Active = false;
                break;
            case TableTag.kUserOperationSucceed when IsWon:
                ShowAndHideGameToolBar(false);
                break;
            case TableTag.kWin:
                Block(tag, () => Skip(tag));
                EventSystem.S.Send(UICommonMessage.TopBarShow);
                BestScoreDialog.Show(ShowAddExpAndLevelUpUI);
                break;
            case TableTag.kWinFall:
                Block(tag, () => Skip(tag));
                BestScoreDialog.Show(null);
                break;
        }
    }

    private void AnimationFinishedCallback(string tag)
    {
        // The wand's effect plays beside the animations before and after it, and neither may lift the other's blocker.
        if ((tag == TableTag.kMagic) == (m_blockingTag == TableTag.kMagic))
            Unblock();
        switch (tag)
        {
            case TableTag.kDealCards:
                DeQueue();
                break;
            case TableTag.kWin or TableTag.kWinFall:
                EventSystem.S.Send(UICommonMessage.TopBarHide);
                break;
            case TableTag.kEndWin:
                OnWinAnimimationFinished();
                break;
        }
    }

    /// <summary>The page holds at most one reference of the blocker, so it can neither leak one nor release another's.</summary>
    private void Block(string tag, Action? onClick)
    {
        Unblock();
        m_blockingTag = tag;
        ControlBlock.Show(onClick);
    }

    private void Unblock()
    {
        if (m_blockingTag != null)
            ControlBlock.Hide();
        m_blockingTag = null;
    }

    private void Skip(string tag)
    {
        if (Table.CancelSpecifiedAnimation(tag))
            Unblock();
    }

    private void OnWinAnimimationFinished()
    {
        m_gameStatusBar.GameObject.Active = true;
        CardGame.DataMgr.S.SetSpecifiedAnimationIndex(-1);
        DataMgr.S.theme.ClearSpecifiedWinAnimation();
        ShowAddExpAndLevelUpUI();
    }

    // Both the banner's close and the end of the win animation lead here; the first to come counts.
    private void ShowAddExpAndLevelUpUI()
    {
        if (m_isCelebrating)
            return;
        m_isCelebrating = true;
        int level = DataMgr.S.player.level;
        if (level == m_gameStartedLevel)
            ShowTaskDialogs();
        else
            LevelUpDialog.Show(m_gameStartedLevel, level, ShowTaskDialogs);
    }

    private void ShowTaskDialogs() => TasksMgr.S.ShowGameWinNotification(() =>
    {
        ShowAndHideGameToolBar(false);
        ResultDialog.Show(BackToHome);
    });
}
