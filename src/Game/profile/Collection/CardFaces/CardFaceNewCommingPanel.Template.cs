/*
 * Builds the full-screen reveal of a new card: a mask that takes the tap to skip, a festive
 * backdrop and the animated card. Mask and backdrop both start fully transparent, so at first only
 * the card can be seen.
 */
namespace Solitaire;

partial class CardFaceNewCommingPanel
{
    public static GameObject Template() => Kit.Popup<CardFaceNewCommingPanel>(d =>
    {
        d.m_maskImage = Kit.Box(Color.Black.WithAlpha(0)).Fill();
        return
        [
            d.m_maskImage.AsSurface("Skip", d.OnClickSkip),
            d.m_goBackdrop = Kit.Layer("Backdrop",
                    Kit.Box(Palette.Mask).Fill(),
                    Celebration.Sunburst(1200),
                    Celebration.Twinkles(800, 760),
                    Celebration.Title("NewCard").At(0, 436),
                    Kit.Label("TapToContinue", color: Color.White, style: FontStyle.Regular).At(0, -440))
                .Configure(backdrop => backdrop.Alpha = 0),
            d.m_cardContainerObj = Kit.Group("Container", d.m_animatedCardObj = CardFaceAnimation.Template()),
        ];
    });
}
