namespace Solitaire;

public sealed partial class WinRewardDialog
{
    private const float kBarWidth = 560;
    private const float kBarHeight = 56;
    private const float kStarSize = 112;

    public static GameObject Template() => Kit.Popup<WinRewardDialog>(d =>
    [
        Kit.Dim(),
        d.m_goDialog = Kit.Group("Dialog", Kit.Panel(
            Kit.Title("StarChest"),
            Kit.Row(16,
                Kit.Column(12, d.Bar(), d.m_textCount = Kit.Label("", 52, Palette.GoldInk, FontStyle.Display).Named("Count"))
                    .Padded(new Edges(0, 70, 0, 0)),
                Kit.Group("Goal",
                        Kit.Picture("glow", 280).Colored(Palette.Gold.WithAlpha(0.5f)),
                        d.m_goStarBoxIcon = StarChestComponent.ClosedChest(StarChestDialog.kIconScale))
                    .Sized(210, 200)),
            Kit.Note("StarChestTip"))),
        d.m_trFlyStar = Kit.Picture("star", kStarSize).Named("FlyStar").Scaled(0.45f).At(0, 400).Hidden(),
    ]);

    private GameObject Bar() => Kit.Group("Bar",
            m_imageSliderBar2 = Kit.Progress(kBarWidth, kBarHeight, Palette.Gold.Lighter(0.3f)),
            m_imageSliderBar = Kit.Progress(kBarWidth, kBarHeight, Palette.Gold).Configure(bar => bar.TrackColor = Color.Clear),
            m_imageSliderStar = Kit.Picture("star", kStarSize).At(Anchor.Left).PivotedAt(Anchor.Center).Hidden()
                .Holding(m_sparks = Celebration.Burst("sparkle", 12, 700)))
        .Sized(kBarWidth, kBarHeight);
}
