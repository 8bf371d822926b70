namespace Solitaire;

/// <summary>Sells the store's products and grants what the store confirms, even when that comes in a later run.</summary>
public sealed partial class IAPMgr : TSingleton<IAPMgr>
{
    // Positions in GetAllIapDatas(), after the three coin packs.
    public const int kNoAdsPack = 3;
    public const int kSaleBundle = 4;

    private const int kCoinPackPayId = 20;
    private const int kNoAdsPayId = 21;
    private const string kThanksTerm = "Thanks for your purchase";
    private const string kNoAdsThanksTerm = "Thanks for your purchase You can play with No Ads Now";
    private const string kGrantedReceiptKey = "IAPGrantedReceipt";

    public delegate void EventDelegate(IAPData data);

    /// <summary>A product was granted, or a no-ads product restored.</summary>
    public event EventDelegate? eventPurchaseSuccessed;

    /// <summary>Whether anything may be offered for sale.</summary>
    public static bool isIapSupported => KrIAP.IsSupported();

    /// <summary>There is a store, and the player has yet to buy the ads away.</summary>
    public static bool canOfferNoAds => isIapSupported && !NzJni.IsIAPNoAD();

    public override void OnSingletonInit()
    {
        foreach (var bundle in GetAllNoADBundleDatas())
            KrIAP.SetNoAd(bundle.googlePlayIapId, true);
        MqHostMessenger.eventIabPurchaseFinished += OnIabPurchaseFinished;
        MqHostMessenger.eventIabValidateFinished += OnIabValidateFinished;
        MqHostMessenger.eventIabRestoreFinished += OnIabRestoreFinished;
        App.Stopped += OnStopped;
        LoadCachedPurchasingDatas();
    }

    public List<IAPData> GetAllIapDatas() => [.. GetAllNormalIapDatas(), .. GetAllNoADBundleDatas()];

    public IAPDataNormal[] GetAllNormalIapDatas() => GameDefines.S.iapNormalDatas;

    public IAPNoADBundle[] GetAllNoADBundleDatas() => GameDefines.S.iapNoADBundleDatas;

    public void StartPurchase(IAPData data)
    {
        PlayerPrefsMgr.DeleteKey(kGrantedReceiptKey, backup: false);
        AddPurchasingIAP(data);
        NzJni.Startpurchase(data.googlePlayIapId);
    }

    public void Restore() => NzJni.Restore();

    public void OnIabPurchaseFinished(KrPurchase purchase, string? error)
    {
        if (error != null || purchasingIAPs.datas.Find(data => data.googlePlayIapId == purchase.productId) is not { } entry)
            return;

        // After a crash the store repeats its last receipt, which may have been granted already.
        string receipt = FormattableString.Invariant($"{purchase.productId}@{purchase.purchaseTimeMs}");
        if (purchase.purchaseTimeMs != 0 && receipt == PlayerPrefsMgr.GetString(kGrantedReceiptKey))
            return;

        // The coins and the receipt reach the disk in one write, and before the pending entry leaves it.
        PlayerPrefsMgr.SetString(kGrantedReceiptKey, receipt, backup: false);
        if (entry.coinNum != 0)
            CoinReward.Pay(entry.coinNum);
        PlayerPrefsMgr.Save(directly: true);
        Preferences.WaitForDisk();

        ReportPayment(entry);
        Thank(entry);
        eventPurchaseSuccessed?.Invoke(entry);
        RemovingPurchasingIAP(entry);
        TaskBackup.S.BackupWithDeviceID();
    }

    public void OnIabRestoreFinished(KrPurchase? purchase)
    {
        if (GetAllNoADBundleDatas().FirstOrDefault(data => data.googlePlayIapId == purchase?.productId) is not { } bundle)
            return;

        eventPurchaseSuccessed?.Invoke(bundle);
        Thank(bundle);
    }

    private static void ReportPayment(IAPData product)
    {
        int level = ADMgr.S.currentLevel;
        ZuStaRecord.FirstPayMaxLevel = level;
        int payId = product is IAPNoADBundle ? kNoAdsPayId : kCoinPackPayId;
        ZuStaRecord.OnPay(product.price, payId, KrSta.IapType.Dollars, product.pageId, level);
    }

    private static void Thank(IAPData product) =>
        CommonUIMgr.S.ShowAlert("", Loc.Get(product is IAPNoADBundle ? kNoAdsThanksTerm : kThanksTerm), null, null, false);

    private void OnStopped()
    {
        App.Stopped -= OnStopped;
        MqHostMessenger.eventIabPurchaseFinished -= OnIabPurchaseFinished;
        MqHostMessenger.eventIabValidateFinished -= OnIabValidateFinished;
        MqHostMessenger.eventIabRestoreFinished -= OnIabRestoreFinished;
        m_file.Dispose();
    }
}
