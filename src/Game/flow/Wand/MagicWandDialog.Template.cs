namespace Solitaire;

public sealed partial class MagicWandDialog
{
    private const float kActionWidth = 560;
    private const float kActionHeight = 124;

    private static readonly Clip s_wave = new Clip("Wave", 2.4f, loops: true)
        .Rotate("Wand", (0, 78f), (1.2f, 96f), (2.4f, 78f))
        .Scale("Halo", (0, 0.85f), (1.2f, 1.15f), (2.4f, 0.85f));

    public static GameObject Template() => Kit.Dialog<MagicWandDialog>(d => Kit.Panel(
        d.m_textTitle = Kit.Title(""),
        d.m_buttonClose = Kit.CloseButton(d.OnClickClose),
        d.Picture(),
        Kit.Body("MagicWandInfo").Wide(640).Snug(),
        d.m_buttonUse = Kit.PrimaryButton("Use", d.OnClickUse).Sized(kActionWidth, kActionHeight)
            .With(new GuideButton { guideTag = GuideTag.kMagic, fingerOffset = new Vector2(170, 0) })
            .Holding(d.m_goFreeTag = Celebration.Tag("Free").At(Anchor.TopRight, 8, 22)),
        d.m_buttonVideo = Kit.VideoButton("WatchVideo", d.OnClickVideo).Named("Video").Sized(kActionWidth, kActionHeight),
        d.m_buttonCoin = Kit.ColorButton("Buy", Palette.Main, d.OnClickCoin, Kit.CoinAmount(kPirce, 52, Color.White))
            .Sized(kActionWidth, kActionHeight)));

    private Image Picture() => (m_imageFail = Kit.Picture("").Sized(804, 420))
        .With(new ClipPlayer(s_wave) { PlaysWhenEnabled = true })
        .Holding(
            m_goFailNew = Kit.Picture("wand_swirl").At(-70, -10),
            Kit.Picture("wand", 270).Named("Wand").At(310, -150).PivotedAt(MagicWandEffect.Grip).Holding(
                Kit.Picture("glow", 220).Named("Halo").Colored(Celebration.Light.WithAlpha(0.45f)).At(34, 34)),
            Celebration.Twinkles(560, 300),
            m_paidBurst = Celebration.Burst("sparkle", 24, 1200),
            Kit.CoinAmount(out m_textBalance, 34, Color.White).Named("Balance").Padded(new Edges(12, 8, 24, 8))
                .Backed(Palette.Bar, Box.kRound).At(Anchor.TopRight, -16, -16));
}
