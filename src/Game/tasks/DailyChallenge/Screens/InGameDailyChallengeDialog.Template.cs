/*
 * Builds the dialog's tree and fills the fields that its routines animate. Container, Intro,
 * Flight and Stage are siblings, because Enter slides the container and HandOver hides the panel
 * while the crown and the trophy must keep their own place and visibility. Effect sits inside
 * Flight and so travels with the crown, and Light sits inside Stage so that one scale tween
 * shrinks it together with the trophy.
 */
namespace Solitaire;

partial class InGameDailyChallengeDialog
{
    /// <summary>
    /// Crown and jewel share this size so that the one lies exactly over the other.
    /// </summary>
    private const float kCrownSize = 420;
    /// <summary>
    /// The side column's landscape width; the panel widens by it plus the flow's gap of 56.
    /// </summary>
    private const float kSideWidth = 660;

    public static GameObject Template() => Kit.Popup<InGameDailyChallengeDialog>(d =>
    [
        Kit.Dim(),
        d.m_rtContainer = Kit.Layer("Container",
            d.m_goPanel = Kit.Panel(
                    Kit.Title("ChallengeWon"),
                    Kit.Flow(56,
                            Kit.Column(16,
                                ChallengeLook.Heading(out d.m_textMonth),
                                d.m_sheet = MonthSheet.Template(new Vector2(20, 115))),
                            Kit.Column(Kit.kGap,
                                    d.m_imageLeaf = Kit.Picture("")
                                        .ByOrientation((picture, isPortrait) => picture.Sized(isPortrait ? 0 : 340)),
                                    d.m_track = MedalTrack.Template()
                                        .Holding(d.m_goExpPoint = Kit.Group("Count").At(Anchor.TopLeft, 78, -68)))
                                .Wide(ChallengeLook.kCalendarWidth, kSideWidth))
                        .ByOrientation((flow, isPortrait) => flow.Spacing = isPortrait ? 0 : 56))
                .Wide(Kit.kPanelWidth, Kit.kPanelWidth + 56 + kSideWidth)),
        d.m_goIntro = Kit.Group("Intro", Celebration.Sunburst(1000), Kit.Headline("ChallengeWon").Sized(960, 110).At(0, -300)),
        d.m_goFlight = Kit.Group("Flight",
            d.m_goEffect = Kit.Group("Effect",
                    Kit.Picture("glow", 170).Colored(Palette.Gold), Kit.Picture("sparkle", 70), Sparks())
                .Hidden(),
            d.m_goCrown = Kit.Group("Crown",
                d.m_imageCrown = ChallengeLook.LargePicture("ui_daily_huanguan_2", kCrownSize),
                d.m_imageJewel = ChallengeLook.LargePicture("ui_daily_huanguan_3", kCrownSize))),
        d.m_goStage = Kit.Group("Stage",
            d.m_goLight = Kit.Group("Light",
                    Celebration.Sunburst(1100),
                    Celebration.Twinkles(700, 600),
                    Kit.Headline("Congratulations").Sized(960, 110).At(0, 380),
                    d.m_textTrophy = Kit.Headline("", 60).Named("Trophy").Sized(960, 90).At(0, -360))
                .Hidden()),
    ]);

    /// <summary>
    /// PlaysWhenEnabled ties the sparks to the Effect group, so they start when Stamp shows it. At
    /// 30 a second and at most 0.5 seconds of life, up to about 15 follow the first burst of 14.
    /// </summary>
    private static ParticleEmitter Sparks() => Kit.Group("Sparks").Add(new ParticleEmitter
    {
        Sprite = Sprites.Get("sparkle"),
        Burst = 14,
        PerSecond = 30,
        PlaysWhenEnabled = true,
        LifeSeconds = (0.25f, 0.5f),
        Size = (20, 48),
        Speed = (160, 360),
        EndScale = 0.3f,
    });
}
