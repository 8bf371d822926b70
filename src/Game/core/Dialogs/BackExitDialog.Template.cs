namespace Solitaire;

partial class BackExitDialog
{
    public static GameObject Template() => Kit.GlobalDialog<BackExitDialog>(_ => Kit.Panel(
        Kit.Title("QuitTitle"),
        Kit.Picture("logo").Sized(320, 240),
        Kit.Body("QuitQuestion"),
        Kit.Row(Kit.kGap,
            Kit.SecondaryButton("Cancel", OnClickClose).Grow(),
            Kit.PrimaryButton("Quit", OnClickQuit).Grow()).Padded(new Edges(0, 16, 0, 0))));
}
