namespace Solitaire.Host;

/// <summary>The practice store's till.</summary>
internal sealed class StoreSheet : Sheet
{
    public static GameObject Template() => Kit.Root<StoreSheet>(s =>
    [
        Kit.Dim(),
        Kit.Panel(
            Emblem("bag-check-fill"),
            Kit.Title("HostStoreTitle"),
            Kit.Body("HostStoreBody"),
            Kit.Column(20,
                Kit.PrimaryButton("HostBuy", s.Accept).Named("Buy"),
                Kit.SecondaryButton("Cancel", s.Decline))),
    ]);
}
