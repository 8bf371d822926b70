namespace Solitaire;

// What the player is offered when no useful move is left: the magic wand, or the game-over bar.
public sealed partial class GameControlBar
{
    /// <summary>Dead ends are met with this many wand dialogs, then with as many game-over bars, and so on.</summary>
    private const int kOffersInARow = 2;

    private int m_failedTimes;
    private bool m_gameOverNotificationIsCanceled;

    private static void OnMagicCallback() => MagicWandDialog.Show(isFailed: false, autoShow: false, bUsed =>
    {
        if (bUsed)
            Table.Magic();
    });

    private void FollowDeadEnd()
    {
        if (RoundStatus != Round.Status.Failed)
        {
            // Hiding the bar reports it as closed by the player, so the flag is cleared afterwards.
            GameOverNotification.Hide(animated: true);
            m_gameOverNotificationIsCanceled = false;
        }
        // A drop or a turn of the waste is reported twice, and the bar must not come up over the dialog.
        else if (UIMgr.S.GetOpenedUIDialogByName(UIDialogName.MagicWandDialog) == null)
        {
            OfferWayOut();
        }
    }

    private void OfferWayOut()
    {
        if (!ABTestMgr.S.isNewMagicWandOn)
        {
            if (DataMgr.S.adInfo.magicWandCount++ / kOffersInARow % 2 == 0)
                OfferWandAndRevealButton();
            else if (!m_gameOverNotificationIsCanceled)
                ShowGameOverNotification();
        }
        else if (GameMgr.S.playingRound?.hasMagicDialog() == true)
        {
            OfferWandAndRevealButton();
        }
        else
        {
            ShowGameOverNotification();
        }
    }

    private void OnHintAtDeadEnd()
    {
        if (m_failedTimes++ == 0 || ABTestMgr.S.isNewMagicWandOn)
            MagicWandDialog.Show(isFailed: true, autoShow: true, OnWandAnswered);
        else
            ShowGameOverNotification();
    }

    private void OfferWandAndRevealButton() => MagicWandDialog.Show(isFailed: true, autoShow: true, bUsed =>
    {
        OnWandAnswered(bUsed);
        m_goMagic.Active = DataMgr.S.player.failedTimes = true;
    });

    private void OnWandAnswered(bool bUsed)
    {
        if (bUsed)
            Table.Magic();
        else
            ShowGameOverNotification();
    }

    private void ShowGameOverNotification() => GameOverNotification.Show(OnGameOverSelection, TaskDailyChallenge.S.isPlaying);

    private void OnGameOverSelection(GameOverNotification.SelectionType type)
    {
        switch (type)
        {
            case GameOverNotification.SelectionType.Magic:
                MagicWandDialog.Show(isFailed: false, autoShow: true, OnWandAnswered);
                break;
            case GameOverNotification.SelectionType.Close:
                m_gameOverNotificationIsCanceled = true;
                break;
            case GameOverNotification.SelectionType.NewDeal when TaskDailyChallenge.S.isPlaying:
                RestartRound();
                break;
            case GameOverNotification.SelectionType.NewDeal:
                GameScene.RequestNewGame();
                break;
        }
    }
}
