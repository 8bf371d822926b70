/*
 * Flies a newly bought card from its row to the middle of the screen, has it flip there and flies
 * it back, with a dark mask and a backdrop behind it. Show hands the theme, the card, the start
 * point and the callback to the dialog; OnStart then runs DoAnimation, the end of the flip leads
 * to OnFlipFinished, and the end of the flight back to OnLeft. The status says what the next tap
 * in OnClickSkip has to cut short.
 */
namespace Solitaire;

/// <summary>Brings a card that was just bought to the middle, reveals it and puts it away. Each tap skips a step.</summary>
public sealed partial class CardFaceNewCommingPanel : Dialog
{
    private const float kAppearSeconds = 0.6f;
    private const float kLeaveSeconds = 0.9f;
    private const float kMaskSeconds = 0.5f;
    private const float kMaskLeaveDelaySeconds = 0.3f;
    private const float kMaskAlpha = 0.8f;
    private const float kShownScale = 1.5f;
    private const float kLeftScale = 0.4f;

    private Vector2 animationStartPosition;
    private int cardNo;
    private CardFaceTheme cardFaceTheme = DataMgr.S.theme.GetSelectedCardFace().cardGameTheme;
    private Action? finishedCallback;
    private Action? m_callBackFilpOverScroll;
    private GameObject m_cardContainerObj = null!;
    private GameObject m_goBackdrop = null!;
    private CardFaceAnimation m_animatedCardObj = null!;
    private Box m_maskImage = null!;
    private Status m_nAnimationStatus;
    private Tween? m_tweenerAppear;
    private Tween? m_tweenerDisappear;

    private enum Status
    {
        Revealing = 0,
        Skipped = 1,
        Leaving = 2,
    }

    /// <param name="pos">The world position from which the card comes, and to which it returns.</param>
    public static void Show(CardFaceTheme cardFaceTheme, int cardNo, Vector2 pos, Action? callBack) =>
        Open<CardFaceNewCommingPanel>(
            UIDialogName.CardFaceNewCardCommingDialog,
            d => (d.cardFaceTheme, d.cardNo, d.animationStartPosition, d.finishedCallback) =
                (cardFaceTheme, cardNo, pos, callBack),
            withSound: false);

    /// <summary>The point of the canvas that covers a point of the world, in world units.</summary>
    public static Vector2 WorldToUISpace(GameObject canvas, Vector2 worldPos) =>
        canvas.LocalToWorld(canvas.ScreenToLocal(Vector2.Transform(worldPos, Camera.WorldToScreenMatrix)));

    protected override void OnStart() => DoAnimation(null);

    /// <summary>
    /// Empty, so the base's handling of the back key does not run; the caller's callback belongs to
    /// OnLeft, which runs it just before closing.
    /// </summary>
    protected override void OnBackKey() { }

    private void DoAnimation(Action? turnedCallback)
    {
        (m_nAnimationStatus, m_callBackFilpOverScroll) = (Status.Revealing, turnedCallback);
        m_maskImage.TweenColorAlpha(kMaskAlpha, kMaskSeconds);
        // Starts at 0.3 seconds, halfway through the flight, and ends at 0.8, after the card has
        // landed at 0.6.
        m_goBackdrop.TweenAlpha(1, kMaskSeconds).Delay(kAppearSeconds / 2);
        m_cardContainerObj.Position = animationStartPosition;
        m_animatedCardObj.Present(cardFaceTheme, cardNo, OnFlipFinished);
        m_tweenerAppear = Fly(animationStartPosition, Vector2.Zero, 1, kShownScale, kAppearSeconds)
            .Ease(Ease.InQuad).Then(m_animatedCardObj.Play);
    }

    private void OnFlipFinished()
    {
        m_nAnimationStatus = Status.Leaving;
        m_callBackFilpOverScroll?.Invoke();
        // The mask outlasts the backdrop: it fades from 0.3 to 0.8 seconds, just short of the
        // card's arrival at 0.9.
        m_maskImage.TweenColorAlpha(0, kMaskSeconds).Delay(kMaskLeaveDelaySeconds);
        m_goBackdrop.TweenAlpha(0, kMaskSeconds);
        m_tweenerDisappear = Fly(Vector2.Zero, animationStartPosition, kShownScale, kLeftScale, kLeaveSeconds)
            .Ease(Ease.InBack).Then(OnLeft);
    }

    private void OnLeft()
    {
        // CardFaceTableView reloads its rows and accepts clicks again in this callback, so a way
        // out of the dialog that passed it by would leave that page deaf.
        finishedCallback?.Invoke();
        Close();
    }

    /// <summary>
    /// Position and scale share one eased t. Ease.InBack dips below 0 at first and float.Lerp does
    /// not clamp, so the leaving card briefly grows: at t = -0.1 its scale is 1.5 * 1.1 - 0.4 * 0.1
    /// = 1.61.
    /// </summary>
    private Tween Fly(Vector2 from, Vector2 to, float fromScale, float toScale, float seconds) =>
        GameObject.TweenValue(0, 1, seconds, t =>
        {
            m_cardContainerObj.Position = PointOnPath(from, to, t);
            m_cardContainerObj.Scale = new Vector2(float.Lerp(fromScale, toScale, t));
        });

    /// <summary>A cubic Bézier curve that first swings out to the left.</summary>
    private static Vector2 PointOnPath(Vector2 from, Vector2 to, float t) =>
        Utils.CalculateBezierPoint(t, from, from + new Vector2(-0.5f, 0.5f), from - Vector2.One, to);

    private void OnClickSkip()
    {
        if (m_nAnimationStatus == Status.Revealing)
        {
            m_tweenerAppear?.Kill(complete: true);
            m_animatedCardObj.ForceSkip();
            m_nAnimationStatus = Status.Skipped;
            return;
        }
        // After a first tap the card still waits in the middle, so this tap starts the flight back
        // and the next line completes it at once. If the card is already leaving, only the flight
        // is completed.
        if (m_nAnimationStatus == Status.Skipped)
            OnFlipFinished();
        m_tweenerDisappear?.Kill(complete: true);
    }
}
