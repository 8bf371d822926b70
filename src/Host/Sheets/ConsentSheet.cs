namespace Solitaire.Host;

/// <summary>Asks whether the game may keep its event log.</summary>
internal sealed class ConsentSheet : Sheet
{
    public static GameObject Template() => Kit.Root<ConsentSheet>(s =>
    [
        Kit.Dim(),
        Kit.Panel(
            Emblem("shield-lock-fill"),
            Kit.Title("HostPrivacyTitle"),
            Kit.Body("HostConsentBody"),
            Kit.Column(20,
                Kit.PrimaryButton("HostAllow", s.Accept).Named("Accept"),
                Kit.SecondaryButton("HostRefuse", s.Decline).Named("Decline"))),
    ]);
}
