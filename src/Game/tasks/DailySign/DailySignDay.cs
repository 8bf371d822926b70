namespace Solitaire;

/// <summary>One day of the sign-in calendar: a leaf that is torn off when the day is claimed, and the reward below it.</summary>
public sealed partial class DailySignDay : Component
{
    private const float kFallSeconds = 1;
    private const float kFallDelaySeconds = 0.1f;
    private const float kFallToWorldY = -15;
    private const float kPulseSeconds = 0.3f;
    private const float kPulseScale = 1.3f;
    private const float kCheckDelaySeconds = 0.6f;

    private static readonly Vector2 s_fallenScale = new(1.2f, -1);

    public void MarkAsToday()
    {
        m_highlight.Active = true;
        GameObject.BringToFront();
    }

    public void ShowClaimed(int coins)
    {
        (m_paper.Active, m_bottomPanel.Active, m_header.Color) = (false, true, Palette.Main.Darker(0.15f));
        m_check.setVisble(update: false, fill: 1, null);
        m_textAmount.Value = $"{coins}";
    }

    public void ShowGain(int coins) => m_textAmount.Value = CoinReward.Label(coins);

    /// <summary>Shakes the leaf, lets it fall and ticks the day off.</summary>
    public void TearOff(Action finished)
    {
        m_bottomPanel.Active = true;
        m_paperAnimation.StartShake(() =>
        {
            SFXMgr.S.Effect(EffectSound.FillRCB);
            m_paper.TweenScale(s_fallenScale, kFallSeconds).Then(() => m_paper.Active = false);
            m_paper.TweenPosition(m_paper.Position with { Y = kFallToWorldY }, kFallSeconds)
                .Ease(Ease.InQuad).Delay(kFallDelaySeconds);
            m_reward.Sequence()
                .Wait(kPulseSeconds)
                .Append(m_reward.TweenScale(kPulseScale, kPulseSeconds).Ease(Ease.InBack))
                .Append(m_reward.TweenScale(1, kPulseSeconds).Ease(Ease.OutElastic));
            After(kCheckDelaySeconds, () => m_check.setVisble(update: true, fill: 0, finished));
        });
    }

    /// <summary>Hands the reward over to a dark <paramref name="stage"/> without moving it.</summary>
    public GameObject LiftReward(GameObject stage)
    {
        m_reward.SetParent(stage, keepWorldPlace: true);
        m_textAmount.Colored(Color.White).Outlined(3, Palette.GoldInk.Darker(0.4f));
        return m_reward;
    }
}
