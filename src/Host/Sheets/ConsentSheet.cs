/*
 * Lays out the consent question with two buttons, one ending the sheet through Decline and one
 * through Accept; PrivacyService receives the answer as a bool.
 */
namespace Solitaire.Host;

/// <summary>Asks whether the game may keep its event log.</summary>
internal sealed class ConsentSheet : Sheet
{
    public static GameObject Template() => Kit.Root<ConsentSheet>(s =>
    [
        Kit.Dim(),
        Kit.Panel(
            Kit.Title("HostPrivacyTitle"),
            IconScene("shield-lock-fill"),
            Kit.Body("HostConsentBody"),
            Kit.ButtonPair(
                Kit.SecondaryButton("HostRefuse", s.Decline).Named("Decline"),
                Kit.PrimaryButton("HostAllow", s.Accept).Named("Accept"))),
    ]);
}
