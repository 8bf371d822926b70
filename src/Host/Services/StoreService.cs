/*
 * Plays through purchases and restores without payment, and answers with the messages of a real
 * store. A purchase runs from the sheet in Purchase to Pay, which records it on disk, and then to
 * Deliver, which tells the game. The undelivered product stays in the saved state until delivery
 * is over, so an interrupted purchase is delivered again when SetNoAd is next called.
 */
using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>A practice store: it goes through every step of a purchase and takes no money.</summary>
internal sealed class StoreService(HostContext host) : IHostService
{
    private const string kPrice = "$0.00";

    /// <summary>
    /// Filled by the game through setNoAd and not saved, so it has to be registered again in each
    /// run.
    /// </summary>
    private readonly HashSet<string> m_noAdProducts = [];
    /// <summary>
    /// True from the sending of a receipt until the posted clean-up has run.
    /// </summary>
    private bool m_isDelivering;

    private HostState State => host.State;

    public void Register(CallTable calls)
    {
        calls.Add(kStore, "isSupported", () => host.Settings.Purchases);
        calls.Add(kStore, "isIAPNoAD", () => State.OwnedProducts.Count > 0);
        calls.Add(kStore, "getSubscriptions", () => "[]");
        calls.Add(kStore, "setNoAd", SetNoAd);
        calls.Add(kStore, "testClearNoAd", ForgetPurchases);
        calls.Add(kStore, "purchase", Purchase);
        calls.Add(kStore, "restore", Restore);
        calls.Add(kStore, "validate", SendPrices);
    }

    private JsonObject Receipt(string product) => new() { ["productId"] = product, ["purchaseTime"] = State.LastPaymentMs };

    /// <summary>
    /// The products arrive joined by bars: "a||b" gives prices for a and b, and a repeated name
    /// gives one entry.
    /// </summary>
    private static void SendPrices(string products)
    {
        var prices = new JsonObject();
        foreach (string product in products.Split('|', StringSplitOptions.RemoveEmptyEntries))
            prices[product] = kPrice;
        Reply.Send("productValidateSucceeded", prices);
    }

    private void SetNoAd(string product, bool removesAds)
    {
        if (removesAds)
            m_noAdProducts.Add(product);
        else
            m_noAdProducts.Remove(product);

        // The game registers its products when it begins to listen, so a purchase that a crash cut off can arrive now.
        Deliver();
    }

    /// <summary>
    /// Only ownership is cleared; an undelivered purchase and the registered products stay.
    /// </summary>
    private void ForgetPurchases()
    {
        State.OwnedProducts.Clear();
        host.SaveState();
    }

    private void Purchase(string product)
    {
        // When purchases are off or the name is empty, no sheet opens and Interrupt reports a no,
        // which ends in productPurchaseFailed.
        bool isForSale = host.Settings.Purchases && product != "";
        host.Overlay.Interrupt(isForSale ? StoreSheet.Template : null, bought =>
        {
            if (bought)
                Pay(product);
            else
                Reply.Send("productPurchaseFailed", product);
        });
    }

    private void Pay(string product)
    {
        // Only products registered as removing ads become owned, and each just once. Others are
        // delivered without being remembered.
        if (m_noAdProducts.Contains(product) && !State.OwnedProducts.Contains(product))
        {
            State.OwnedProducts.Add(product);
            host.Overlay.HideBanner();
        }
        State.UndeliveredProduct = product;
        State.LastPaymentMs = Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();
        host.SaveState();
        // The record must be on disk before the game hears of success, or a crash during delivery
        // could lose the purchase.
        host.WaitForDisk();
        Deliver();
    }

    private void Deliver()
    {
        // A setNoAd call that comes before the clean-up would otherwise send the same receipt
        // twice.
        if (m_isDelivering || State.UndeliveredProduct == "")
            return;

        m_isDelivering = true;
        Reply.Send("productPurchaseSucceeded", Receipt(State.UndeliveredProduct));
        // Clearing is posted rather than done at once, so a crash while the game handles the
        // receipt leaves the product to be delivered again.
        App.Post(() =>
        {
            m_isDelivering = false;
            State.UndeliveredProduct = "";
            host.SaveState();
        });
    }

    /// <summary>Every owned product does the same, removing ads, so one receipt restores all there is.</summary>
    private void Restore()
    {
        Reply.PauseAndResume();
        // The pattern takes the last owned product and fails on an empty list.
        if (State.OwnedProducts is [.., var product])
        {
            Reply.Send("productRestoreSucceeded", Receipt(product));
            return;
        }
        host.Overlay.Toast(Terms.Get("HostNothingToRestore"));
        Reply.Send("productRestoreFailed", "Nothing to restore.");
    }
}
