namespace Solitaire;

public sealed partial class StarChestDialog
{
    private const float kPortraitScale = 1.12f;
    private const float kButtonWidth = 400;

    // The chest flies in from a place on the screen below, so this dialog fades in without swelling.
    public static GameObject Template() => Kit.Popup<StarChestDialog>(d =>
    [
        d.m_mask = Kit.Dim().Colored(Color.Clear),
        d.m_pos = Kit.Group("Pos").ByOrientation((pos, isPortrait) => pos.At(0, -190).Scaled(isPortrait ? kPortraitScale : 1)),
        d.m_goTitle = Popping(Celebration.Ribbon(Kit.Headline("StarChest", 64), 680))
            .ByOrientation((title, isPortrait) => title.At(0, isPortrait ? 580 : 446)),
        d.m_goButtons = Popping(Kit.Row(Kit.kGap,
                d.m_buttonUseit = Kit.SecondaryButton("Use", d.OnClickUse).Wide(kButtonWidth),
                Kit.PrimaryButton("Claim", d.OnClickClaim).Wide(kButtonWidth)))
            .ByOrientation((buttons, isPortrait) => buttons.At(0, isPortrait ? -540 : -440)),
    ]).Named(nameof(UIDialogName.StarChest));

    private static GameObject Popping(INode part) => part.With(new PopIn(part.GameObject)).Hidden().GameObject;
}
