namespace Solitaire;

/// <summary>One chest of the retain bonus, which opens by itself and shows its coins.</summary>
public sealed class RetainBonusChestBehaviour : Component
{
    private static readonly Clip s_opening = BonusChest.Opening("Opening");

    private Text m_textPicReward = null!;

    public int coinNum { get; set; }

    public static GameObject Template() => Kit.Part<RetainBonusChestBehaviour>(chest =>
        Kit.Column(0, BonusChest.Template(420), chest.m_textPicReward = BonusChest.Amount(80))
            .With(new ClipPlayer(s_opening) { PlaysWhenEnabled = true }));

    protected override void OnStart() => m_textPicReward.Value = InlineIcons.Expand($"#coin#+{coinNum}");
}
