/*
 * Builds the control bar's node tree and fills the component fields that the rest of the class
 * works with. A container docked at the bottom holds the row of tools and, from AboveTheBar, a
 * group of zero height on its top edge that carries the offers, the wand, the auto-win button, the
 * hint text and the test button. Nodes are assigned to fields while the tree is being built, so
 * OnStart and the callbacks can use them without searching. Where a size or place takes two
 * values, the first is for portrait and the second for landscape.
 */
namespace Solitaire;

public sealed partial class GameControlBar
{
    /// <summary>
    /// Public because SlidingBar adds 12 to each of these heights to leave a gap in which its strip
    /// clears the tools.
    /// </summary>
    public const float kPortraitHeight = 170;
    public const float kLandscapeHeight = 120;

    /// <summary>Two offers then end before the first column.</summary>
    private const float kLandscapeOfferScale = 0.88f;

    /// <summary>
    /// The icon swells to 1.35 and swings 14 degrees each way. Both tracks end on their resting
    /// values, 1 and 0, so the icon is left upright at its normal size.
    /// </summary>
    private static readonly Clip s_hintIcon = new Clip("HintIcon", 1.2f)
        .Scale("Icon", (0, 1f), (0.25f, 1.35f), (0.95f, 1.35f), (1.2f, 1f))
        .Rotate("Icon", (0.2f, 0f), (0.35f, 14f), (0.55f, -14f), (0.75f, 14f), (0.95f, 0f));

    /// <summary>The second look has a floating bar with icons in colour.</summary>
    public static GameControlBar Template(bool isSecondLook) => Kit.Part<GameControlBar>(bar =>
    {
        // Made ahead of the row because the clip player has to be added to this button's own
        // object. The tag is also made first, since the Settings tool holds it.
        var hint = Tool("Hint", "lightbulb-fill", 0xFFD964, bar.OnClickHint);
        bar.m_animatorHint = hint.GameObject.Add<ClipPlayer>();
        bar.m_goNewTag = NewTag();

        // Theme and Undo pass no click action and get a component of their own instead. The row is
        // a little lower than the bar, 146 of 170 in portrait and 108 of 120 in landscape, which
        // lets the second look's backing float inside it.
        var tools = Kit.Row(0,
                Tool("Settings", "gear-fill", 0xBFE3F5, bar.OnClickSetting).Holding(bar.m_goNewTag),
                Tool("Theme", "palette-fill", 0xFFB3C1, null).With(new ButtonTheme())
                    .Holding(NewTag().Named(ButtonTheme.kNewTagName)),
                Tool("Menu", "grid-fill", 0xFFFFFF, OnClickBack),
                hint,
                Tool("Undo", "arrow-counterclockwise", 0xA5F0C5, null).With(new ButtonUndo()))
            .Named("Tools").Wide(1040).High(kPortraitHeight - 24, kLandscapeHeight - 12).Padded(new Edges(20, 0))
            .Backed(isSecondLook ? Palette.Mask : Color.Clear, 48);

        // Just one of the two backings is visible: the container's in the first look, the tool
        // row's in the second.
        return Kit.Layer("Bar",
            bar.m_rtContainer = Kit.Group("Container", tools, bar.AboveTheBar())
                .Docked(Anchor.Bottom, kPortraitHeight).High(kPortraitHeight, kLandscapeHeight)
                .Backed(isSecondLook ? Color.Clear : Palette.Bar, 0));

        // The colour counts only in the second look; otherwise the icon is white. The term serves
        // as both the label and the button's name.
        Button Tool(string term, string icon, uint secondLookColor, Action? onClick) =>
            Kit.Column(4,
                    Kit.Icon(icon, 56, isSecondLook ? Color.Hex(secondLookColor) : Color.White).High(60, 48),
                    Kit.Label(term, 34, Color.White, FontStyle.Regular).High(40).OneLine())
                .Padded(new Edges(6, 0)).Grow().Stretched().AsButton(term, onClick);
    });

    /// <summary>Above the offers in portrait. In landscape the columns reach down to the bar, so in the bar's end.</summary>
    private static void ClearOfColumns(INode node, bool isPortrait)
    {
        // Positions are relative to the bar's top edge. In landscape -120 / 2 = -60 puts the node
        // halfway down the bar. The auto-win button and the hint text share this place.
        if (isPortrait)
            node.At(Anchor.Bottom, 0, EntryButton.Size.Y + 40);
        else
            node.At(Anchor.Right, -20, -kLandscapeHeight / 2);
    }

    /// <summary>
    /// Makes a separate badge on each call, as a node can't sit on two buttons.
    /// </summary>
    private static Box NewTag() => Kit.Badge().At(40, 36);

    /// <summary>A line on the bar's top edge, on which things stand.</summary>
    private GameObject AboveTheBar() => Kit.Group("Above",
            Kit.Row(12,
                    ButtonWatchVideo.Template(OfferButton.Position.Game),
                    ButtonSpin.Template(OfferButton.Position.Game),
                    ButtonFlipCard.Template(OfferButton.Position.Game))
                .Named("Offers").At(Anchor.BottomLeft, 8, 16)
                .ByOrientation((offers, isPortrait) => offers.Scaled(isPortrait ? 1 : kLandscapeOfferScale)),
            m_goMagic = Kit.Disc(Palette.Bar, 132).Bordered(3, Color.White.WithAlpha(0.35f)).Holding(Kit.Picture("wand", 96))
                .AsButton("Magic", OnMagicCallback).At(Anchor.BottomRight, -36, 56),
            m_buttonAutoWin = Kit.TextButton("AutoComplete", Palette.Gold, Palette.Ink, OnClickAutoWin, "fast-forward-fill")
                .Named("AutoWin").Wide(540, 420).High(108, 96).ByOrientation(ClearOfColumns),
            m_goHintStep = Kit.Row(0, m_textHint = Kit.Label("", 38, Color.White)).Named("HintStep")
                .Padded(new Edges(28, 14)).Backed(Palette.Mask, Box.kRound).ByOrientation(ClearOfColumns).Hidden(),
            m_buttonTestWin = Kit.SecondaryButton("TestWin", OnClickTestWin).Sized(360, 96).At(Anchor.BottomRight, -24, 340))
        .Docked(Anchor.Top, 0);
}
