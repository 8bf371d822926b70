/*
 * Asks the round what a tap on a card or pile does, then shows the answer as a tween, a shake or
 * nothing. ShowUserStep also serves drops, which pass another gesture code, while the quick and
 * automatic plays call the collection feedback directly. They share one combo counter, so the
 * sounds run on from one kind of play to the next.
 */
namespace Solitaire;

// Taps, and the feedback that every move gets however it was made.
public sealed partial class SolitaireTableCanvas
{
    private const float kShakeSeconds = 0.2f;
    private const int kComboSounds = 10;
    private const float kFlipMarkerDelaySeconds = 0.125f;
    private const float kFlipMarkerSeconds = 1.1f;
    private const float kFlipMarkerRise = 80;

    private int m_collectionSoundCombo;

    private void OnCardDidClicked(CardUI card)
    {
        if (isDealing || m_gameRound?.CardClicked(card.card) is not { } step)
            return;
        // NoSolution gets a shake, whereas a null step was dropped above without feedback.
        if (step.solutionType == UserSolutionType.NoSolution)
        {
            ShowWrongMove(card);
            return;
        }
        CancelCurrentAnimation(true);
        ShowUserStep(step, GuideCode.kMovedByTap);
    }

    private void OnPileDidClicked(PileUI pile)
    {
        if (isDealing || pile.pileInfo == null || m_gameRound?.PileClicked(pile.pileInfo) != true)
            return;
        CancelCurrentAnimation(true);
        ShowAndReportMove(TableTag.kUserOperationSucceed);
    }

    private void ShowWrongMove(CardUI card)
    {
        // The cards must be in place before their targets are saved, or places in mid-flight would
        // be taken for resting ones. A move cut short here is reported when the shake completes.
        Settle();
        SaveTargets(m_realCardUIs);
        var shake = new TableAnimationUserOperationWrong(TableTag.kUserOperationWrong, card, kShakeSeconds);
        ShowAnimation(shake, cancelCurrent: false);
        invalidOperationCallback?.Invoke();
        SFXMgr.S.Game(GameSound.Move);
    }

    private void ShowUserStep(UserStep step, int gestureCode)
    {
        m_gestureCode = step.turnsStock ? null : gestureCode;
        CheckFlipCardHint(step);
        // The tag decides what follows the tween: kQuickPlay goes on to CheckQuickPlay.
        bool startsQuickPlay = step.Collects() && DataMgr.S.settings.quickPlay;
        DoRealCardUIStatusChangedAnimation(kMoveSeconds, startsQuickPlay ? TableTag.kQuickPlay : TableTag.kUserOperationSucceed);
        if (step.Collects())
        {
            CelebrateCollection(step);
            return;
        }
        SFXMgr.S.Game(GameSound.Move);
        HapticMgr.S.Occurre(HapticType.Tap);
        if (step.solutionType is UserSolutionType.TableauSwap or UserSolutionType.WasteToTableau)
            m_collectionSoundCombo = 0;
    }

    private void CelebrateCollection(Step step)
    {
        // The delay equals the length of the move, so the effect meets the card as it lands.
        PlayCollectionEffect(step, kMoveSeconds);
        PlayCollectionSound();
    }

    private void PlayCollectionEffect(Step step, float delay) =>
        step.pileMoves.Select(move => ViewOf(move.to)).OfType<SolitaireFoundationPile>().FirstOrDefault()
            ?.PlayCollectionEffect(delay);

    /// <summary>
    /// The remainder is taken before the sum: counts 0 to 9 give ten successive sounds, and count
    /// 10 starts again at CollectionComb1.
    /// </summary>
    private void PlayCollectionSound() => SFXMgr.S.Game(GameSound.CollectionComb1 + m_collectionSoundCombo++ % kComboSounds);

    private void CheckFlipCardHint(SolitaireStep step)
    {
        if (DataMgr.S.settings.flipCardHint && step.UncoveredCard() is { } card && m_gameRound?.FlipCardHint(card) == true)
            After(kFlipMarkerDelaySeconds, () => ShowFlipMarker(card));
    }

    private void ShowFlipMarker(Card card)
    {
        bool inWaste = card.pile == m_goWastePile.pileInfo;
        var marker = GameObject.Create(FlipMarkerTemplate, m_goStage);
        marker.Position = (inWaste ? m_goWastePile.GameObject : m_realCardUIs[card.index].GameObject).Position;
        // The top waste card rests 54 to the right of the pile's middle, so the marker is placed
        // over it even while its view is still in flight.
        marker.AnchoredPosition += new Vector2(inWaste ? SolitaireWastePile.kCardInterval : 0, kFlipMarkerRise);
        SFXMgr.S.Game(GameSound.FlipCardHint);
        After(kFlipMarkerSeconds, marker.Destroy);
    }
}
