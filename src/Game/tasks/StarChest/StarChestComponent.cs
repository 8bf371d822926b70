/*
 * Fills the slots, then plays the opening clip, whose single event fires the particle bursts and
 * whose end reports back through the stored callback.
 */
namespace Solitaire;

/// <summary>The chest itself: rattles, bursts open and throws its three rewards into a row above it.</summary>
public sealed partial class StarChestComponent : Component
{
    public const float kOpenAtSeconds = 1;

    private const string kOpenEvent = "Open";

    private ClipPlayer m_player = null!;
    private GameObject m_goBurst = null!;
    private Action? showRewardOverCallBack;

    public ChestRewardSlot[] goRewards { get; private set; } = [];

    public void ShowRewards(IReadOnlyList<TaskStarChest.RewardInfo> rewardInfos, Action onShown)
    {
        showRewardOverCallBack = onShown;
        // Zip stops at the shorter list, so a slot without a reward is left unfilled.
        foreach (var (slot, reward) in goRewards.Zip(rewardInfos))
            slot.Show(reward);
        // Each call adds another handler, so call this once per chest.
        m_player.EventReached += _ => Celebration.Play(m_goBurst);
        m_player.Play(s_opening, OnShowRewardOver);
    }

    public void OnShowRewardOver() => showRewardOverCallBack?.Invoke();
}
