/*
 * Animates a card view from a snapshot to the status last saved in m_realUIStatus, and also shakes
 * and fades it. Move, Grow, Turn and Fade each put the view in its starting state and return a
 * tween, or null where nothing differs; Travel joins the tweens into one sequence and finally
 * returns the view to its target's parent. The target must therefore be saved before a tween is
 * started. Sequences begin in BeginSequence and end through CloseWith, which keep m_animationSeq
 * in step with what is running.
 */
namespace Solitaire.CardGame;

// A view runs one sequence at a time. Starting another kills it, and its callback then never comes.
public sealed partial class CardUI
{
    /// <summary>
    /// Compared with a squared distance, so 1e-10 means places 0.00001 units apart.
    /// </summary>
    private const float kSameSquaredDistance = 1e-10f;
    private const float kSameDegrees = 0.16f;
    private const float kEdgeOnDegrees = 90;
    private const float kShakeReach = 8;
    private const int kShakePasses = 4;

    private Sequence? m_animationSeq;

    public bool isAnimating => m_animationSeq != null;

    /// <summary>Stops the running tween, leaving the view where it is or putting it in its saved status.</summary>
    public void CancelAnimation(bool keepStatus)
    {
        if (m_animationSeq == null)
            return;
        m_animationSeq.Kill();
        (m_animationSeq, GameObject.Destination) = (null, null);
        if (!keepStatus)
            RevertToRealStatus();
    }

    /// <summary>Tweens from a snapshot to the saved status, under <paramref name="topParent"/> when it changes piles.</summary>
    public void DoChangeUIStatusAnimation(
        CardUIStatus from, GameObject? topParent, float duration, ActionVoid<CardUI>? finishedCallback, float delay = 0)
    {
        // Needed here although BeginSequence cancels too: the helpers below set the starting state
        // first, and Travel may return without beginning a sequence.
        CancelAnimation(true);
        // Without a saved status the snapshot is its own target, so no helper finds a difference
        // and the callback comes at once.
        var to = m_realUIStatus ?? from;
        if (from.parent == null || to.parent == null)
            ZuStaRecord.ReportEvent($"CardUIStatus {(from.parent == null ? "from" : "to")}.parent is null");
        if (from.parent != to.parent)
            SetToParent(topParent);
        Travel(to, [Move(from, to, duration), Grow(from, to, duration), Turn(from, to, duration), Fade(from, to, duration)],
            delay, finishedCallback);
    }

    /// <summary>
    /// Like <see cref="DoChangeUIStatusAnimation"/>, but the view stays in its old pile until the delay is over.
    /// </summary>
    public void AutoCompleteAnimation(
        CardUIStatus from, GameObject topParent, float duration, ActionVoid<CardUI>? finishedCallback, float delay)
    {
        CancelAnimation(true);
        var to = m_realUIStatus ?? from;
        // The change of parent hangs on the flight's start, so a view whose place does not change
        // stays in its pile throughout.
        var flight = Move(from, to, duration)?.OnStart(() => SetToParent(topParent));
        Travel(to, [flight, Turn(from, to, duration)], delay, finishedCallback);
    }

    public void DoShakeAnimation(float duration, ActionVoid finishedCallback)
    {
        SFXMgr.S.Game(GameSound.Error);
        HapticMgr.S.Occurre(HapticType.Error);
        float x = GameObject.AnchoredPosition.X;
        // The way out and the way back take one stroke each and the four passes two each, ten in
        // all: 0.5 s gives strokes of 0.05 s.
        float stroke = duration / (2 * kShakePasses + 2);
        var shake = BeginSequence()
            .Append(GameObject.TweenAnchoredX(x - kShakeReach, stroke).Ease(Ease.Linear))
            .Append(GameObject.TweenAnchoredX(x + kShakeReach, 2 * stroke).Ease(Ease.Linear).Yoyo(kShakePasses))
            .Append(GameObject.TweenAnchoredX(x, stroke).Ease(Ease.Linear));
        CloseWith(shake, finishedCallback);
    }

