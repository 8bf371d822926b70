/*
 * Changes the round first, then tweens the card views from where they were to where the model now
 * puts them. Each tween carries a tag, by which OnAnimationCompleteProcess picks the next stage:
 * the fold leads to UnfoldCards and the deal, a quick play to CheckQuickPlay, and a win animation
 * to GatherAfterWin and then EndGame. The stages share m_gameRound, which EndGame sets to null, so
 * the methods that need a round do nothing without one.
 */
namespace Solitaire;

// The course of a round on the table: the deal, undo, the automatic plays and the win.
public sealed partial class SolitaireTableCanvas
{
    private const float kFoldSeconds = 0.35f;
    private const float kDealSeconds = 0.3f;
    private const float kGatherSeconds = 0.355f;
    private const float kAutoCompleteStaggerSeconds = 0.084f;
    private const int kAutoCompleteCardsPerSound = 4;

    /// <summary>
    /// While this runs, isDealing makes the table ignore taps.
    /// </summary>
    private Routine? m_pendingShow;

    /// <summary>Shows the table and, in the next frame, deals the bound round or just lays it out.</summary>
    public void ShowGame(bool animated)
    {
        m_collectionSoundCombo = 0;
        foreach (var view in m_realCardUIs)
            (view.GameObject.Active, view.movable) = (true, false);
        foreach (var pile in allPiles)
            pile.ShowArea();
        // Two calls before the next frame thus lead to one deal.
        m_pendingShow?.Stop();
        m_pendingShow = After(0, () =>
        {
            if (animated)
                DoRealCardUIStatusChangedAnimation(kFoldSeconds, TableTag.kStartedFold, forceFold: true);
            else
                Settle();
        });
    }

    public void HideGame()
    {
        CancelCurrentAnimation(true);
        m_realCardUIs.ForEach(view => view.GameObject.Active = false);
        foreach (var pile in allPiles)
            pile.HideArea();
    }

    public void Undo()
    {
        if (m_gameRound?.Undo() == true)
            ShowAndReportMove(TableTag.kUndo);
    }

    public void Shuffle()
    {
        if (m_gameRound?.Shuffle() == true)
            ShowAndReportMove(TableTag.kShuffle);
    }

    public void AutoComplete()
    {
        if (m_gameRound?.AutoComplete() == true)
            CheckAutoComplete();
    }

    /// <summary>For developers: wins the round at once.</summary>
    public void TestWinDirectly()
    {
        if (m_gameRound == null)
            return;
        m_gameRound.TestWinDirectly();
        // The tag is chosen for what follows it: its completion calls CheckWin, where that of
        // kUndo would only reload.
        ShowAndReportMove(TableTag.kAutoComplete);
    }

    private void ShowAndReportMove(string tag)
    {
        DoRealCardUIStatusChangedAnimation(kMoveSeconds, tag);
        // Undo and shuffle tweens only reload when they end, so the move is reported here.
        // Reporting also clears the mark of a move that this tween cut short.
        ReportMove();
    }

    private void UnfoldCards()
    {
        var from = Snapshot(m_realCardUIs);
        Reload();
        foreach (var view in m_realCardUIs)
        {
            // Must come before SaveTargets, so that the saved targets are face down; the
            // completion of the deal reloads the cards.
            view.SetFaceUp(false);
            view.movable = false;
        }
        SaveTargets(m_realCardUIs);
        ShowAnimation(new TableAnimationLicensing(TableTag.kDealCards, kDealSeconds, from), cancelCurrent: true);
        SFXMgr.S.Game(GameSound.DealCards);
    }

    private void CheckQuickPlay()
    {
        if (m_gameRound?.DoQuickPlay() != true || m_gameRound.lastStep is not { } step)
        {
            Reload();
            CheckWin();
            return;
        }
        CelebrateCollection(step);
        CheckFlipCardHint(step);
        // kQuickPlay brings the completion back here for the next step, until DoQuickPlay answers
        // false. The winning step takes the other tag, whose completion goes to CheckWin without
        // trying another step.
        ShowAndReportMove(m_gameRound.status == Round.Status.Win ? TableTag.kUserOperationSucceed : TableTag.kQuickPlay);
    }

    private void CheckAutoComplete()
    {
        if (m_gameRound is not { status: Round.Status.Autocompleting } round)
            return;
        var steps = round.DoAutoCompleteStepNew();
        // Cancelled before the snapshot, so that each flight starts where the cancel left its
        // card.
        CancelCurrentAnimation(true);
        CardUI[] views = [.. steps.Select(step => step.targetCard).OfType<Card>().Select(card => m_realCardUIs[card.index])];
        var from = Snapshot(views);
        Reload();
        SaveTargets(views);
        ShowAnimation(
            new TableAnimationAutoComplete(
                TableTag.kAutoComplete, views, from, kMoveSeconds, kAutoCompleteStaggerSeconds, OnLanded),
            cancelCurrent: false);

        void OnLanded(int position)
        {
            round.DoAutoCompleteStepNewEnd(steps[position], position == steps.Count - 1);
            PlayCollectionEffect(steps[position], 0);
            // Positions 0, 4, 8 and so on sound, so 10 steps make 3 sounds.
            if (position % kAutoCompleteCardsPerSound == 0)
                PlayCollectionSound();
            ReportMove();
        }
    }

    private void CheckWin()
    {
        if (m_gameRound?.ShowWinAnimation() == true)
            DonWinAnimation();
    }

    private void DonWinAnimation()
    {
        Reload();
        ShowAnimation(ChooseWinAnimation(), cancelCurrent: true);
    }

    private static TableAnimation ChooseWinAnimation()
    {
        if (CardGame.DataMgr.S.GetUsingAnimationTheme().resource is { } clip)
            return new TableAnimationWin(TableTag.kWin, clip);
        // Both falls carry the same tag, so either is followed by GatherAfterWin.
        return Device.GraphicsName.Contains("powervr", StringComparison.OrdinalIgnoreCase)
            ? new TableAnimationWinFallOld(TableTag.kWinFall)
            : new TableAnimationWinFall(TableTag.kWinFall);
    }

    private void GatherAfterWin()
    {
        if (m_gameRound?.EndWinAnimation() == true)
            DoRealCardUIStatusChangedAnimation(kGatherSeconds, TableTag.kEndWin);
    }

    private void EndGame()
    {
        // A listener may have bound the next round already.
        if (m_gameRound?.status != Round.Status.Win)
            return;
        m_gameRound.Stop();
        // With no round left, the CheckWin that follows the tween below does nothing, so the win
        // cannot start again.
        m_gameRound = null;
        m_realCardUIs.ForEach(view => view.card.faceUp = false);
        DoRealCardUIStatusChangedAnimation();
    }
}
