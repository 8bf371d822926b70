/*
 * Lays out the privacy notice as one panel of three points, each a row made by Point. Its close
 * button ends in Decline and its OK button in Accept, so Closed hears false or true once the sheet
 * is destroyed.
 */
namespace Solitaire.Host;

/// <summary>Says what the game stores, and that none of it leaves the machine.</summary>
internal sealed class PrivacySheet : Sheet
{
    public static GameObject Template() => Kit.Root<PrivacySheet>(s =>
    [
        Kit.Dim(),
        Kit.Panel(
            Kit.Title("HostPrivacyTitle"),
            Kit.CloseButton(s.Decline),
            Kit.Column(16,
                Point("hdd-fill", "HostPrivacyStored"),
                Point("journal-text", "HostPrivacyLog"),
                Point("shield-lock-fill", "HostPrivacyLocal")),
            Kit.PrimaryButton("OK", s.Accept)).Wide(Kit.kPanelWidth, 1200),
    ]);

    private static StackLayout Point(string icon, string term) =>
        Kit.Row(28, Kit.Emblem(icon, 76), Kit.Body(term).Aligned(Anchor.Left).Grow())
            .Padded(28).Backed(Palette.Inset);
}
