/*
 * Builds the video sheet's screen and, while doing so, stores the three parts that ShowProgress
 * changes as time passes. The countdown starts as empty text, and OnStart fills it in.
 */
namespace Solitaire.Host;

internal sealed partial class VideoSheet
{
    private const float kTextWidth = 800;

    /// <summary>
    /// Template assigns these three while it builds the tree. ShowProgress uses them without a null
    /// check, so a sheet has to come from Template.
    /// </summary>
    private Text m_countdown = null!;
    private Box m_ring = null!;
    private GameObject m_rays = null!;

    public static GameObject Template(Tip tip) => Kit.Root<VideoSheet>(s =>
    [
        Kit.Layer("Felt").With(Kit.Felt(0)),
        Kit.Column(Kit.kGap,
            Kit.Headline("HostTipTitle").Wide(kTextWidth),
            Kit.Group("Picture", s.m_rays = Rays(), Kit.Picture(tip.Picture, 220)).Sized(340),
            Kit.Label(tip.Term, 48, Color.White).Named("Tip").Wide(kTextWidth)).At(0, 60),
        Kit.Row(24,
            Kit.Group("Countdown",
                Kit.Ring(Color.White.WithAlpha(0.2f), 96, 8),
                s.m_ring = Kit.Ring(Palette.Gold, 96, 8),
                s.m_countdown = Kit.Label("", 44, Color.White)).Sized(96),
            Kit.Label("HostWatchToEarn", color: Color.White, style: FontStyle.Regular)
                .Configure(text => text.MaxWidth = kTextWidth))
            .At(Anchor.Bottom, 0, 72),
        Kit.LightCloseButton(s.Decline).At(Anchor.TopRight, -32, -32),
    ]);
}
