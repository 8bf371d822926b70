/*
 * Builds the quit dialog's panel; both buttons call static handlers, so the builder has no use for
 * the dialog instance.
 */
namespace Solitaire;

partial class BackExitDialog
{
    public static GameObject Template() => Kit.GlobalDialog<BackExitDialog>(_ => Kit.Panel(
        Kit.Title("QuitTitle"),
        Kit.Scene(320, Kit.Picture("logo").Sized(380, 285)),
        Kit.Body("QuitQuestion"),
        Kit.ButtonPair(Kit.SecondaryButton("Cancel", OnClickClose), Kit.PrimaryButton("Quit", OnClickQuit))));
}
