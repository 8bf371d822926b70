namespace Solitaire;

// The table runs one animation at a time, and chooses what follows it by its tag.
public sealed partial class SolitaireTableCanvas
{
    private const float kMoveSeconds = 0.25f;

    private TableAnimation? m_tableAnimation;
    private bool m_hasInterruptedMove;

    /// <summary>Told the <see cref="TableTag"/> of an animation that becomes the current one.</summary>
    public event ActionVoid<string>? animationStartCallback;

    /// <summary>Told the tag of an animation that has completed, before whatever follows it.</summary>
    public event ActionVoid<string>? animationFinishedCallback;

    /// <summary>Plays an animation outside the table (tag, completion, arguments), and answers whether it does.</summary>
    public Func<string, ActionVoid, object[], bool>? playExternalAnimationDelegate { get; set; }

    public ActionVoid<string>? stopExternalAnimationDelegate { get; set; }

    /// <summary>Whether an animation is running or a deal is about to start.</summary>
    public bool isBusy =>
        m_tableAnimation != null || m_pendingShow?.IsRunning == true || m_realCardUIs.Any(view => view.isAnimating);

    /// <summary>
    /// From the call to show a round until its cards are dealt. A press that came just before the blocker went up must not
    /// cut the deal short: the page waits for the end of the deal to let the tasks speak and to bring the bars back.
    /// </summary>
    private bool isDealing =>
        m_pendingShow?.IsRunning == true || m_tableAnimation?.tag is TableTag.kStartedFold or TableTag.kDealCards;

    /// <summary>Whether every card lies in its pile.</summary>
    public bool isAtRest => !isBusy && !isDragging;

    public void ShowAnimation(TableAnimation animation, bool cancelCurrent)
    {
        if (cancelCurrent)
            CancelCurrentAnimation(true);
        m_tableAnimation = animation;
        animationStartCallback?.Invoke(animation.tag);
        animation.DoAnimation(this, () =>
        {
            if (!IsAlive)
                return;
            animationFinishedCallback?.Invoke(animation.tag);
            if (m_tableAnimation == animation)
                m_tableAnimation = null;
            OnAnimationCompleteProcess(animation);
        });
    }

    /// <summary>
    /// With <paramref name="keepStatus"/> the views stay where the cancel finds them, for the next tween to start from.
    /// </summary>
    public void CancelCurrentAnimation(bool keepStatus)
    {
        CancelAnimation(keepStatus);
        HideAutoHint();
    }

    public bool CancelSpecifiedAnimation(string tag) => m_tableAnimation?.tag == tag && CancelAnimation(true);

    /// <summary>The hints dim the table through this. This table keeps its light as it is.</summary>
    public void SwitchLight(bool on, float duration, ActionVoid? finishedCallback = null) { }

    private bool CancelAnimation(bool keepStatus)
    {
        if (m_tableAnimation is not { } animation)
            return false;
        if (animation.tag == TableTag.kHint)
            hintStopCallback?.Invoke();
        m_hasInterruptedMove |= animation.tag is TableTag.kUserOperationSucceed or TableTag.kQuickPlay;
        animation.Cancel(keepStatus);
        // A win animation completes when it is cancelled, and what follows it has then begun already.
        if (m_tableAnimation == animation)
            m_tableAnimation = null;
        return true;
    }

    /// <summary>Ends the current animation with every card in its place, so that none is left hanging in the air.</summary>
    private void Settle()
    {
        CancelCurrentAnimation(true);
        Reload();
    }

    private void DoRealCardUIStatusChangedAnimation(
        float duration = kMoveSeconds, string specialTag = TableTag.kUserOperationSucceed, bool forceFold = false)
    {
        var from = Snapshot(m_realCardUIs);
        Reload(forceFold);
        SaveTargets(m_realCardUIs);
        ShowAnimation(new TableAnimationRealCardsUIStatusChanged(specialTag, from, duration), cancelCurrent: true);
    }

    private static CardUI.CardUIStatus[] Snapshot(IEnumerable<CardUI> views) =>
        [.. views.Select(view => view.GetCurrentUIStatus())];

    private static void SaveTargets(IEnumerable<CardUI> views)
    {
        foreach (var view in views)
            view.SaveCurrentUIStatus();
    }

    private void OnAnimationCompleteProcess(TableAnimation animation)
    {
        switch (animation.tag)
        {
            case TableTag.kStartedFold:
                UnfoldCards();
                break;
            case TableTag.kDealCards or TableTag.kUserOperationSucceed or TableTag.kAutoComplete:
                Reload();
                CheckWin();
                ReportMove();
                ReportGesture();
                break;
            case TableTag.kQuickPlay:
                CheckQuickPlay();
                ReportMove();
                break;
            case TableTag.kUndo or TableTag.kShuffle:
                Reload();
                break;
            case TableTag.kError or TableTag.kUserOperationWrong:
                Reload();
                if (animation.tag == TableTag.kError)
                    HapticMgr.S.Occurre(HapticType.Tap);
                ReportInterruptedMove();
                break;
            case TableTag.kHint when m_gameRound != null && animation is TableAnimationHint hint:
                if (!DoHintAnimation(hint.hintStep + 1))
                    hintStopCallback?.Invoke();
                break;
            case TableTag.kMagic:
                FinishMagic();
                break;
            case TableTag.kWin or TableTag.kWinFall:
                GatherAfterWin();
                break;
            case TableTag.kEndWin:
                EndGame();
                ReportMove();
                break;
        }
    }

    private void ReportMove()
    {
        m_hasInterruptedMove = false;
        moveCallback?.Invoke();
    }

    /// <summary>
    /// A move is reported when its tween ends. One that was cut short by something that moves nothing is reported here.
    /// </summary>
    private void ReportInterruptedMove()
    {
        if (m_hasInterruptedMove)
            ReportMove();
    }
}
