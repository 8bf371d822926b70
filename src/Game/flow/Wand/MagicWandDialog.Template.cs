/*
 * Builds the wand dialog and stores its changing parts in the fields that OnStart and Offer use.
 * Three buttons for paying or using are stacked in the panel, and Offer leaves one of them active.
 * The picture carries the looping clip and holds the wand and halo that it moves.
 */
namespace Solitaire;

public sealed partial class MagicWandDialog
{
    /// <summary>
    /// Both tracks end on the values they start with, so the loop has no jump. The names must match
    /// those given in Picture.
    /// </summary>
    private static readonly Clip s_wave = new Clip("Wave", 2.4f, loops: true)
        .Rotate("Wand", (0, 78f), (1.2f, 96f), (2.4f, 78f))
        .Scale("Halo", (0, 0.85f), (1.2f, 1.15f), (2.4f, 0.85f));

    public static GameObject Template() => Kit.Dialog<MagicWandDialog>(d => Kit.Panel(
        d.m_textTitle = Kit.Title(""),
        d.m_buttonClose = Kit.CloseButton(d.OnClickClose),
        d.Picture(),
        Kit.Body("MagicWandInfo"),
        d.m_buttonUse = Kit.PrimaryButton("Use", d.OnClickUse)
            .With(new GuideButton { guideTag = GuideTag.kMagic, fingerOffset = new Vector2(150, 0) })
            .Holding(d.m_goFreeTag = Celebration.Tag("Free").At(Anchor.TopRight, 8, 22)),
        d.m_buttonVideo = Kit.VideoButton("WatchVideo", d.OnClickVideo).Named("Video"),
        d.m_buttonCoin = Kit.ColorButton("Buy", Palette.Main, d.OnClickCoin, Kit.CoinAmount(kPirce, 48, Color.White))));

    /// <summary>
    /// The sprite is empty until OnStart picks one. The halo is a child of the wand, so it turns
    /// with it around the grip.
    /// </summary>
    private Image Picture() => (m_imageFail = Kit.Picture("").Sized(Kit.kContentWidth, 420))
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
