/*
 * Lays out the chest dialog as a clear mask, a fading shade, an empty holder for the chest, a
 * title and two buttons. The chest itself is created later by OnStart under m_pos, and
 * ShowContents reveals the title and the buttons when their moment comes.
 */
namespace Solitaire;

public sealed partial class StarChestDialog
{
    /// <summary>
    /// OnStart divides by this scale, so the chest's starting size on screen stays the same in both
    /// orientations.
    /// </summary>
    private const float kPortraitScale = 1.12f;
    private const float kButtonWidth = 400;

    private static readonly Clip s_shade = new Clip("Shade", kDimSeconds).Fade("", (0, 0f), (kDimSeconds, 1f));

    // The chest flies in from a place on the screen below, so this dialog fades in without swelling.
    public static GameObject Template() => Kit.Popup<StarChestDialog>(d =>
    [
        d.m_mask = Kit.Dim().Colored(Color.Clear),
        Kit.Box(Palette.DeepMask.WithAlpha(0.75f)).Named("Shade").Fill().With(new ClipPlayer(s_shade) { PlaysWhenEnabled = true }),
        d.m_pos = Kit.Group("Pos").ByOrientation((pos, isPortrait) => pos.At(0, -190).Scaled(isPortrait ? kPortraitScale : 1)),
        d.m_goTitle = Popping(Celebration.Title("StarChest")).At((0, 600), (0, 448)),
        d.m_goButtons = Popping(Kit.Row(24,
                d.m_buttonUseit = Kit.SecondaryButton("Use", d.OnClickUse).Wide(kButtonWidth),
                Kit.PrimaryButton("Claim", d.OnClickClaim).Wide(kButtonWidth)))
            .At((0, -540), (0, -440)),
    ]).Named(nameof(UIDialogName.StarChest));

    /// <summary>
    /// Parts start hidden, and setting Active is what brings them on.
    /// </summary>
    private static GameObject Popping(INode part) => part.With(new PopIn()).Hidden().GameObject;
}
