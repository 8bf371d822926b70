/*
 * Builds the dialog's tree of objects and fills the fields through which the rest of the class
 * moves, labels and hides them. The three public templates differ only in the spin type they pass
 * on. The stage lists its children from back to front: the claim mask covers the cabinet and the
 * first set of buttons, and the hidden bonus layer lies above the mask until a prize is shown.
 */
namespace Solitaire;

partial class LuckySpinDialog
{
    private const float kWheelY = -6;
    private const float kLampRadius = 330;
    private const float kPrizeRadius = 200;
    private const float kButtonY = -446;
    private const float kPortraitScale = 1.24f;

    private static readonly Vector2 s_stageSize = new(840, 1050);

    public static GameObject MenuTemplate() => Template(LuckySpinType.InMenuToGetCoins);

    public static GameObject GameTemplate() => Template(LuckySpinType.InGameToGetCoins);

    public static GameObject RetainTemplate() => Template(LuckySpinType.RetainBonus);

    private static GameObject Template(LuckySpinType type) => Kit.PrizeDialog<LuckySpinDialog>(d =>
    {
        // Stored while the tree is built, because OnStart reads it to choose the prizes and the
        // way the wheel starts.
        d.luckySpinType = type;
        d.m_stage = Kit.Group("Stage",
            d.Cabinet().At(0, kWheelY),
            Celebration.Ribbon(Kit.Headline("LuckySpin", 60), 660).At(0, 452),
            d.m_mainButton = Kit.ColorButton("Main", Palette.Main, d.OnClickMain,
                d.m_goStopVideoIcon = Kit.Icon("play-btn-fill").Hidden(),
                d.m_buttonText = Kit.ButtonLabel("Spin Now!")).At(0, kButtonY),
            d.m_remainTimesText = Kit.Label("", 40, Color.White).Named("SpinsLeft").Outlined(2, Palette.Bar)
                .At(340, kButtonY).Hidden(),
            d.m_closeButton = Kit.LightCloseButton(d.OnClickClose).At(366, 330),
            d.m_imageClaimMask = PrizeArt.ClaimMask().Hidden(),
            d.m_imageBonusContainer = d.Bonus().Hidden());

        // The zoom has a group of its own because CloseAnimated tweens the scale of the stage; on
        // one object the two scales would overwrite each other.
        var zoom = Kit.Group("Zoom", d.m_stage).ByOrientation((self, isPortrait) => self.Scaled(isPortrait ? kPortraitScale : 1));
        return [Kit.Group("Frame", zoom).Sized(s_stageSize.X, s_stageSize.Y).With(new ShrinkToFit())];
    });

    private GameObject Cabinet()
    {
        // Both arrays must exist before the groups are made, since Segment writes into them by
        // index.
        m_allBonusTexts = new Text[SpinPrizes.kSegments];
        m_allBonusIcons = new Image[SpinPrizes.kSegments];
        m_allBonusGroups = [.. Enumerable.Range(0, SpinPrizes.kSegments).Select(Segment)];
        // The wheel face holds the prize groups, so they turn with it. Rim, lamps and pointer are
        // its siblings and do not share its rotation.
        return Kit.Group("Cabinet",
            Kit.Picture("glow", 1300).Colored(Palette.Gold.WithAlpha(0.45f)),
            Kit.Picture("wheel_stand").At(0, -392),
            m_wheelObject = Kit.Picture("wheel_face").Named("Wheel").Holding(m_allBonusGroups),
            Kit.Picture("wheel_rim"),
            m_lamps = WheelLamps.Template(kLampRadius),
            m_pointer = Kit.Picture("wheel_pointer").At(0, 348).PivotedAt(new Vector2(0.5f, 0.68f)));
    }

    /// <summary>
    /// Sine gives x and cosine gives y, so segment 0 stands at the top and the others follow
    /// clockwise, each turned to face outwards. Segment 1 lies at 72 degrees: x = 200 * 0.951 =
    /// 190, y = 200 * 0.309 = 62, turned by -72.
    /// </summary>
    private GameObject Segment(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(index * kSegmentDegrees));
        // Pivoted at its top edge, the icon grows downwards, away from the amount, when the won
        // prize is enlarged.
        return Kit.Group("Prize",
                m_allBonusIcons[index] = Kit.Picture("", 128).At(0, 24).PivotedAt(Anchor.Top),
                m_allBonusTexts[index] = Kit.Headline("", 66).Named("Amount").At(0, 52))
            .At(kPrizeRadius * sin, kPrizeRadius * cos).Turned(-index * kSegmentDegrees);
    }

    /// <summary>What lies above the mask once the wheel has stopped.</summary>
    private GameObject Bonus() => Kit.Layer("Bonus",
        m_imageLight = Celebration.Sunburst(340).At(0, kWheelY),
        Celebration.Twinkles(620, 520),
        m_burst = Celebration.Burst("coin", 18, 1500),
        m_goTimesTwo = Kit.Picture("times_two").At(190, -50).Scaled(0).Hidden(),
        m_videoButton = Kit.ColorButton("Double", Palette.Video, OnClickVideo,
            m_goVideoIcon = Kit.Icon("play-btn-fill"),
            Kit.ButtonLabel("DoubleIt")).At(0, kButtonY + 112).Hidden(),
        m_declineButton = Kit.LinkButton("NoThanks", OnClickClose, Color.White).At(0, kButtonY).Hidden());
}
