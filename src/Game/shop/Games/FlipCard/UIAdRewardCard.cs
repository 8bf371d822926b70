/*
 * Holds one prize card, with its dealt index, its prize and the face it shows. SetData fills it,
 * then the dialog calls Filp to turn it, Drift to let it float and ActiveClick to let it be
 * picked. Filp changes m_isOpen at once, but the visible face follows only at the middle of the
 * turn. A click stops the drift and hands the card to the dialog's callback.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>A prize card. The dialog moves the card's own object; the content within it turns over and drifts.</summary>
public sealed partial class UIAdRewardCard : Component
{
    private const float kHalfTurnSeconds = 0.25f;
    private const float kEdgeOnScale = 0.2f;
    private const float kFlipSoundSeconds = 0.1f;
    private const float kFirstDriftSeconds = 0.92f;

    /// <summary>
    /// A card starts at the offset of its index, so most cards float out of step. The last offset
    /// equals the first, which makes the card rest for one leg when the round starts again.
    /// </summary>
    private static readonly Vector2[] s_driftOffsets = [new(4, 4), new(4, -4), new(-4, -4), new(-4, 4), new(4, 4)];

    private GameObject m_rtContent = null!;
    private GameObject m_rtCardBack = null!;
    private GameObject m_rtCardFront = null!;
    private Image m_imageRewardIcon = null!;
    private Text m_textRewardValue = null!;
    private Button m_buttonMain = null!;
    private Image m_imageLight = null!;
    private ClickCallback? m_clickCallback;
    private Tween? m_turn;
    private Tween? m_drift;

    /// <summary>The face that the card shows, or is turning to.</summary>
    private bool m_isOpen;

    public delegate void ClickCallback(UIAdRewardCard card);

    /// <summary>The place the card was dealt to; it keeps this through the shuffle.</summary>
    public int index { get; private set; }

    public void SetData(int index, bool isOpen, int coins, Sprite? rewardIcon, ClickCallback clickCallback)
    {
        (this.index, m_isOpen, m_clickCallback) = (index, isOpen, clickCallback);
        m_imageRewardIcon.Sprite = rewardIcon;
        m_textRewardValue.Value = coins.ToString(CultureInfo.InvariantCulture);
        ShowFace();
    }

    public void ActiveClick(bool b) => m_buttonMain.GameObject.TakesPointer = b;

    /// <summary>Turns the card over about a level line, <paramref name="flipPosition"/> of the way up.</summary>
    public void Filp(float flipPosition, float delay)
    {
        // Completed, not dropped, so that the scale is whole again before the next turn starts.
        m_turn?.Kill(complete: true);
        m_isOpen = !m_isOpen;
        // Moving the pivot alone would make the card jump, so its position is shifted by the same
        // distance, using the old pivot. From 0.5 to 0.9 on a height of 364 that is 0.4 × 364 =
        // 145.6 upwards.
        m_rtContent.AnchoredPosition += new Vector2(0, (flipPosition - m_rtContent.Pivot.Y) * m_rtContent.Height);
        m_rtContent.Pivot = new Vector2(0.5f, flipPosition);
        // With no delay the sound comes at 0.1 s, the faces change at 0.25 s, when the card is
        // flattest, and the turn ends at 0.5 s.
        m_turn = m_rtContent.Sequence()
            .Wait(delay)
            .Append(m_rtContent.TweenScale(new Vector2(1, kEdgeOnScale), kHalfTurnSeconds).Ease(Ease.InSine))
            .Call(ShowFace)
            .Append(m_rtContent.TweenScale(1, kHalfTurnSeconds).Ease(Ease.OutSine))
            .CallAt(delay + kFlipSoundSeconds, () => SFXMgr.S.Effect(EffectSound.FlipADCard));
    }

    /// <summary>
    /// Undoes the pivot and shift that Filp left from the gathering, so that the offsets are
    /// measured from the card's centre.
    /// </summary>
    public void Drift()
    {
        (m_rtContent.Pivot, m_rtContent.AnchoredPosition) = (Anchor.Center, Vector2.Zero);
        DriftTo(index, kFirstDriftSeconds, Ease.InSine);
    }

    public void Flash() => StartRoutine(FlashDelay());

    public IEnumerable<Wait> FlashDelay()
    {
        // Just longer than the two half turns of 0.25 s, so the glow starts once an undelayed turn
        // is over.
        yield return Wait.Seconds(0.51f);
        var light = m_imageLight.GameObject;
        (light.Active, light.Alpha) = (true, 0);
        light.TweenAlpha(1, 1).Then(() => light.TweenAlpha(0.5f, 1).Ease(Ease.Linear).Yoyo());
    }

    /// <summary>
    /// A card can't be picked until the dialog allows it after the shuffle.
    /// </summary>
    protected override void OnCreated() => ActiveClick(false);

    private void ShowFace() => (m_rtCardFront.Active, m_rtCardBack.Active) = (m_isOpen, !m_isOpen);

    /// <summary>
    /// Each leg starts the next, without end. m_drift is replaced every time, so the click kills
    /// the leg that is running.
    /// </summary>
    private void DriftTo(int step, float seconds, Ease ease)
    {
        step %= s_driftOffsets.Length;
        m_drift = m_rtContent.TweenAnchoredPosition(s_driftOffsets[step], seconds).Ease(ease)
            .Then(() => DriftTo(step + 1, 1, Ease.Linear));
    }

    private void OnClick()
    {
        m_drift?.Kill();
        m_clickCallback?.Invoke(this);
    }
}
