/*
 * Builds the status bar: three figures in a centre group, with the mode button at the left end and
 * the daily button at the right. Template stores the container and the three value labels in
 * fields, and the labels stay empty until the component's move and update handlers write to them.
 * A figure's spacing follows the orientation, so caption and number are rearranged without a
 * rebuild.
 */
namespace Solitaire;

public sealed partial class GameStatusBar
{
    /// <summary>
    /// The figures' row takes 14 less, 96 in portrait and 70 in landscape. Hiding moves the
    /// container by three times its height.
    /// </summary>
    public const float kPortraitHeight = 110;
    public const float kLandscapeHeight = 84;

    /// <summary>The second look has no strip across the screen, only a pill behind the numbers.</summary>
    public static GameStatusBar Template(bool isSecondLook) => Kit.Part<GameStatusBar>(bar => Kit.Layer("Bar",
        bar.m_rtContainer = Kit.Group("Container",
                Kit.Row(0,
                        Figure("Score", out bar.m_textScore),
                        Figure("Time", out bar.m_textTime),
                        Figure("Moves", out bar.m_textMoves))
                    .Named("Figures").Wide(720, 1040).High(kPortraitHeight - 14, kLandscapeHeight - 14).Padded(new Edges(24, 0))
                    .Backed(isSecondLook ? Palette.Bar : Color.Clear, Box.kRound),
                ButtonMode.Template().At(Anchor.Left, 24, 0),
                ButtonDaily.Template().At(Anchor.Right, -24, 0))
            .Docked(Anchor.Top, kPortraitHeight).High(kPortraitHeight, kLandscapeHeight)
            .Backed(isSecondLook ? Color.Clear : Palette.Bar, 0)));

    /// <summary>A caption over its number in portrait, beside it in landscape.</summary>
    private static StackLayout Figure(string term, out Text value) =>
        Kit.Flow(0,
                Kit.Label(term, 34, Color.White.WithAlpha(0.85f), FontStyle.Regular).Named("Caption").OneLine(),
                value = Kit.Label("", 42, Color.White).Named("Value"))
            .Named(term).Grow().ByOrientation((figure, isPortrait) => figure.Spacing = isPortrait ? -6 : 16);
}
