/*
 * Runs the opening show on a fixed timetable that BeginDeal sets up: Deal, ShowTitle, Gather,
 * Shuffle, AskForPick. The order of m_cards says which card belongs to which place, and PositionOf
 * turns a place into coordinates from m_isGathered, m_chosen and the orientation. State must
 * therefore change before MoveToPlace is called. A change of orientation completes the running
 * moves and puts each card where PositionOf says.
 */
namespace Solitaire;

// The show before the pick: the cards come in face up, gather face down, and spread again in a new order.
partial class UIFlipCardDialog
{
    /// <summary>
    /// The starts depend on the delays and durations below. The last card is gathered at 3 + 0.8 +
    /// 0.5 = 4.3 s, when the shuffle begins, and spread at 4.3 + 0.4 + 0.6 = 5.3 s, just before the
    /// pick. Longer moves need later starts.
    /// </summary>
    private const float kDealAtSeconds = 0.1f;
    private const float kTitleAtSeconds = 1.4f;
    private const float kGatherAtSeconds = 3;
    private const float kShuffleAtSeconds = 4.3f;
    private const float kPickAtSeconds = 5.4f;

    private static readonly Vector2[] s_posPortrait =
        [new(-300, 230), new(300, 230), new(0, 0), new(-300, -230), new(300, -230)];
    private static readonly Vector2[] s_posLandScape =
        [new(-600, -130), new(-300, -50), new(0, 0), new(300, -50), new(600, -130)];
    private static readonly float[] s_cardAppearDelay = [0.5f, 0.1f, 0.3f, 0.1f, 0.3f];
    private static readonly float[] s_cardCombineDelay = [0, 0.2f, 0.4f, 0.6f, 0.8f];
    private static readonly float[] s_cardSeparateDelay = [0, 0.1f, 0.3f, 0.2f, 0.4f];
    /// <summary>
    /// The height of the line about which each card turns, as a share of its own height. It leaves
    /// the content off centre until Drift resets it.
    /// </summary>
    private static readonly float[] s_gatherFlipPositions = [0.5f, 0.9f, 0.1f, 0.1f, 0.9f];

    private GameObject m_rtTitle = null!;
    private bool m_isGathered;

    private static Vector2[] Places => Screen.IsPortrait ? s_posPortrait : s_posLandScape;

    /// <summary>
    /// The chosen card comes first, as it has its own place whatever the layout. Before the pick
    /// m_chosen is null and matches no card.
    /// </summary>
    private Vector2 PositionOf(int place) =>
        m_cards[place] == m_chosen ? s_chosenPlace : m_isGathered ? Vector2.Zero : Places[place];

    private Tween MoveToPlace(int place, float seconds) =>
        m_cards[place].GameObject.TweenAnchoredPosition(PositionOf(place), seconds);

    // A move that is cut short is completed, not dropped: its end is what gives a card its size and turns it over.
    private void OnOrientationChanged(bool isPortrait)
    {
        foreach (var (place, card) in m_cards.Index())
        {
            card.GameObject.KillTweens(complete: true);
            // Set after the tweens are completed, since their ends belong to the former
            // orientation.
            card.GameObject.AnchoredPosition = PositionOf(place);
        }
    }

    private void BeginDeal()
    {
        float top = Utils.GetCanvasSize().Y / 2;
        // Measured from the centre: the first card grows where it is, the second and fifth come
        // from the top edge, and the third and fourth from the bottom edge, at the columns of
        // places 3 and 4.
        Vector2[] entrances = [Vector2.Zero, new(0, top), new(Places[3].X, -top), new(Places[4].X, -top), new(0, top)];
        foreach (var (j, card) in m_cards.Index())
            card.Scaled(0).Turned(180).GameObject.AnchoredPosition = entrances[j];

        After(kDealAtSeconds, Deal);
        After(kTitleAtSeconds, ShowTitle);
        After(kGatherAtSeconds, Gather);
        After(kShuffleAtSeconds, Shuffle);
        After(kPickAtSeconds, AskForPick);
    }

    private void Deal()
    {
        foreach (var (j, card) in m_cards.Index())
        {
            float delay = s_cardAppearDelay[j];
            card.GameObject.TweenScale(1, 0.5f).Ease(Ease.InOutSine).Delay(delay);
            MoveToPlace(j, 0.55f).Ease(Ease.InOutSine).Delay(delay);
            // SetData left the card face down; it turns up only when its spin from 180 degrees has
            // ended.
            card.GameObject.TweenRotation(0, 0.5f).Ease(Ease.InOutSine).Delay(delay).Then(() => card.Filp(0.5f, 0));
        }
    }

    private void ShowTitle()
    {
        // Read before the width is cut to 260, as the ribbon later unrolls back to this size.
        var fullSize = m_rtTitle.Size;
        (m_rtTitle.Active, m_rtTitle.Width, m_rtTitle.Scale) = (true, 260, new Vector2(0.5f, 1));
        m_rtTitle.AnchoredPosition = new Vector2(0, (Utils.GetCanvasSize().Y + fullSize.Y) / 2);
        m_rtTitle.TweenAnchoredY(0, 0.5f).Ease(Ease.OutBack);
        m_rtTitle.TweenSize(fullSize, 0.35f).Ease(Ease.InOutSine).Delay(0.4f);
        m_rtTitle.TweenScale(1, 0.45f).Ease(Ease.OutBack).Delay(0.4f);
        m_closeButton.Swell(1, kStepSeconds, Ease.InOutQuad);
    }

    private void Gather()
    {
        // Set before the moves, so that PositionOf sends every card to the centre.
        m_isGathered = true;
        foreach (var (j, card) in m_cards.Index())
        {
            MoveToPlace(j, 0.5f).Ease(Ease.InOutSine).Delay(s_cardCombineDelay[j]);
            card.Filp(s_gatherFlipPositions[j], s_cardCombineDelay[j]);
        }
    }

    private void Shuffle()
    {
        m_isGathered = false;
        // Swaps each place with a random one, possibly itself. Only the order in m_cards changes;
        // a card's index, and with it the prize it pays, stays as dealt.
        for (int i = 0; i < m_cards.Length; i++)
        {
            int other = Rng.Range(0, m_cards.Length);
            (m_cards[i], m_cards[other]) = (m_cards[other], m_cards[i]);
        }
        foreach (var (j, card) in m_cards.Index())
        {
            // Stacked anew, or the card that was last onto the pile could be followed off it.
            card.GameObject.BringToFront();
            // The drift starts only once the card has arrived. If a turn of the screen completes
            // the move early, the drift starts then.
            MoveToPlace(j, 0.6f).Ease(Ease.InOutQuart).Delay(s_cardSeparateDelay[j]).Then(card.Drift);
        }
        SFXMgr.S.Effect(EffectSound.DealADCards);
    }

    /// <summary>
    /// Only now do the cards take clicks, when they have all been spread; the hint grows from the
    /// scale of 0 that the template gave it.
    /// </summary>
    private void AskForPick()
    {
        m_textClickHint.Active = true;
        m_textClickHint.TweenScale(1, kStepSeconds).Ease(Ease.InOutQuad);
        foreach (var card in m_cards)
            card.ActiveClick(true);
    }
}
