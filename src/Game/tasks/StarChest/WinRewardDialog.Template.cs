/*
 * Builds the win panel with its bar, count and chest icon, and a flying star kept outside the
 * panel so that the panel's scaling does not touch it. The star waits hidden until FlyStar shows
 * it.
 */
namespace Solitaire;

public sealed partial class WinRewardDialog
{
    /// <summary>
    /// Also turns a fill into the star's x in WinRewardDialog: half full is 235.
    /// </summary>
    private const float kBarWidth = 470;
    private const float kBarHeight = 56;
    private const float kStarSize = 112;

    public static GameObject Template() => Kit.Popup<WinRewardDialog>(d =>
    [
        Kit.Dim(),
        d.m_goDialog = Kit.Group("Dialog", Kit.Panel(
            Kit.Title("StarChest"),
            Kit.Scene(320,
                d.Bar().At(-110, 0),
                d.m_textCount = Kit.Label("", 52, Celebration.Light, FontStyle.Display).Named("Count").At(-110, -84),
                Kit.Group("Goal",
                        Kit.Picture("rays", 300).Colored(Celebration.Light.WithAlpha(0.6f)),
                        d.m_goStarBoxIcon = StarChestComponent.ClosedChest(StarChestDialog.kIconScale))
                    .At(262, 0)),
            Kit.Body("StarChestTip"))),
        d.m_trFlyStar = Kit.Picture("star", kStarSize).Named("FlyStar").Scaled(0.45f).At(0, 400).Hidden(),
    ]);

    /// <summary>
    /// Two bars overlap: the lighter one grows to the new fill while the solid one keeps the old,
    /// and the solid one's clear track lets the lighter show past its end. The star is anchored
    /// left and pivoted at its centre, so its x marks the edge of the fill.
    /// </summary>
    private GameObject Bar() => Kit.Group("Bar",
            m_imageSliderBar2 = Kit.GoldProgress(kBarWidth, kBarHeight).Colored(Palette.Gold.Lighter(0.3f)),
            m_imageSliderBar = Kit.Progress(kBarWidth, kBarHeight, Palette.Gold).Configure(bar => bar.TrackColor = Color.Clear),
            m_imageSliderStar = Kit.Picture("star", kStarSize).At(Anchor.Left).PivotedAt(Anchor.Center).Hidden()
                .Holding(m_sparks = Celebration.Burst("sparkle", 12, 700)))
        .Sized(kBarWidth, kBarHeight);
}
