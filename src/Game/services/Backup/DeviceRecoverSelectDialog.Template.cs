/*
 * Builds the two cards side by side, each with a button that hands its side to OnClickUse. The
 * buttons are kept in fields for SetData to colour, and there is no close button.
 */
namespace Solitaire;

partial class DeviceRecoverSelectDialog
{
    private const float kCardWidth = 390;

    public static GameObject Template() => Kit.GlobalDialog<DeviceRecoverSelectDialog>(d => Kit.Panel(
        Kit.Title("ChooseSave"),
        Kit.Body("ChooseSaveTip"),
        Kit.Row(24,
            d.m_cloudCard = SaveCard.Template(isCloud: true, kCardWidth,
                d.m_buttonCloudUse = Kit.SecondaryButton("ChooseThis", () => d.OnClickUse(bCloud: true)).Named("Use")),
            d.m_localCard = SaveCard.Template(isCloud: false, kCardWidth,
                d.m_buttonLocalUse = Kit.SecondaryButton("ChooseThis", () => d.OnClickUse(bCloud: false)).Named("Use")))));
}
