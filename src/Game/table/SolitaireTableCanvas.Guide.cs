namespace Solitaire;

public sealed partial class SolitaireTableCanvas
{
    private const int kNoValue = -1;

    /// <summary>The code of the gesture that made the move now in flight; none for a turn of the stock.</summary>
    private int? m_gestureCode;

    /// <summary>Tells the tutorial what to explain: a <see cref="GuideCode"/> and the values of up to two cards.</summary>
    public event ActionVoid<int, int, int>? guidHintStepCallback;

    /// <summary>
    /// Reports the next move to the tutorial, and answers the action that frames its cards; null when there is none.
    /// </summary>
    public ActionVoid? GuidHint()
    {
        if (m_gameRound?.nextHintSteps is not [var step, ..])
            return null;
        if (step.TapsStock())
        {
            ReportGuide(step.solutionType == ComSolutionType.Draw ? GuideCode.kDraw : GuideCode.kRecycle);
            return () => m_goGuidHint.Surround(m_goHandPile.cardsContainer, () => 0);
        }
        if (step.solutionType == ComSolutionType.FoundationBackflow || step.pileMoves.FirstOrDefault() is not { } move)
            return null;
        int moved = (int)move.from.cards.TakeLast(move.moveLength).First().value;
        if (move.to.parent is Foundation)
            ReportGuide(GuideCode.kMoveToFoundation, moved);
        else if (move.to.top is { } below)
            ReportGuide(GuideCode.kMoveOntoCard, moved, (int)below.value);
        else
            ReportGuide(GuideCode.kKingToEmptyColumn, moved);
        return () => FrameRun(m_goGuidHint, move);
    }

    private void ReportGesture()
    {
        if (isError && m_gestureCode is { } code)
            ReportGuide(code);
        m_gestureCode = null;
    }

    private void ReportGuide(int code, int firstValue = kNoValue, int secondValue = kNoValue) =>
        guidHintStepCallback?.Invoke(code, firstValue, secondValue);
}
