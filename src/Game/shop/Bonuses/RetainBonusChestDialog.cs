/*
 * Shows a returning player's reward as one or two chests that open by themselves. OnStart picks
 * the containers by reward type and checks the amounts against them; then a routine fills the
 * chests, waits, credits the sum and reveals the Claim button. Claiming reports the reward to
 * ZuRewardMgr, plays the coin flight and closes. A reward that does not fit closes the dialog at
 * once.
 */
namespace Solitaire;

/// <summary>Hands over the one or two chests of coins that the server holds for a returning player.</summary>
public sealed class RetainBonusChestDialog : Component
{
    private const float kClaimDelaySeconds = 2;
    private const float kHintDelaySeconds = 0.4f;
    private const float kHintSeconds = 0.3f;
    private const float kButtonSeconds = 0.5f;

    private Text m_hintText = null!;
    private Button m_claimButton = null!;
    private GameObject m_oneChestContainer = null!;
    private GameObject m_twoChest1stContainer = null!;
    private GameObject m_twoChest2ndContainer = null!;
    private ZuReward m_reward;
    private int m_totalCoins;

    public delegate void CloseCallback();

    public CloseCallback? closeCallback { get; set; }

    public static GameObject Template() => Kit.PrizeDialog<RetainBonusChestDialog>(d =>
    [
        d.m_oneChestContainer = Kit.Group("Only").At(0, 50),
        d.m_twoChest1stContainer = Kit.Group("First").At(-260, 50),
        d.m_twoChest2ndContainer = Kit.Group("Second").At(260, 50),
        Celebration.Title("Rewards").At(0, 400),
        d.m_hintText = Kit.Label("RetainBonusInfo", 42, Color.White.WithAlpha(0)).Sized(960, 100).At(0, -265).Hidden(),
        d.m_claimButton = Kit.PrimaryButton("Claim", d.OnClickClaim).At(0, -400).Scaled(0).Hidden(),
    ]);

    protected override void OnStart()
    {
        // Without a manager the default reward has no amounts, so the check below closes the
        // dialog.
        m_reward = ZuRewardMgr.Instance?.reward ?? default;
        GameObject[] containers = m_reward.rewardId switch
        {
            ZuReward.RewardType.OneChest => [m_oneChestContainer],
            ZuReward.RewardType.DoubleChest => [m_twoChest1stContainer, m_twoChest2ndContainer],
            _ => [],
        };
        // Amounts and types must both match the number of chests: DoubleChest needs two of each.
        // An unknown type has no containers and fails against any non-empty list.
        if (m_reward.rewardDetailNums is [_, ..] amounts
            && amounts.Count == containers.Length && m_reward.rewardDetailTypes?.Count == containers.Length)
            StartRoutine(OpenChests(containers, amounts));
        else
            Close();
    }

    private IEnumerable<Wait> OpenChests(GameObject[] containers, IReadOnlyList<int> amounts)
    {
        yield return Wait.NextFrame;
        foreach (var (container, amount) in containers.Zip(amounts))
        {
            var chest = GameObject.Create(RetainBonusChestBehaviour.Template, container);
            // The chest reads coinNum in its own OnStart to write its label, so it is set as soon
            // as the chest exists.
            chest.Require<RetainBonusChestBehaviour>().coinNum = amount;
            m_totalCoins += amount;
        }

        // Two seconds outlast the 1.3 s opening clip, so the button appears after the amounts.
        yield return Wait.Seconds(kClaimDelaySeconds);
        m_hintText.GameObject.Active = m_claimButton.GameObject.Active = true;
        m_hintText.TweenColorAlpha(1, kHintSeconds).Delay(kHintDelaySeconds);
        m_claimButton.GameObject.TweenScale(1, kButtonSeconds).Ease(Ease.OutBack);
        // Credited before the player claims; m_totalCoins is kept so that OnClickClaim can show
        // the same sum.
        CoinReward.Credit(m_totalCoins);
    }

    private void OnClickClaim()
    {
        // Stops a second tap from reporting the reward and starting the flight again.
        m_claimButton.Interactable = false;
        ZuRewardMgr.Instance?.GetReward(m_reward.rewardId);
        UIMgr.S.AddCoins(m_totalCoins, Vector2.Zero, null, bAutoHide: true, bShowText: true);
        Close();
    }

    /// <summary>
    /// Also reached from OnStart when the reward does not fit, so closeCallback runs even if no
    /// chest was shown.
    /// </summary>
    private void Close()
    {
        UIMgr.S.CloseUIDialog(UIDialogName.RetainChestDialog);
        closeCallback?.Invoke();
    }
}
