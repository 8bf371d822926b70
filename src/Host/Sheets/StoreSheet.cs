/*
 * Asks the player to confirm a purchase; Buy reports true through Closed and Cancel false, and the
 * purchase itself is left to whoever set Closed.
 */
namespace Solitaire.Host;

/// <summary>The practice store's till.</summary>
internal sealed class StoreSheet : Sheet
{
    public static GameObject Template() => Kit.Root<StoreSheet>(s =>
    [
        Kit.Dim(),
        Kit.Panel(
            Kit.Title("HostStoreTitle"),
            IconScene("bag-check-fill"),
            Kit.Body("HostStoreBody"),
            Kit.ButtonPair(Kit.SecondaryButton("Cancel", s.Decline), Kit.PrimaryButton("HostBuy", s.Accept).Named("Buy"))),
    ]);
}
