/*
 * Listens to the table's callbacks and decides when a tip or a line of text is due. The start and
 * the end of an animation restart an eight-second timer through ResetHint; when it runs out,
 * OnIdle shows the first open tip or, failing that, has the table point at a move. FollowOperation
 * compares the first open tip with the one kept in m_needGuide, to notice a move that is still
 * waiting. Show refuses while another tip is up, so a play tip is hidden before the next one is
 * shown. OnEnabled sets m_table and has to run before OnStart.
 */
namespace Solitaire;

/// <summary>The tutorial until the first win: gives a tip when the player hesitates or keeps missing a move.</summary>
public sealed partial class GuideLevel1 : Component
{
    private const float kIdleSeconds = 8;

    private readonly GuideHint m_guideHint = new();
    private SolitaireTableCanvas m_table = null!;
    private Routine? m_idleTimer;

    /// <summary>The first open tip at the last check.</summary>
    private Guide? m_needGuide;

    private bool click;
    private bool drag;

    private static Round? CurrentRound => GameMgr.S.playingRound;

    private static bool HasWon => DataMgr.S.player.totalWinCount > 0;

    protected override void OnEnabled() => (m_table = GameMgr.S.playingTableUI).isError = true;

    protected override void OnDisabled() => m_table.isError = false;

    protected override void OnStart()
    {
        m_table.moveCallback += HideGuide;
        m_table.guidHintStepCallback += OnGuidHintStepCallback;
        m_table.animationStartCallback += OnAnimationStart;
        m_table.animationFinishedCallback += OnAnimationFinished;
        m_table.hintStepCallback += OnHintStep;
        m_table.hintStopCallback += ResetHint;
        m_table.invalidOperationCallback += OnInvalidOperation;
        this.WhenDestroyed(() =>
        {
            m_table.moveCallback -= HideGuide;
            m_table.guidHintStepCallback -= OnGuidHintStepCallback;
            m_table.animationStartCallback -= OnAnimationStart;
            m_table.animationFinishedCallback -= OnAnimationFinished;
            m_table.hintStepCallback -= OnHintStep;
            m_table.hintStopCallback -= ResetHint;
            m_table.invalidOperationCallback -= OnInvalidOperation;
        });
        this.Listen(UICommonMessage.GameToolBarShow, (_, _) => ResetHint());
        this.Listen(UICommonMessage.GameToolBarHide, (_, _) => CancelHint());

        // Gives the first operation something to be compared with in FollowOperation.
        if (m_guideHint.CheckPlayGuide(CurrentRound, out var open, checkLastStep: false))
            m_needGuide = open[0];
    }

    private void ResetHint()
    {
        if (CurrentRound == null || HasWon)
            return;
        CancelHint();
        m_idleTimer = After(kIdleSeconds, OnIdle);
    }

    /// <summary>
    /// Also takes the line of text away. The timer stays off until the next ResetHint, for instance
    /// when a running hint stops.
    /// </summary>
    private void CancelHint()
    {
        m_idleTimer?.Stop();
        m_goTextGuide.Active = false;
    }

    private void OnIdle()
    {
        if (m_guideHint.CheckPlayGuide(CurrentRound, out var open, checkLastStep: false))
            ShowPlayGuide(open[0]);
        // Reached without a play tip when none is open or Show refused it, say for lack of room.
        // The second wait goes into the same field so that CancelHint can stop it too; the move is
        // thus pointed at 16 seconds after the last reset.
        if (m_guideState != eGuideState.Play && m_table.GuidHint() is { } pointAtMove)
            m_idleTimer = After(kIdleSeconds, pointAtMove.Invoke);
    }

    private void OnAnimationStart(string tag)
    {
        ResetHint();
        if (tag is TableTag.kUndo or TableTag.kUserOperationSucceed or TableTag.kError or TableTag.kUserOperationWrong)
            FollowOperation(isMove: tag == TableTag.kUserOperationSucceed);
        else if (tag == TableTag.kQuickPlay)
            HidePlayGuide();
    }

    private void FollowOperation(bool isMove)
    {
        bool isAnyOpen = m_guideHint.CheckPlayGuide(CurrentRound, out var open, isMove);
        // A tip that still applies stays up, even if another one now comes first in the list.
        if (m_guideState == eGuideState.Play && open.Any(guide => guide == m_curGuide))
            return;
        HidePlayGuide();
        if (!isAnyOpen)
            return;

        var first = open[0];
        // The same tip came first at the last check too, so its move was passed over once more.
        // This is recorded before OperationCountMax is asked below, so that the answer can take it
        // into account.
        if (m_needGuide == first)
            m_guideHint.SetOperation(first);
        m_needGuide = first;
        if (GuideHint.OperationCountMax(first))
            ShowPlayGuide(first);
    }

    private void OnAnimationFinished(string tag) => ResetHint();

    private void OnHintStep(int currentStep, int totalSteps, ComSolutionType type) => CancelHint();

    private void OnInvalidOperation()
    {
        CancelHint();
        HideGuide();
    }

    private void OnGuidHintStepCallback(int code, int a, int b)
    {
        if (CurrentRound is not { status: Round.Status.Playing } round)
            return;
        // Gestures are handled before the check for a win, so the tip on the other gesture can
        // still come after the first win, unlike error tips and text.
        if (code is GuideCode.kMovedByTap or GuideCode.kMovedByDrag)
            MentionOtherGesture(round, wasTap: code == GuideCode.kMovedByTap);
        else if (HasWon)
            return;
        else if (ErrorTipOf(code) is { } error)
            ShowErrorGuide(m_guideHint.GetGuide(error));
        else if (TextOf(code, a, b) is { } text)
            ShowTextGuide(text);
    }

    /// <summary>A player who has come far with only taps, or only drags, is told of the other way, once.</summary>
    private void MentionOtherGesture(Round round, bool wasTap)
    {
        click |= wasTap;
        drag |= !wasTap;
        if (!GuideHint.CheckOperationGuide(round))
            return;
        // The step is marked as done only if Show succeeded; with no room or another tip on
        // screen, a later move tries again. After taps alone click is true and drag false, which
        // leads to the Drag tip; once both are true neither tip can come.
        if (!drag && !GuideHint.StepDrag && Show(m_guideHint.GetGuide(eGuideStep.Drag), eGuideState.Operation))
            GuideHint.StepDrag = true;
        else if (!click && !GuideHint.StepClick && Show(m_guideHint.GetGuide(eGuideStep.Click), eGuideState.Operation))
            GuideHint.StepClick = true;
    }
}
