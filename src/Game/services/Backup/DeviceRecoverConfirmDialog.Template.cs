namespace Solitaire;

partial class DeviceRecoverConfirmDialog
{
    public static GameObject Template() => Kit.GlobalDialog<DeviceRecoverConfirmDialog>(d => Kit.Panel(
        Kit.Title("KeepSave"),
        Kit.CloseButton(Close),
        d.m_card = SaveCard.Template(isCloud: true, 480).Named("Save"),
        Kit.Body("KeepSaveTip"),
        Kit.PrimaryButton("Confirm", d.OnClickConfirm)));
}
