namespace Solitaire;

public sealed partial class SolitaireTableCanvas
{
    /// <summary>Told the number of the strategy that found a magic-wand move.</summary>
    public event ActionVoid<int>? magicWandCallBack;

    /// <summary>Makes one magic-wand move. The cards keep their places until the scene's effect has ended.</summary>
    public void Magic()
    {
        if (m_gameRound?.Magic() == true && m_gameRound.lastStep is MagicStep step)
        {
            CancelSpecifiedAnimation(TableTag.kHint);
            DoMagicExternalAnimation(step, CardUI.usesMagicTurn);
            GameMgr.S.needSaveGame = true;
            GameMgr.S.SaveGame();
            magicWandCallBack?.Invoke(step.solutionIndex);
        }
    }

    /// <summary>Plays the wand's effect for the last step without turning its card, whatever the player's test group.</summary>
    public void DoMagicExternalAnimation1()
    {
        if (m_gameRound?.lastStep is MagicStep step)
            DoMagicExternalAnimation(step, turnsCard: false);
    }

    // The scene is handed the card's world position and, where the card is to turn, its face and the start of that turn.
    private void DoMagicExternalAnimation(MagicStep step, bool turnsCard)
    {
        if (step.targetCard == null)
            return;
        var target = m_realCardUIs[step.targetCard.index];
        ActionVoid<GameObject> turn = node => target.MagicAnimaton(m_transContainer, node);
        var position = target.GameObject.Position;
        object[] info = turnsCard ? [position, target.showsFace, turn] : [position];
        ShowAnimation(new TableAnimationExternal(TableTag.kMagic, info), cancelCurrent: false);
    }

    private void FinishMagic()
    {
        m_realCardUIs.ForEach(view => view.EndMagicAnimation(m_transContainer));
        // A player who did not wait for the effect has settled the table already, and may be holding a card.
        if (m_tableAnimation == null && !isDragging)
            DoRealCardUIStatusChangedAnimation();
        ReportMove();
    }
}
