/*
 * Builds the notice and fills the fields that OnStart writes to. The update button only runs the
 * callback; it does not close the dialog itself.
 */
namespace Solitaire;

partial class NewUpdateDialog
{
    public static GameObject Template() => Kit.Dialog<NewUpdateDialog>(d => Kit.Panel(
        Kit.Title("NewVersion"),
        d.m_closeButton = Kit.CloseButton(d.OnClickClose),
        Celebration.Scene("new_version",
            Celebration.Prize(Kit.Row(0, d.m_rewardValueText = Kit.Label("", 56).Named("Reward"))).Colored(Palette.Paper)),
        d.m_rewardDescriptionText = Kit.Body(""),
        Kit.PrimaryButton("Update", () => d.m_updateCallback?.Invoke())));
}
