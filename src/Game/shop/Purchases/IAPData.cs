namespace Solitaire;

/// <summary>A product of the store.</summary>
public class IAPData
{
    public int no { get; init; }

    /// <summary>The list price in US dollars.</summary>
    public float price { get; init; }

    public string apppStoreIapId { get; init; } = "";

    public string googlePlayIapId { get; init; } = "";

    /// <summary>Whether it can be bought again.</summary>
    public bool isConsumedIAP { get; init; } = true;

    public ZuStaIapPageId pageId { get; init; } = ZuStaIapPageId.Game;

    public string iapId => googlePlayIapId;
}