    public void DoFadeAnimation(bool fadeIn, float duration, ActionVoid? finishedCallback) =>
        CloseWith(BeginSequence().Append(GameObject.TweenAlpha(fadeIn ? 1 : 0, duration)), () =>
        {
            HideHint();
            finishedCallback?.Invoke();
        });

    public void HideHint() => m_imageHint.Active = false;

    private static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) >= kSameSquaredDistance;

    private Sequence BeginSequence()
    {
        CancelAnimation(true);
        return m_animationSeq = GameObject.Sequence();
    }

    private void CloseWith(Sequence sequence, ActionVoid finishedCallback) => sequence.Then(() =>
    {
        // Clears m_animationSeq before the callback, which may then start a new sequence without
        // having it cancelled here.
        CancelAnimation(true);
        finishedCallback();
    });

    private void Travel(CardUIStatus to, Tween?[] changes, float delay, ActionVoid<CardUI>? finishedCallback)
    {
        // With nothing to tween the delay is skipped and the callback runs before this method
        // returns. The view must still go back to its parent, since the caller may already have
        // lifted it out.
        if (changes.All(change => change == null))
        {
            Arrive();
            return;
        }
        var sequence = BeginSequence();
        foreach (var change in changes.OfType<Tween>())
            sequence.Insert(delay, change);
        // A quick second click is meant for the table as it will be, not for a card that is passing by.
        GameObject.Destination = to.presentPosition;
        CloseWith(sequence, Arrive);

        void Arrive()
        {
            ReturnToParent(to);
            finishedCallback?.Invoke(this);
        }
    }

    private Tween? Move(CardUIStatus from, CardUIStatus to, float duration)
    {
        if (!Differ(from.worldPosition, to.worldPosition))
            return null;
        GameObject.Position = from.worldPosition;
        // The target is read anew at each step, so a card in flight still lands on its place if
        // the table is laid out differently meanwhile.
        return GameObject.TweenValue(
            0, 1, duration, t => GameObject.Position = Vector2.Lerp(from.worldPosition, to.presentPosition, t));
    }

    private Tween? Grow(CardUIStatus from, CardUIStatus to, float duration)
    {
        if (!Differ(from.localScale, to.localScale))
            return null;
        GameObject.Scale = from.localScale;
        return GameObject.TweenScale(to.localScale, duration);
    }

    private Tween? Fade(CardUIStatus from, CardUIStatus to, float duration)
    {
        if (from.alpha == to.alpha)
            return null;
        GameObject.Alpha = from.alpha;
        return GameObject.TweenAlpha(to.alpha, duration);
    }

    private Sequence? Turn(CardUIStatus from, CardUIStatus to, float duration)
    {
        // Brings the turn into -180 to 180 degrees. From 350 to 10 the difference of -340 becomes
        // 20; the view then starts at 10 - 20 = -10, which looks like 350, and turns 20 degrees to
        // end at 10.
        float shortestTurn = MathF.IEEERemainder(to.worldRotation - from.worldRotation, 360);
        bool flips = from.faceUp != to.faceUp;
        if (!flips && Math.Abs(shortestTurn) < kSameDegrees && Math.Abs(to.rotationY - from.rotationY) < kSameDegrees)
            return null;
        (GameObject.WorldRotation, GameObject.RotationY) = (to.worldRotation - shortestTurn, from.rotationY);
        SetFaceUp(from.faceUp);
        var turn = GameObject.Sequence();
        if (flips)
        {
            // Fastest where it is edge-on, or the card would be out of sight for much of its flip.
            turn.Append(GameObject.TweenRotationY(kEdgeOnDegrees, duration / 2).Ease(Ease.InQuad))
                .Call(() => SetFaceUp(to.faceUp));
        }
        // After a flip's first half this covers the second, from edge-on to the target; otherwise
        // it takes the whole duration. The flat rotation is inserted at 0 to run alongside both
        // halves.
        return turn
            .Append(GameObject.TweenRotationY(to.rotationY, flips ? duration / 2 : duration))
            .Insert(0, GameObject.TweenRotation(GameObject.Rotation + shortestTurn, duration));
    }
}
