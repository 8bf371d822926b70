/*
 * Drives purchases by starting one through NzJni and clicking a button on the store's sheet, then
 * compares the recorded results and the no-ads state. The constructor restarts the host with
 * purchases on, registers "noads" and subscribes to finished purchases, so results that arrive
 * after later restarts land in m_results too.
 */
namespace Solitaire.Tests;

public sealed class HostStoreTests : HostTest
{
    private const string kSettings = """{"purchases": true}""";

    private readonly List<(string Product, string? Error)> m_results = [];

    public HostStoreTests()
    {
        RestartHost(kSettings);
        KrIAP.SetNoAd("noads", true);
        MqHostMessenger.eventIabPurchaseFinished += (purchase, error) => m_results.Add((purchase.productId, error));
    }

    [Fact]
    public void OnlyBuyingARegisteredProductRemovesAdsAndThatLasts()
    {
        Shop("noads", "Cancel");
        Shop("coins", "Buy");
        Assert.False(NzJni.IsIAPNoAD());
        Shop("noads", "Buy");
        Assert.Equal([("noads", "failed"), ("coins", null), ("noads", null)], m_results);

        // Empties the recorded names, so that the check after Restore sees just the later
        // messages.
        Received();
        RestartHost(kSettings);
        Assert.True(NzJni.IsIAPNoAD());
        KrIAP.SetNoAd("noads", true);
        NzJni.Restore();
        Assert.Equal("pause resume productRestoreSucceeded", Received());

        KrIAP.TestClearNoAd();
        Assert.False(NzJni.IsIAPNoAD());
    }

    [Fact]
    public void APurchaseCutOffAfterPaymentArrivesOnceInTheNextRun()
    {
        string? stateAtPayment = null;
        // ??= keeps the state file as it stood at the first result. Writing it back after the disk
        // is idle imitates a run that ended at that moment.
        MqHostMessenger.eventIabPurchaseFinished += (_, _) => stateAtPayment ??= File.ReadAllText(PathOf("host-state.json"));
        Shop("coins", "Buy");
        Host.WaitForDisk();
        File.WriteAllText(PathOf("host-state.json"), stateAtPayment);
        m_results.Clear();

        // The first run must deliver the coins, and the second must add nothing to the one result.
        for (int run = 0; run < 2; run++)
        {
            RestartHost(kSettings);
            KrIAP.SetNoAd("noads", true);
            KrIAP.SetNoAd("bundle", true);
            RunFrames();
        }
        Assert.Equal([("coins", null)], m_results);
    }

    private void Shop(string product, string button)
    {
        NzJni.Startpurchase(product);
        Click(button);
    }
}
