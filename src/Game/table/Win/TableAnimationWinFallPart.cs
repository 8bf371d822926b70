/*
 * Runs the cascade on the layer that carries the trail surface. DoEmit plans one launch every
 * quarter second; each launch moves a card into this layer and gives it a fall and four bounces.
 * Clean ends the show, either after the chosen last card or when called from outside, and then
 * tells the caller.
 */
namespace Solitaire;

/// <summary>
/// Throws the cards one by one, Kings first, across a surface that keeps every frame, so that they leave trails.
/// </summary>
public sealed class TableAnimationWinFallPart(TrailSurface trails) : Component
{
    private const int kSuits = 4;
    private const float kXAxisMaxOffset = 100;
    private const float kStrideStep = 20;
    private const float kLaunchIntervalSeconds = 0.25f;
    private const float kFirstJumpSeconds = 0.5f;

    // Heights are in units of kXAxisMaxOffset, and each may be up to one unit more.
    private static readonly (int Strides, float Height, float Seconds)[] s_bounces =
        [(3, 8, 0.4f), (5, 6, 0.4f), (6, 4, 0.3f), (7, 2, 0.3f)];

    /// <summary>
    /// Holds the launch timeline as well as the cards' jumps, so that Clean also stops launches
    /// still to come.
    /// </summary>
    private readonly List<Tween> m_sequences = [];
    private ActionVoid? m_finishedAction;

    public static TableAnimationWinFallPart? S { get; private set; }

    /// <summary>
    /// Starts a cascade of the views, which are listed Aces first; they bounce on the line <paramref name="targetY"/>.
    /// </summary>
    public void DoEmit(IReadOnlyList<CardUI> cardUIs, float targetY, ActionVoid finishedAction)
    {
        m_finishedAction = finishedAction;
        trails.Enabled = true;
        bool bRight = CardGame.DataMgr.S.settings.hand == Setting.Hand.Right;
        var launches = GameObject.Sequence();
        m_sequences.Add(launches);
        for (int turn = 0; turn < cardUIs.Count; turn++)
        {
            var (group, slot) = Math.DivRem(turn, kSuits);
            // Takes groups of four from the end of the list, so the count must be a multiple of
            // four. With 52 cards, turn 5 picks index 45 for the right hand and 46 for the left.
            var view = cardUIs[cardUIs.Count - kSuits * (group + 1) + (bRight ? slot : kSuits - 1 - slot)];
            // Worked out here because the callback runs later, when the loop variable has moved
            // on. With 52 cards this is turn 48, launched at 12 seconds; its jumps take 1.9, so
            // Clean runs at 13.9 and cuts short the last three cards.
            bool endsCascade = turn == cardUIs.Count - kSuits;
            launches.CallAt(turn * kLaunchIntervalSeconds, () =>
            {
                var jumps = Launch(view, slot, goesRight: slot == 0 ? bRight : Rng.Range(0, 2) == 0, targetY);
                m_sequences.Add(endsCascade ? jumps.Then(Clean) : jumps);
            });
        }
    }

    public void Clean()
    {
        if (!IsAlive)
            return;
        trails.Enabled = false;
        m_sequences.ForEach(sequence => sequence.Kill());
        m_sequences.Clear();
        var finishedAction = m_finishedAction;
        // Cleared before the call, because the callback can lead back here through Finish and End.
        // The second pass then finds nothing to tell.
        m_finishedAction = null;
        finishedAction?.Invoke();
    }

    protected override void OnCreated() => S = this;

    protected override void OnDestroyed()
    {
        if (S == this)
            S = null;
    }

    private Sequence Launch(CardUI view, int slot, bool goesRight, float floorY)
    {
        // Done before the position is read, since the landings are in this layer's coordinates.
        view.SetToParent(GameObject);
        view.SetShadow(false);
        SFXMgr.S.Game(GameSound.Move);
        var card = view.GameObject;
        float direction = goesRight ? 1 : -1;
        float landingX = card.AnchoredPosition.X + direction * Rng.Range(1.5f, 4.5f) * kXAxisMaxOffset;
        // Slot 0 strides 160 units and slot 3 only 100, so the cards of a group spread out.
        float stride = direction * (kXAxisMaxOffset + (kSuits - 1 - slot) * kStrideStep);
        var fall = card.TweenJump(new(landingX, floorY), Math.Abs(floorY) + kXAxisMaxOffset, kFirstJumpSeconds);
        var jumps = card.Sequence().Append(fall);
        foreach (var (strides, height, seconds) in s_bounces)
        {
            // Strides count from the first landing, not from the previous one: at 160 a stride,
            // the card lands 480, 800, 960 and 1120 further on.
            var landing = new Vector2(landingX + strides * stride, floorY);
            jumps.Append(card.TweenJump(landing, (height + Rng.Value) * kXAxisMaxOffset, seconds));
        }
        return jumps;
    }
}
