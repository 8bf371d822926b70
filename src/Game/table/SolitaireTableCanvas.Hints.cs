namespace Solitaire;

// Hints are acted out by copies of the cards, so the real ones never move.
public sealed partial class SolitaireTableCanvas
{
    private const float kHintGlideSeconds = 1;
    private const float kHintBlinkSeconds = 3;

    private readonly List<CardUI> m_usedFakeCardUIs = [];
    private readonly Stack<CardUI> m_unusedFakeCardUIs = [];

    /// <summary>Told as each step of a hint starts: its index, the number of steps and its kind.</summary>
    public event ActionVoid<int, int, ComSolutionType>? hintStepCallback;

    /// <summary>Told when a hint has run through its steps or was cancelled.</summary>
    public event ActionVoid? hintStopCallback;

    /// <summary>
    /// A hint that the player asked for acts out every step; an automatic one only frames the first step's cards.
    /// </summary>
    public void Hint(bool bAutoUse)
    {
        if (m_gameRound?.nextHintSteps is not [var first, ..] || isDragging)
            return;
        if (bAutoUse)
            m_gameRound.autoHintNums++;
        else
            m_gameRound.manualHintNums++;
        if (!bAutoUse || first.solutionType == ComSolutionType.Draw)
        {
            Settle();
            ReportInterruptedMove();
            DoHintAnimation(0);
        }
        else if (!first.TapsStock() && first.pileMoves.FirstOrDefault() is { } move)
        {
            FrameRun(m_goAutoHint, move);
        }
    }

    public void HideAutoHint() => m_goAutoHint.GameObject.Active = m_goGuidHint.GameObject.Active = false;

    public void ClearFakeCards()
    {
        foreach (var fake in m_usedFakeCardUIs)
        {
            fake.CancelAnimation(true);
            fake.HideHint();
            fake.GameObject.Active = false;
            m_unusedFakeCardUIs.Push(fake);
        }
        m_usedFakeCardUIs.Clear();
        m_goHintPile.ClearCards();
    }

    /// <summary>Shows one step of the hint; false when there is no such step.</summary>
    private bool DoHintAnimation(int index)
    {
        if (m_gameRound?.nextHintSteps is not { } steps || index >= steps.Count)
            return false;
        var step = steps[index];
        bool isFirst = index == 0, isLast = index == steps.Count - 1;
        TableAnimation animation;
        if (step.TapsStock())
            animation = new TableAnimationHintHandPile(TableTag.kHint, index, isFirst, isLast, kHintBlinkSeconds);
        else if (step.pileMoves.FirstOrDefault() is { } move)
            animation = new TableAnimationHintCard(
                TableTag.kHint, index, StageFakeMove(move), isFirst, isLast, kHintGlideSeconds);
        else
            return DoHintAnimation(index + 1);
        ShowAnimation(animation, cancelCurrent: true);
        hintStepCallback?.Invoke(index, steps.Count, step.solutionType);
        return true;
    }

    /// <summary>
    /// Gives copies of the cards their targets by trying the move out on the model, and answers where they start.
    /// </summary>
    private CardUI.CardUIStatus[] StageFakeMove(OperationPileTrans move)
    {
        ShowFakeCard(move.from, move.moveLength, bNew: true);
        var from = Snapshot(m_usedFakeCardUIs);
        m_usedFakeCardUIs[^1].SetHint(RunHeightAbove(move.from, move.moveLength));
        move.Apply();
        Reload();
        ShowFakeCard(move.to, move.moveLength, bNew: false);
        move.Revert();
        Reload();
        SaveTargets(m_usedFakeCardUIs);
        return from;
    }

    private void ShowFakeCard(Pile pile, int length, bool bNew)
    {
        if (bNew)
        {
            ClearFakeCards();
            for (int i = 0; i < length; i++)
            {
                var fake = m_unusedFakeCardUIs.TryPop(out var idle)
                    ? idle
                    : GameObject.Create(FakeCardTemplate).Require<CardUI>();
                m_usedFakeCardUIs.Add(fake);
                m_goHintPile.AddCard(fake);
            }
        }
        foreach (var (fake, card) in m_usedFakeCardUIs.Zip(pile.cards.TakeLast(length)))
            fake.CopyFromAnother(m_realCardUIs[card.index]);
    }

    private void FrameRun(CardFrame frame, OperationPileTrans move)
    {
        if (move.from.top is { } top)
            frame.Surround(m_realCardUIs[top.index].GameObject, () => RunHeightAbove(move.from, move.moveLength));
    }
}
