namespace Solitaire;

/// <summary>The gift for an update. It is credited as the dialog opens; claiming it only shows that.</summary>
public sealed class UpdateBonusDialog : Dialog
{
    private int bonusNum;
    private Action? closeCallback;
    private Text m_rewardValueText = null!;

    public static GameObject Template() => Kit.Dialog<UpdateBonusDialog>(d => Kit.Panel(
        Kit.Title("UpdateBonusTitle"),
        Kit.Group("Gift", Celebration.Sunburst(560), Kit.Picture("gift", 260), Celebration.Twinkles(460, 300)).Sized(804, 360)
            .With(new Box { Color = Palette.Felt, BottomColor = Palette.FeltDark, Radius = Kit.kTileRadius }).With(new Mask()),
        Kit.Body("UpdateBonusInfo"),
        d.m_rewardValueText = Kit.Label("", 72, Palette.GoldInk, FontStyle.Display).Named("Amount"),
        Kit.PrimaryButton("Claim", d.OnClickClaim)));

    public static void Show(int num, Action? closeCallback) =>
        Open<UpdateBonusDialog>(UIDialogName.UpdateBonusDialog, d => (d.bonusNum, d.closeCallback) = (num, closeCallback),
            withSound: false);

    protected override void OnStart()
    {
        m_rewardValueText.Value = InlineIcons.Expand($"#coin# +{bonusNum}");
        CoinReward.Credit(bonusNum);
    }

    protected override void OnBackKey() { }

    private void OnClickClaim()
    {
        UIMgr.S.AddCoins(bonusNum, Vector2.Zero, null, bAutoHide: true, bShowText: true);
        Close();
        closeCallback?.Invoke();
    }
}
