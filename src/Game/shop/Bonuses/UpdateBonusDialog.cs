/*
 * Presents the coins for an update and credits them in OnStart. TaskUpdateBonus clears its pending
 * flag and then calls Show with the amount and its finished callback, which runs after the player
 * claims and the dialog has closed.
 */
namespace Solitaire;

/// <summary>The gift for an update. It is credited as the dialog opens; claiming it only shows that.</summary>
public sealed class UpdateBonusDialog : Dialog
{
    private int bonusNum;
    private Action? closeCallback;
    private Text m_rewardValueText = null!;

    public static GameObject Template() => Kit.Dialog<UpdateBonusDialog>(d => Kit.Panel(
        Kit.Title("UpdateBonusTitle"),
        Celebration.Spotlight(420, Kit.Picture("gift", 260).At(0, 44),
            Celebration.Prize(Kit.Row(0, d.m_rewardValueText = Kit.Label("", 56, Color.White).Named("Amount")))),
        Kit.Body("UpdateBonusInfo"),
        Kit.PrimaryButton("Claim", d.OnClickClaim)));

    public static void Show(int num, Action? closeCallback) =>
        Open<UpdateBonusDialog>(UIDialogName.UpdateBonusDialog, d => (d.bonusNum, d.closeCallback) = (num, closeCallback),
            withSound: false);

    protected override void OnStart()
    {
        m_rewardValueText.Value = InlineIcons.Expand($"#coin# +{bonusNum}");
        CoinReward.Credit(bonusNum);
    }

    /// <summary>
    /// Left empty so that the back key does not dismiss the gift; the callback runs only from the
    /// Claim button.
    /// </summary>
    protected override void OnBackKey() { }

    private void OnClickClaim()
    {
        // Plays the flight for coins that OnStart has already credited.
        UIMgr.S.AddCoins(bonusNum, Vector2.Zero, null, bAutoHide: true, bShowText: true);
        Close();
        closeCallback?.Invoke();
    }
}
