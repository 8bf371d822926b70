namespace Solitaire.Host;

internal sealed partial class VideoSheet
{
    private Text m_countdown = null!;
    private Box m_ring = null!;
    private GameObject m_rays = null!;

    public static GameObject Template(Tip tip) => Kit.Root<VideoSheet>(s =>
    [
        Kit.Box(Palette.Felt).Fill().Configure(felt => felt.BottomColor = Palette.FeltDark),
        Kit.Column(Kit.kGap,
            Kit.Headline("HostTipTitle").Wide(kTextWidth),
            Showing(tip, Color.White, 48, out s.m_rays)).At(0, 60),
        Kit.Row(24,
            Kit.Group("Countdown",
                Kit.Ring(Color.White.WithAlpha(0.2f), 96, 8),
                s.m_ring = Kit.Ring(Palette.Gold, 96, 8),
                s.m_countdown = Kit.Label("", 44, Color.White)).Sized(96),
            Kit.Label("HostWatchToEarn", color: Color.White, style: FontStyle.Regular)
                .Configure(text => text.MaxWidth = kTextWidth))
            .At(Anchor.Bottom, 0, 72),
        Kit.IconButton("Close", "x-lg", s.Decline, Palette.Bar, Color.White).At(Anchor.TopRight, -32, -32),
    ]);
}
