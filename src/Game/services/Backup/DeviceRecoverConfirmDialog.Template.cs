/*
 * Builds the confirmation panel. Its card starts as a cloud save until Show sets the real place
 * and numbers.
 */
namespace Solitaire;

partial class DeviceRecoverConfirmDialog
{
    public static GameObject Template() => Kit.GlobalDialog<DeviceRecoverConfirmDialog>(d => Kit.Panel(
        Kit.Title("KeepSave"),
        Kit.CloseButton(Close),
        d.m_card = SaveCard.Template(isCloud: true, 480).Named("Save"),
        Kit.Body("KeepSaveTip").High(96),
        Kit.PrimaryButton("Confirm", d.OnClickConfirm)));
}
