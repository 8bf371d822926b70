/*
 * Builds the menu's tree and fills the fields that the dialog animates later: the features, the
 * two bars and the player of the logo's glint. A backdrop that closes the menu on a tap lies
 * lowest, the column of features ends above the main buttons, and the bars are docked at the top
 * and bottom. OnStart slides and pops these parts in, so the fields must be set here.
 */
namespace Solitaire;

partial class HomeDialog
{
    /// <summary>
    /// Serves both as the height of the button bar and as the bottom inset of the features, so the
    /// two can't overlap.
    /// </summary>
    private const float kMainButtonsHeight = 184;

    /// <summary>Of the spare height in portrait, against one share each above and below the features.</summary>
    private const float kEmblemShare = 12;

    /// <summary>
    /// The sparkle swells until 0.35, shrinks to nothing by 0.9 while it turns, and stays unseen
    /// for the rest of the loop of 5.
    /// </summary>
    private static readonly Clip s_glint = new Clip("Glint", 5, loops: true)
        .Scale("sparkle", (0, 0f), (0.35f, 1f), (0.9f, 0f))
        .Rotate("sparkle", (0, 0f), (0.9f, -90f));

    public static GameObject Template() => Kit.Popup<HomeDialog>(d =>
    {
        var tiles = Tiles();
        var entries = Kit.Grid(0, EntryButton.Size, 20, Entries()).Named("Entries").Wide(1000, 1860);
        // The tiles pop in one by one but the entries as one grid, so five tiles make six steps.
        d.m_goAnimations = [.. tiles.Select(tile => tile.GameObject), entries.GameObject];
        return
        [
            Kit.Layer("Mask", Kit.Layer("Table").With(new GameBackground()), Kit.Box(Palette.Bar).Fill())
                .AsSurface("Mask", d.OnClickClose),
            Kit.Column(0,
                    d.Emblem(),
                    Kit.Spacer(),
                    Kit.Grid(0, MenuTile.Size, 24, tiles).Named("Tiles").Wide(1020, 1860),
                    Kit.Gap(44),
                    entries,
                    Kit.Spacer())
                .Named("Features").Fill(new Edges(0, 0, 0, kMainButtonsHeight)),
            d.m_rtStatusBar = Kit.Group("StatusBar",
                    TopBar.Template(bDialog: true).Fill(new Edges(0, 0, 100, 0)),
                    Kit.LightCloseButton(d.OnClickClose).At(Anchor.Right, -22))
                .Docked(Anchor.Top, TopBar.kHeight),
            d.m_rtMainButton = Kit.Row(24,
                    Kit.TextButton("Restart", Palette.Paper, Palette.Ink, d.OnClickRestart, "arrow-counterclockwise")
                        .Sized(492, 128),
                    Kit.PrimaryButton("NewGame", d.OnClickNewGame, "suit-spade-fill").Sized(492, 128))
                .Named("MainButtons").Docked(Anchor.Bottom, kMainButtonsHeight).Backed(Palette.Bar, 0).GameObject,
        ];
    });

    /// <summary>The logo and the name: in portrait as large as the features allow, in landscape in the top bar.</summary>
    private StackLayout Emblem()
    {
        m_spineBox = new ClipPlayer(s_glint) { PlaysWhenEnabled = true };
        var logo = Kit.Picture("logo").Wide(720, 150).Holding(Kit.Picture("sparkle", 44).At(new Vector2(0.64f, 0.72f)).Scaled(0));
        logo.With(m_spineBox);
        // The player starts when it is enabled, so it is held back here until PlayBoxAnim.
        m_spineBox.Enabled = false;
        var name = Kit.Headline("BundleDisplayName");
        return Kit.Flow(12, logo, name).Named("Emblem").ByOrientation((emblem, isPortrait) =>
        {
            // Portrait pads the emblem down past the status bar and gives it 12 of 14 shares of
            // the spare height, about 86 percent; landscape gives it none.
            emblem.Padded(new Edges(0, isPortrait ? TopBar.kHeight : 0, 0, 0))
                .Grow(isPortrait ? kEmblemShare : 0).High(TopBar.kHeight);
            logo.Grow(isPortrait ? 1 : 0).High(112);
            name.FontSize = isPortrait ? 88 : 72;
        });
    }
}
