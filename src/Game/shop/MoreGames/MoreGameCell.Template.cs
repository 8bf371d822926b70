/*
 * Builds the cell of one game, in which the icon and the Free button both lead to OnClickOpen.
 * LookBare turns a built cell into a plainer one, with just a larger icon and name.
 */
namespace Solitaire;

partial class MoreGameCell
{
    private const float kIconSize = 216;
    private const float kBareIconSize = 270;
    private const float kBareNameSize = 70;

    private GameObject m_goTile = null!;
    private Button m_buttonFree = null!;

    public static Vector2 Size => new(410, 440);

    public static GameObject Template() => Kit.Part<MoreGameCell>(c => Kit.Group("Cell",
            c.m_goTile = Kit.Layer("Tile").Backed(Palette.Inset),
            Kit.Group("Open", c.m_imageIcon = Kit.Picture("more_games", kIconSize).Named("Icon").Fill())
                .Sized(kIconSize).At(Anchor.Top, 0, -26).AsButton("Open", c.OnClickOpen),
            c.m_textName = Kit.Label("", 38, Color.Hex(0x646464)).Named("Name").Sized(Size.X - 32, 68).At(Anchor.Bottom, 0, 126),
            c.m_buttonFree = Kit.PrimaryButton("Free", c.OnClickOpen).Sized(Size.X - 80, 96).At(Anchor.Bottom, 0, 26))
        .Sized(Size.X, Size.Y));

    private void LookBare()
    {
        m_goTile.Active = m_buttonFree.GameObject.Active = false;
        // The icon fills its parent, which is also the button, so resizing the parent changes the
        // picture and the area that takes clicks together.
        m_imageIcon.GameObject.Parent?.Sized(kBareIconSize).At(Anchor.Top, 0, -36);
        m_textName.Colored(Color.White).High(120).At(Anchor.Bottom).FontSize = kBareNameSize;
    }
}
