namespace Solitaire;

public sealed partial class BestScoreDialog
{
    // Low on the screen, so that the cards have its middle for their dance.
    public static GameObject Template() => Kit.Popup<BestScoreDialog>(d =>
    [
        Kit.Group("Strip",
                d.m_imageBg = Kit.Picture("win_band").Configure(band => band.Fit = ImageFit.Stretch).Fill(),
                d.m_goBanner = Kit.Group("Banner",
                    Kit.Picture("glow", 360).Colored(Palette.Gold.WithAlpha(0.7f)).At(0, 110),
                    Kit.Picture("crown", 140).At(0, 130),
                    Celebration.Ribbon(d.m_textSpecialWin = Kit.Headline("", 60), 960),
                    Celebration.Twinkles(900, 280).At(0, 50)).At(0, 10),
                d.m_goExpScaleArea = Kit.Row(14,
                        d.m_trPos = Kit.Picture("exp", 76),
                        d.m_textExp = Kit.Headline("", 60).Named("Exp").Colored(Celebration.Light))
                    .Padded(new Edges(20, 6, 36, 6)).Backed(Palette.Ink, Box.kRound).Bordered(3, Palette.Gold).At(0, -92))
            .ByOrientation((strip, isPortrait) => strip.Docked(Anchor.Bottom, 440, isPortrait ? 160 : -60)),
    ]);
}
