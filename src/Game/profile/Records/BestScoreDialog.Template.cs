namespace Solitaire;

public sealed partial class BestScoreDialog
{
    public static GameObject Template() => Kit.Popup<BestScoreDialog>(d =>
    [
        d.m_imageBg = Kit.Picture("win_band").Configure(band => band.Fit = ImageFit.Stretch).Docked(Anchor.Center, 760, 20),
        d.m_goBanner = Kit.Group("Banner",
            Kit.Picture("glow", 520).Colored(Palette.Gold.WithAlpha(0.7f)).At(0, 130),
            Kit.Picture("crown", 190).At(0, 164),
            Celebration.Ribbon(d.m_textSpecialWin = Kit.Headline("", 64), 1040),
            Celebration.Twinkles(960, 380).At(0, 70)).At(0, 20),
        d.m_goExpScaleArea = Kit.Row(14,
                d.m_trPos = Kit.Picture("exp", 92),
                d.m_textExp = Kit.Headline("", 68).Named("Exp").Colored(Celebration.Light))
            .Padded(new Edges(24, 8, 40, 8)).Backed(Palette.Mask, Box.kRound).At(0, -130),
    ]);
}
