/*
 * Builds the tip's panel, in which a looping clip shows a finger pressing the undo icon while a
 * ring fills around it.
 */
namespace Solitaire;

partial class HoldUndoDialog
{
    /// <summary>
    /// The full ring stays until 2.2 seconds and empties within 0.01, so it seems to vanish rather
    /// than run backwards.
    /// </summary>
    private static readonly Clip s_hold = new Clip("Hold", 2.4f, loops: true)
        .Scale("finger", (0, 1.1f), (0.3f, 0.9f), (1.9f, 0.9f), (2.3f, 1.1f))
        .Value("Ring", (ring, share) => ring.Require<Box>().Sector = share, (0.3f, 0f), (1.8f, 1f), (2.2f, 1f), (2.21f, 0f));

    public static GameObject Template() => Kit.Dialog<HoldUndoDialog>(d => Kit.Panel(
        Kit.Title("Tip"),
        Kit.Scene(340,
                Kit.Disc(Palette.Bar, 200).Holding(Kit.Icon("arrow-counterclockwise", 110)),
                Kit.Ring(Color.White, 224, 10),
                Kit.Picture("finger").At(70, -84))
            .With(new ClipPlayer(s_hold) { PlaysWhenEnabled = true }),
        Kit.Body("HoldUndoTip"),
        Kit.PrimaryButton("OK", d.OnClickClose)));
}
