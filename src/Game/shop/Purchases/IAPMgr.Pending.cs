namespace Solitaire;

// The purchases in flight. An entry stays until its product is granted: a store that said no may still say yes later.
partial class IAPMgr
{
    public const string kFileName = "iap.dat";

    private const int kMaxPendingConsumables = 3;

    private readonly StateFile m_file = new(Path.Combine(App.DataFolder, kFileName));
    private bool m_isLoaded;

    public AllIAPDatas purchasingIAPs { get; private set; } = new();

    public void LoadCachedPurchasingDatas()
    {
        if (m_isLoaded)
            return;
        m_isLoaded = true;
        purchasingIAPs = m_file.Read(AllIAPDatas.FromJson) ?? new AllIAPDatas();
    }

    /// <summary>Waits for the disk, so that the store is never asked for something that a crash would forget.</summary>
    public void SavePurchasingIAPs()
    {
        m_file.Save(purchasingIAPs.ToJson());
        m_file.Flush();
    }

    public void AddPurchasingIAP(IAPData data)
    {
        if (purchasingIAPs.datas.Count(entry => entry.iapId == data.iapId) >= (data.isConsumedIAP ? kMaxPendingConsumables : 1))
            return;
        purchasingIAPs.datas.Insert(0, data);
        SavePurchasingIAPs();
    }

    public void RemovingPurchasingIAP(IAPData data)
    {
        var entries = purchasingIAPs.datas;
        int newest = entries.FindIndex(entry => entry.iapId == data.iapId);
        if (newest < 0)
            return;

        if (data.isConsumedIAP)
            entries.RemoveAt(newest);
        else
            entries.RemoveAll(entry => entry.iapId == data.iapId);
        SavePurchasingIAPs();
    }
}
