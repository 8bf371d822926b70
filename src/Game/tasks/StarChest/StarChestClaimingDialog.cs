/*
 * Plays the end of a chest's opening. Show hands the reward cards to TakeOver, which shrinks them
 * one after another; as each vanishes, SendOff starts its flight. A timer from OnStart then
 * announces the close and shuts the dialog.
 */
namespace Solitaire;

/// <summary>Takes a chest's rewards and sends them off: coins to the coin bar, items to the theme button.</summary>
public sealed class StarChestClaimingDialog : Dialog
{
    private const float kFirstWaitSeconds = 0.3f;
    private const float kLagSeconds = 0.2f;
    private const float kShrinkSeconds = 0.3f;
    /// <summary>
    /// Has to outlast the last card: three cards vanish at 0.6, 0.8 and 1.0 seconds.
    /// </summary>
    private const float kOpenSeconds = 1.1f;

    public static GameObject Template() => Kit.Popup<StarChestClaimingDialog>(_ => [Kit.Dim().Colored(Color.Clear)]);

    public static void Show(IReadOnlyList<ChestRewardSlot> rewards) =>
        Open<StarChestClaimingDialog>(UIDialogName.StarChestClaimingDialog, d => d.TakeOver(rewards), withSound: false);

    protected override void OnStart() => After(kOpenSeconds, () =>
    {
        EventSystem.S.Send(UICommonMessage.StarChestClose);
        Close();
    });

    /// <summary>
    /// Left empty so that the back key cannot cut the sequence short.
    /// </summary>
    protected override void OnBackKey() { }

    private static void SendOff(ChestRewardSlot slot)
    {
        var start = slot.GameObject.Position;
        bool isFramed = slot.reward?.item is not ThemeItemCardBack;
        // Matches coin rewards only. An item flies to the theme button, or nowhere when no such
        // object is found.
        if (slot.reward is { item: null, coins: int coins })
            UIMgr.S.AddCoins(coins, start, null, bAutoHide: true, bShowText: true);
        else if (GameObject.Find("Theme") is { } button)
            NotificationBgEffect.Show(slot.icon, isFramed, start, button.WorldBounds.Center, null);
    }

    private void TakeOver(IReadOnlyList<ChestRewardSlot> rewards)
    {
        foreach (var (i, slot) in rewards.Index())
        {
            // The cards become children of this dialog but stay where they are on screen.
            slot.GameObject.SetParent(GameObject, keepWorldPlace: true);
            slot.GameObject.TweenScale(0, kShrinkSeconds).Ease(Ease.InOutCirc).Delay(kFirstWaitSeconds + i * kLagSeconds)
                .Then(() => SendOff(slot));
        }
    }
}
