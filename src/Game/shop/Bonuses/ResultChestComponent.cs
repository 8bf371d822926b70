/*
 * Plays three clips in turn: the chest opens, the count runs, and a gentle loop waits for the
 * player. The end of the opening starts the count, whose timed events carry a number as their
 * name; each number raises the shown amount, and the last one starts the loop and tells the owner.
 * SetData must come before the opening ends at 1.3 s, because the count is built from its values.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>The chest of the result reward box, which counts the win's coins up share by share.</summary>
public sealed class ResultChestComponent : Component
{
    private const int kCountOver = -1;
    private const float kKnockSeconds = 0.2f;

    private static readonly Clip s_appear = BonusChest.Opening("Appear");
    private static readonly Clip s_waiting = new Clip("ResultBonusBoxWaiting2", 1.6f, loops: true)
        .Scale("Body", (0, 1f), (0.8f, 1.04f), (1.6f, 1f));

    private Text m_textRewardCount = null!;
    private ClipPlayer m_animator = null!;
    private ParticleEmitter m_coins = null!;
    private Action? m_callBackOnAnimatorOver;
    private Action? m_callBackOnPlaySound;
    private int m_nMultiples;
    private int m_baseCoins;

    public static ResultChestComponent Template() => Kit.Part<ResultChestComponent>(chest => chest.m_animator = Kit.Column(0,
        BonusChest.Template(480).Holding(chest.m_coins = Celebration.Burst("coin", 7, 1500)),
        chest.m_textRewardCount = BonusChest.Amount(110).Sized(480, 130)).Snug().GameObject.Add<ClipPlayer>());

    /// <summary>
    /// The label starts at one share. The multiple must be at least 1, or the count holds no end
    /// event and onAnimatorOver is not called.
    /// </summary>
    public void SetData(int baseCoins, int nMultiples, Action? onAnimatorOver, Action? onPlaySound)
    {
        (m_baseCoins, m_nMultiples) = (baseCoins, nMultiples);
        (m_callBackOnAnimatorOver, m_callBackOnPlaySound) = (onAnimatorOver, onPlaySound);
        m_textRewardCount.Value = $"+{baseCoins}";
    }

    public void AppearOverCallBack() => m_animator.Play(Counting());

    /// <summary>Shows <paramref name="n"/> extra shares; -1 ends the count.</summary>
    public void ScaleNumberCallBack(int n)
    {
        if (n == kCountOver)
        {
            m_animator.Play(s_waiting);
            m_callBackOnAnimatorOver?.Invoke();
            return;
        }
        m_callBackOnPlaySound?.Invoke();
        m_textRewardCount.Value = $"+{(n + 1) * m_baseCoins}";
        m_textRewardCount.GameObject.Scaled(1.35f).TweenScale(1, kKnockSeconds * 0.9f);
        m_coins.Play();
    }

    protected override void OnCreated()
    {
        // Event names are the numbers written by Counting, so both sides use the invariant
        // culture.
        m_animator.EventReached += name => ScaleNumberCallBack(int.Parse(name, CultureInfo.InvariantCulture));
        m_animator.Play(s_appear, AppearOverCallBack);
    }

    /// <summary>
    /// For a multiple of 7 the events 1 to 6 fall at 0.2 to 1.2 s and show 2 to 7 shares; the
    /// seventh, at 1.4 s, is -1 and ends the count.
    /// </summary>
    private Clip Counting()
    {
        var clip = new Clip("ResultBonusBox1Turn6", m_nMultiples * kKnockSeconds);
        for (int n = 1; n <= m_nMultiples; n++)
            clip.Event(n * kKnockSeconds, (n < m_nMultiples ? n : kCountOver).ToString(CultureInfo.InvariantCulture));
        return clip;
    }
}
