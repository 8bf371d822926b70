using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The bridge to the store: purchases, restores, prices, the no-ads state and subscriptions.</summary>
public sealed class KrIAP
{
    public delegate bool NoAdDelegate();

    /// <summary>An optional second way for ads to count as removed.</summary>
    public static NoAdDelegate? delegateCheckNoAd;

    private static KrIAP? s_instance;

    private readonly Dictionary<string, KrPurchase> m_subs = [];
    private bool m_inited;

    static KrIAP() => StaticState.ResetOnStop(typeof(KrIAP));

    public static KrIAP Instance => s_instance ??= new KrIAP();

    /// <summary>The player's subscriptions by product id.</summary>
    public IReadOnlyDictionary<string, KrPurchase> Subscriptions => m_subs;

    /// <summary>The purchase support switch: whether anything may be offered for sale.</summary>
    public static bool IsSupported() => KrIAP_Android.IsSupported();

    public static bool IsIAPNoAD() => KrIAP_Android.IsIAPNoAD() || (delegateCheckNoAd?.Invoke() ?? false);

    public static void StartPurchase(string pid)
    {
        NzJni.IsPausedByApp = true;
        KrIAP_Android.Purchase(pid);
    }

    public static void Restore()
    {
        NzJni.IsPausedByApp = true;
        KrIAP_Android.Restore();
    }

    public static void ValidateIAPIds(List<string> ids) => KrIAP_Android.Validate(string.Join('|', ids));

    /// <summary>Tells the store whether owning the product removes ads. It removes none by itself.</summary>
    public static void SetNoAd(string pid, bool noad) => KrIAP_Android.SetNoAd(pid, noad);

    public static string GetSubscriptions() => KrIAP_Android.GetSubscriptions();

    public static void TestClearNoAd() => KrIAP_Android.TestClearNoAd();

    public void Init()
    {
        if (m_inited)
            return;

        m_inited = true;
        var known = NativeJson.Parse(GetSubscriptions()) as JsonArray ?? [];
        OnIabSubscriptions([.. known.Select(KrPurchase.From).Where(sub => sub.productId != "")]);
        MqHostMessenger.eventIabSubscriptions += OnIabSubscriptions;
        MqHostMessenger.eventIabPurchaseFinished += OnIabPurchaseFinished;
    }

    private void OnIabPurchaseFinished(KrPurchase purchase, string? error)
    {
        if (error is null && purchase.isSubscription)
            m_subs[purchase.productId] = purchase;
    }

    private void OnIabSubscriptions(KrPurchase[]? subs)
    {
        m_subs.Clear();
        foreach (KrPurchase sub in subs ?? [])
            m_subs[sub.productId] = sub;
    }
}
